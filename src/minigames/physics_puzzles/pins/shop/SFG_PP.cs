/*
 * Turns a pick in the shop into a static index on PP_Controller and an event for the pieces
 * already in the level. Opening and closing the shop also suspends and restores the round's
 * isStart.
 */
namespace SlimeToy.Pet;

/// <summary>The shop of glasses, drop colours and pins. The round stands still while it is open.</summary>
public sealed class SFG_PP(PP_Controller controller) : PuzzleShop(controller)
{
    public const string PinsSkins = "PinsSkins";

    public delegate void DropsColorSetEvent(int index);

    public delegate void PinSkinSelectEvent(int index);

    public static event DropsColorSetEvent? OnDropsColorSet;

    public static event PinSkinSelectEvent? OnPinSkinSelect;

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        base.SelectItem(type, index, isStartInit);
        // The index is stored before the event is raised, so pins created later read the same
        // choice in OnCreate. A glass matches neither case and is left to the base.
        switch (type)
        {
            case ColorDrop:
                PP_Controller.dropsColorIndex = index;
                OnDropsColorSet?.Invoke(index);
                break;
            case PinsSkins:
                PP_Controller.pinsSkinIndex = index;
                OnPinSkinSelect?.Invoke(index);
                break;
        }
    }

    public override void ShopSetActive(bool active)
    {
        // Only a real change of state counts: opening twice would otherwise save the false set by
        // the first opening, and closing would leave the round stopped.
        if (active && !IsOpen)
        {
            (isActiveController, controller.isStart) = (controller.isStart, false);
        }
        else if (!active && IsOpen)
        {
            controller.isStart = isActiveController;
        }

        PP_Controller.isShopOpen = active;
        base.ShopSetActive(active);
    }
}
