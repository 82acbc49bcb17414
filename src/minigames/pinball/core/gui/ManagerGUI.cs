namespace SlimeToy.Pinball;

/// <summary>
/// The game screen's widgets in four layers: the background, the main one with the boost and replay buttons, the
/// base one with the top bar, and the popup one with the win and lose windows. It opens what the round asks for
/// and hands every button press to the input.
/// </summary>
public sealed class ManagerGUI : Component
{
    public required InputControl inputControl;
    public required Widget gui_manager_background;
    public required Widget gui_manager_main;
    public required Widget gui_manager_base;
    public required PinballWindows gui_manager_popup;
    public required Widget textOneTap;
    public required ButtonGameMenu buttonGameMenuLeftBoost;
    public required ButtonGameMenu buttonGameMenuRightBoost;
    public required ButtonGameMenu buttonGameMenuRightBossReplay;
    public List<ButtonCustomNew> buttons = [];

    /// <summary>The win or lose window that is open, if one is.</summary>
    public TypeWindow? second_window;

    public event Action<ButtonCustomNew>? eventClickButtonCustom;

    private static DataGameDefines Data => Core.Q.Data;

    public bool OneTap
    {
        set
        {
            StopRoutines("one tap");
            if (value)
            {
                textOneTap.Active = true;
                Run(Blink(), "one tap");
            }
            else
            {
                var from = textOneTap.Alpha;
                Motion.Play(
                    this, "one tap",
                    (0.4f, Ease.InCubic, t => textOneTap.Alpha = float.Lerp(from, 0, t)),
                    (0, Ease.Linear, _ => textOneTap.Active = false));
            }
        }
    }

    public void Init()
    {
        foreach (var button in buttons)
        {
            button.eventPressed += ActionOnEventPressedButton;
        }

        Core.Q.Model.eventUpdateScreen += SwitchButtons;
        buttonGameMenuLeftBoost.listBack.ForEach(back => back.imageFill.Fill = 1);
        buttonGameMenuRightBoost.listBack.ForEach(back => back.imageFill.Fill = 1);
        SwitchButtons(Core.Q.Model.typeScreenCurrent);
        eventClickButtonCustom += inputControl.ClickButton;
    }

    public void ActionOnEventPressedButton(ButtonCustomNew button) => eventClickButtonCustom?.Invoke(button);

    public void ClickButton(ButtonCustomNew button) => eventClickButtonCustom?.Invoke(button);

    /// <summary>Shows the layers that the window needs; only the win and lose windows open a popup.</summary>
    public void OpenWindow(TypeWindow window)
    {
        var windows = Data.typesWindows;
        if (window == windows.WINDOW_SHOP || window == windows.WINDOW_ACHIEV)
        {
            (gui_manager_background.Active, gui_manager_main.Active) = (true, false);
            ClosePopup();
        }
        else if (window == windows.WINDOW_GAMEMENU || window == windows.WINDOW_GAMEPLAY)
        {
            (gui_manager_background.Active, gui_manager_main.Active) = (false, true);
            ClosePopup();
        }
        else if (window == windows.WINDOW_LOADING)
        {
            (gui_manager_background.Active, gui_manager_main.Active) = (false, false);
            ClosePopup();
        }
        else if (window == windows.WINDOW_YOU_WIN || window == windows.WINDOW_YOU_LOSE)
        {
            if (second_window is null)
            {
                second_window = window;
                gui_manager_popup.Open(window == windows.WINDOW_YOU_WIN);
            }
        }
        else if (!IsInert(window))
        {
            (gui_manager_background.Active, gui_manager_main.Active) = (false, false);
        }
    }

    public void Show() => (gui_manager_background.Active, gui_manager_main.Active) = (true, true);

    public void Hide() => (gui_manager_background.Active, gui_manager_main.Active) = (false, false);

    public void ShowWin(int level, int score, int crystals, int stars, int newStars) =>
        gui_manager_popup.ShowWin(level, score, crystals, stars, newStars);

    public void ShowLoss(int percent) => gui_manager_popup.ShowLoss(percent);

    /// <summary>The rating window's stars; no window carries them.</summary>
    public void ShowRateStars(int count)
    {
    }

    /// <summary>On the boss only the replay shows; at the start and while loading, none of the three.</summary>
    public void SwitchButtons(TypeScreen? screen)
    {
        var screens = Data.typesScreens;
        if (screen == screens.SCREEN_GAMEPLAY)
        {
            var isBoss = Core.Q.Model.current_level == Model.BossLevel;
            buttonGameMenuLeftBoost.Owner.Active = !isBoss;
            buttonGameMenuRightBoost.Owner.Active = !isBoss;
            buttonGameMenuRightBossReplay.Owner.Active = isBoss;
        }
        else if (screen == screens.SCREEN_GAMEMENU || screen == screens.SCREEN_LOADING)
        {
            buttonGameMenuLeftBoost.Owner.Active = false;
            buttonGameMenuRightBoost.Owner.Active = false;
            buttonGameMenuRightBossReplay.Owner.Active = false;
        }
    }

    protected override void OnDestroy() => Core.Q.Model.eventUpdateScreen -= SwitchButtons;

    private static bool IsInert(TypeWindow window)
    {
        var windows = Data.typesWindows;
        return window == windows.WINDOW_COIN_TO_CRYSTAL || window == windows.WINDOW_CRYSTAL_TO_COIN ||
            window == windows.WINDOW_NO_COIN || window == windows.WINDOW_NO_CRYSTAL ||
            window == windows.WINDOW_UNLOCK_BALL || window == windows.WINDOW_SELECT_BALL || window == windows.WINDOW_RATE;
    }

    private void ClosePopup()
    {
        if (second_window is not null)
        {
            gui_manager_popup.Close();
            second_window = null;
        }
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.For(Fade(1, Ease.OutCubic));
            yield return Wait.For(Fade(0.5f, Ease.InCubic));
        }
    }

    private IEnumerator<Wait> Fade(float to, Ease ease)
    {
        var from = textOneTap.Alpha;
        for (var time = 0f; time < 0.4f; time += Clock.RealDelta)
        {
            textOneTap.Alpha = float.Lerp(from, to, ease.Apply(time / 0.4f));
            yield return Wait.Frame;
        }
    }
}
