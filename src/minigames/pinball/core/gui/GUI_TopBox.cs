namespace SlimeToy.Pinball;

/// <summary>
/// A style's top bar: the level, the score, the balls left, the sound switch and the way back to the levels. It
/// slides in from above, and shows what suits the screen.
/// </summary>
public sealed class GUI_TopBox : ItemGUI
{
    public const float Height = 135;

    public Widget? rc;
    public Widget? countBalls;
    public GUI_Indication_SCORE? GUI_Indication_SCORE;
    public List<ButtonCustomNew> listButtonCustomNew = [];

    /// <summary>Where the bar stands from the top edge when hidden and when shown: shown, under the hub's counters.</summary>
    public float OFFSET_ANIMATION_HIDE = 200;
    public float OFFSET_ANIMATION_SHOW = -238;

    public bool isOutScreen = true;

    private bool isShow;

    public event Action<ButtonCustomNew>? eventPressedButton;

    public event Action<GUI_TopBox>? eventDestroy;

    public bool IsShowFast
    {
        get => isShow;
        set
        {
            isShow = value;
            isOutScreen = !value;
            if (rc is not { } bar)
            {
                return;
            }

            bar.Alpha = value ? 1 : 0;
            SetParams();
            Library.SetAnchor(bar, AnchorPresets.HorStretchTop, 0, value ? OFFSET_ANIMATION_SHOW : OFFSET_ANIMATION_HIDE);
        }
    }

    public override void Init()
    {
        base.Init();
        rc ??= Owner as Widget;
        var model = Core.Q.Model;
        SwitchButtons(model.typeScreenCurrent);
        model.eventUpdateScreen += Model_eventUpdateScreen;
        InitEvents();
    }

    public void InitEvents()
    {
        foreach (var button in listButtonCustomNew)
        {
            button.eventPressed += EventPressedButton;
        }
    }

    public void EventPressedButton(ButtonCustomNew button) => eventPressedButton?.Invoke(button);

    public void Model_eventUpdateScreen(TypeScreen? screen) => SwitchButtons(screen);

    /// <summary>Score and balls in play and on the results; the way back everywhere but the waiting ball's screen.</summary>
    public void SwitchButtons(TypeScreen? screen)
    {
        if (countBalls is null || GUI_Indication_SCORE is null)
        {
            return;
        }

        var screens = Core.Q.Data.typesScreens;
        var isMenu = screen == screens.SCREEN_GAMEMENU;
        var isPlay = screen == screens.SCREEN_GAMEPLAY || screen == screens.SCREEN_WINDOW_WIN ||
            screen == screens.SCREEN_WINDOW_LOSE || screen == screens.SCREEN_WINDOW_RATE;
        countBalls.Active = isMenu || isPlay;
        GUI_Indication_SCORE.Owner.Active = isMenu || isPlay;
        var buttons = Core.Q.Data.typesButtons;
        foreach (var button in listButtonCustomNew)
        {
            if (button.typeButton == buttons.BUTTON_TO_LEVELS)
            {
                button.Owner.Active = isMenu;
            }
            else if (button.typeButton == buttons.BUTTON_BACK)
            {
                button.Owner.Active = !isMenu;
            }
        }
    }

    /// <summary>Ties the bar to the top edge across the whole width, 135 units high.</summary>
    public void SetParams()
    {
        if (rc is not { } bar)
        {
            return;
        }

        var y = bar.Get<Anchor>()?.Offset.Y ?? 0;
        Library.SetAnchor(bar, AnchorPresets.HorStretchTop, 0, y);
        Library.SetOffsetZero(bar);
        bar.Height = Height;
        bar.Get<Anchor>()!.Apply();
    }

    /// <summary>Slides the bar down into place; nothing when it is already there.</summary>
    public Sequence Show() => Slide(toShow: true, 0.4f, Ease.InCirc);

    /// <summary>Slides the bar up and away; nothing when it is already gone.</summary>
    public Sequence Hide() => Slide(toShow: false, 0.4f, Ease.OutCirc);

    protected override void OnDestroy()
    {
        eventDestroy?.Invoke(this);
        Core.Q.Model.eventUpdateScreen -= Model_eventUpdateScreen;
    }

    private Sequence Slide(bool toShow, float seconds, Ease ease)
    {
        var sequence = new Sequence();
        if (isOutScreen != toShow || rc is not { } bar)
        {
            return sequence;
        }

        Tweens.Kill(bar);
        var to = toShow ? OFFSET_ANIMATION_SHOW : OFFSET_ANIMATION_HIDE;
        var from = 0f;
        return sequence
            .Call(() =>
            {
                bar.Alpha = toShow ? 1 : bar.Alpha;
                SetParams();
                from = bar.Get<Anchor>()!.Offset.Y;
            })
            .Animate(seconds, ease, t => Library.SetAnchor(bar, AnchorPresets.HorStretchTop, 0, float.Lerp(from, to, t)))
            .Call(() =>
            {
                isOutScreen = !toShow;
                bar.Alpha = toShow ? 1 : 0;
            });
    }
}
