namespace SlimeToy.Core;

/// <summary>Joins a game's ball and shop to its slots. List it in the game's scene before the shop.</summary>
public sealed class MSSC_GameSceneHelper : Component
{
    public required string gameName;
    public required SlimeInGame slimeInGame;
    public SFG? shop;
    public MSSC? mssc;
    public readonly List<MSSC_SlotUI> slotsUI = [];

    /// <summary>Null in the hub, which is how a slot's button knows where it is.</summary>
    public static MSSC_GameSceneHelper? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes the buttons in the order of their slots, and shows the slots once it has them all.</summary>
    public void AddSlot(MSSC_SlotUI button)
    {
        slotsUI.Add(button);
        if (slotsUI.Count == mssc?.currentGame?.slots.Length)
        {
            InitSlots();
        }
    }

    public void InitSlots() => mssc?.InitSlots(slotsUI);

    /// <summary>Dresses the ball as the slot's slime.</summary>
    public void PlaySlime(MSSC_Slot slot)
    {
        var (texture, color, item, _) = slot.Recipe.Usable;
        slimeInGame.UserCustomize(texture, color, item, isCheck: true);
    }

    public void PlaySlime(MSSC_SlotUI button)
    {
        if (button.slotInfo is { } slot)
        {
            PlaySlime(slot);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        mssc = MSSC.Instance;
        if (mssc?.currentSlot is { slotsInfo.IsDestroyed: false } slot)
        {
            PlaySlime(slot);
        }
        else
        {
            // Started from its own tile, the game has to say which one it is for its slots to work.
            mssc?.SetCurrentGame(gameName);
        }
    }
}
