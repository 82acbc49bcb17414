/*
 * Turns a click into SM_AddItemsController.SetCurItemIndex, or, while locked, into the refusal
 * sound and a buzz. An accepted click comes back through isSelected, which that method sets on the
 * stage's buttons, so the choice itself is kept there and not here.
 */
namespace SlimeMaker_Ksv;

/// <summary>An item button of the decorating stage; a locked one only refuses.</summary>
public sealed class SM_BtnSetItem : ClickHandler
{
    public SM_MainController? mc;
    public required Sprite spriteItemUI;
    public SceneObject? lockIcon;
    public SceneObject? selectedIcon;

    private int __itemIndex;
    private bool __isLocked;
    private bool __isSelected;

    public int itemIndex
    {
        get => __itemIndex;
        set
        {
            __itemIndex = value;
            // The picture is looked up at this moment; an index past the sprite list, or a missing
            // controller, leaves the button without art.
            spriteItemUI.Art = SM_AddItemsController.Instance?.GetSpriteForGameUI(value);
        }
    }

    public bool isLocked
    {
        get => __isLocked;
        set
        {
            __isLocked = value;
            lockIcon?.Active = value;
        }
    }

    public bool isSelected
    {
        get => __isSelected;
        set
        {
            __isSelected = value;
            selectedIcon?.Active = value;
        }
    }

    public override void OnClick()
    {
        if (SM_MainController.Instance is not { } controller)
        {
            return;
        }

        if (isLocked)
        {
            controller.soundsController.no?.Play();
            ShopVibration.Buzz(40);
        }
        else
        {
            SM_AddItemsController.Instance?.SetCurItemIndex(itemIndex);
        }
    }
}
