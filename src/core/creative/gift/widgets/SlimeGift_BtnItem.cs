/*
 * Routes a press on a gift button to the gift controller by the button's type. A press raises a
 * static event, on which enabled buttons of that type hide their marks, and only then does the
 * pressed button show its own. Buttons listen from OnEnable to OnDisable, so one that is disabled
 * misses the event and keeps its mark as it was.
 */
namespace SlimeToy.Core;

/// <summary>A button of the gift screens. Among those of one type, the last one pressed carries a mark.</summary>
public sealed class SlimeGift_BtnItem : ClickHandler
{
    public SlimeGift_ButtonType btnType;
    public int index;
    public SceneObject? activeIndicator;

    /// <summary>
    /// Stays false until the button is enabled while a controller exists; after that, enabling it
    /// again leaves the player's mark alone.
    /// </summary>
    private bool isInit;

    public static event Action<SlimeGift_ButtonType>? OnItemSelect;

    public override void OnClick()
    {
        if (SlimeGiftController.Instance is not { } gifts)
        {
            Log.Warn("sgc == null");
            return;
        }

        OnItemSelect?.Invoke(btnType);
        // The pressed button hears the event too, so its mark must come on afterwards.
        activeIndicator?.Active = true;
        // GetGift takes the last arm, as would a new type without an arm.
        Action act = btnType switch
        {
            SlimeGift_ButtonType.BoxItem => () => Pick(gifts.SelectBox, "Gift04_PickRibbon"),
            SlimeGift_ButtonType.BowItem => () => Pick(gifts.SelectRibbon, "Gift04_PickRibbon"),
            SlimeGift_ButtonType.ColorBoxItem => () => Pick(gifts.SelectColorBox, "Gift05_PickColor"),
            SlimeGift_ButtonType.ColorRibbonItem => () => Pick(gifts.SelectColorRibbon, "Gift05_PickColor"),
            SlimeGift_ButtonType.ApplyItem => gifts.ApplyItem,
            SlimeGift_ButtonType.GenerateGiftURL => gifts.GenerateAndShareURL,
            _ => gifts.GetGift,
        };
        act();
    }

    protected override void OnEnable()
    {
        OnItemSelect += UpdateIndicator;
        Init();
    }

    protected override void OnDisable() => OnItemSelect -= UpdateIndicator;

    private void Init()
    {
        if (!isInit && SlimeGiftController.Instance is not null)
        {
            isInit = true;
            activeIndicator?.Active = index == 0;
        }
    }

    private void UpdateIndicator(SlimeGift_ButtonType pressedType)
    {
        if (pressedType == btnType)
        {
            activeIndicator?.Active = false;
        }
    }

    private void Pick(Action<int> select, string sound)
    {
        select(index);
        SoundPlayer.Instance?.PlaySound(sound, 1);
    }
}
