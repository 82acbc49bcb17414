namespace SlimeToy.Pinball;

/// <summary>
/// The game screen's widgets in four layers: the background, the main one with the boost and replay buttons, the
/// base one with the style's top bar, and the popup one with the win and lose windows. Buttons, bar and windows
/// come from <see cref="GUILoader"/>; the manager opens what the round asks for and hands every press to the input.
/// </summary>
public sealed class ManagerGUI : Component
{
    public required InputControl inputControl;
    public required Widget gui_manager_background;
    public required Widget gui_manager_main;
    public required Widget gui_manager_base;
    public required GUI_MANAGER_POPUP gui_manager_popup;
    public required Widget textOneTap;
    public ButtonGameMenu? buttonGameMenuLeftBoost;
    public ButtonGameMenu? buttonGameMenuRightBoost;
    public ButtonGameMenu? buttonGameMenuRightBossReplay;
    public GUI_TopBox? topBox;

    /// <summary>The win or lose window that is open, if one is.</summary>
    public WindowGUI? second_window;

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
        var loader = GUILoader.Q;
        loader.eventPressedButton += ActionOnEventPressedButton;
        InitBase(loader);
        InitMain(loader);
        eventClickButtonCustom += inputControl.ClickButton;
    }

    /// <summary>Puts a game-menu button on the main layer, at the left or the right end of the second row.</summary>
    public void SetButtonGameMenu(ButtonGameMenu button, bool isLeft)
    {
        Library.SetParentPrototype(button.Owner, gui_manager_main);
        var at = GuiTemplates.BoostAt;
        button.Owner.LocalPosition = new Vector3(isLeft ? -at.X : at.X, at.Y, 0);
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
            if (second_window.OrNull() is null)
            {
                second_window = GUILoader.Q.GetWindow(window);
                gui_manager_popup.ShowWindow(second_window);
            }
        }
        else if (!IsInert(window))
        {
            (gui_manager_background.Active, gui_manager_main.Active) = (false, false);
        }
    }

    public void Show() => (gui_manager_background.Active, gui_manager_main.Active) = (true, true);

    public void Hide() => (gui_manager_background.Active, gui_manager_main.Active) = (false, false);

    public void ShowWin(int level, int score, int crystals, int stars, int newStars, Phrase? title = null) =>
        (second_window.OrNull() as GUI_Window_Dialog)?.ShowWin(level, score, crystals, stars, newStars, title);

    public void ShowLoss(int percent) => (second_window.OrNull()?.Owner as LossWindow)?.Open(percent);

    /// <summary>The stars of the popup dialog, when one is open.</summary>
    public void ShowRateStars(int count) => (second_window.OrNull() as GUI_Window_Dialog)?.ShowStars(count);

    /// <summary>On the boss only the replay shows; at the start and while loading, none of the three.</summary>
    public void SwitchButtons(TypeScreen? screen)
    {
        var screens = Data.typesScreens;
        if (buttonGameMenuLeftBoost is not { } left || buttonGameMenuRightBoost is not { } right ||
            buttonGameMenuRightBossReplay is not { } replay)
        {
            return;
        }

        if (screen == screens.SCREEN_GAMEPLAY)
        {
            var isBoss = Core.Q.Model.current_level == Model.BossLevel;
            left.Owner.Active = !isBoss;
            right.Owner.Active = !isBoss;
            replay.Owner.Active = isBoss;
        }
        else if (screen == screens.SCREEN_GAMEMENU || screen == screens.SCREEN_LOADING)
        {
            left.Owner.Active = false;
            right.Owner.Active = false;
            replay.Owner.Active = false;
        }
    }

    protected override void OnDestroy()
    {
        Core.Q.Model.eventUpdateScreen -= SwitchButtons;
        GUILoader.Q.eventPressedButton -= ActionOnEventPressedButton;
    }

    // The style's top bar slides in under the hub's counters.
    private void InitBase(GUILoader loader)
    {
        var bar = loader.Load_GUI_TopBox(Core.Q.Model.current_style);
        Library.SetParentPrototype(bar.Owner, gui_manager_base);
        bar.Show().RunOn(gui_manager_base);
        topBox = bar;
    }

    private void InitMain(GUILoader loader)
    {
        var buttons = Data.typesButtons;
        Core.Q.Model.eventUpdateScreen += SwitchButtons;
        buttonGameMenuLeftBoost = loader.GetMenuGameButton(buttons.BUTTON_BOOST_LEFT);
        buttonGameMenuRightBoost = loader.GetMenuGameButton(buttons.BUTTON_BOOST_RIGHT);
        buttonGameMenuRightBossReplay = loader.GetMenuGameButton(buttons.BUTTON_REPLAY);
        buttonGameMenuLeftBoost.listBack.ForEach(back => back.imageFill.Fill = 1);
        buttonGameMenuRightBoost.listBack.ForEach(back => back.imageFill.Fill = 1);
        SetButtonGameMenu(buttonGameMenuLeftBoost, isLeft: true);
        SetButtonGameMenu(buttonGameMenuRightBoost, isLeft: false);
        SetButtonGameMenu(buttonGameMenuRightBossReplay, isLeft: false);
        SwitchButtons(Core.Q.Model.typeScreenCurrent);
    }

    private static bool IsInert(TypeWindow window)
    {
        var windows = Data.typesWindows;
        return window == windows.WINDOW_COIN_TO_CRYSTAL || window == windows.WINDOW_CRYSTAL_TO_COIN ||
            window == windows.WINDOW_NO_COIN || window == windows.WINDOW_NO_CRYSTAL ||
            window == windows.WINDOW_UNLOCK_BALL || window == windows.WINDOW_SELECT_BALL || window == windows.WINDOW_RATE;
    }

    private void ClosePopup()
    {
        if (second_window is { } window)
        {
            GUILoader.Q.HideWindow(window.typeWindow);
            gui_manager_popup.HideWindow();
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
