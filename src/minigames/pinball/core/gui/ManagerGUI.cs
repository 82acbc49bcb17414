namespace SlimeToy.Pinball;

/// <summary>
/// The game screen's widgets in four layers: the background, the main one with the boost and replay buttons, the
/// base one with the style's top bar, and the popup one with the win and lose windows. Buttons, bar and windows
/// come from <see cref="GUILoader"/>; the manager opens what the round asks for and hands every press to the input.
/// </summary>
public sealed class ManagerGUI : Component
{
    public required InputControl inputControl;
    public required GUI_MANAGER_BACKGROUND gui_manager_background;
    public required GUI_MANAGER_MAIN gui_manager_main;
    public required GUI_MANAGER_BASE gui_manager_base;
    public required GUI_MANAGER_POPUP gui_manager_popup;
    public required Widget textOneTap;

    /// <summary>The win or lose window that is open, if one is.</summary>
    public WindowGUI? second_window;

    /// <summary>The window of the full-screen slot (the shop or the achievements), which nothing in play opens.</summary>
    public WindowGUI? first_window;

    public event Action<ButtonCustomNew>? eventClickButtonCustom;

    /// <summary>The current style's top bar.</summary>
    public GUI_TopBox? topBox => gui_manager_base.Current;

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
        GUILoader.Q.eventPressedButton += ActionOnEventPressedButton;
        gui_manager_background.Init();
        gui_manager_base.Init();
        gui_manager_main.Init();
        gui_manager_main.eventPressedButton += ActionOnEventPressedButton;
        gui_manager_popup.Init();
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
            SetLayers(background: true, main: false);
            ClosePopup();
        }
        else if (window == windows.WINDOW_GAMEMENU)
        {
            SetLayers(background: false, main: true);
            ClosePopup();
            if (first_window.OrNull() is { } full && (full.typeWindow == windows.WINDOW_SHOP || full.typeWindow == windows.WINDOW_ACHIEV))
            {
                GUILoader.Q.HideWindow(full.typeWindow);
                first_window = null;
            }
        }
        else if (window == windows.WINDOW_GAMEPLAY)
        {
            SetLayers(background: false, main: true);
            ClosePopup();
        }
        else if (window == windows.WINDOW_LOADING)
        {
            SetLayers(background: false, main: false);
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
            SetLayers(background: false, main: false);
        }
    }

    public void Show() => SetLayers(background: true, main: true);

    public void Hide() => SetLayers(background: false, main: false);

    public void ShowWin(int level, int score, int crystals, int stars, int newStars, Phrase? title = null) =>
        (second_window.OrNull() as GUI_Window_Dialog)?.ShowWin(level, score, crystals, stars, newStars, title);

    public void ShowLoss(int percent) => (second_window.OrNull()?.Owner as LossWindow)?.Open(percent);

    /// <summary>The stars of the popup dialog, when one is open.</summary>
    public void ShowRateStars(int count) => (second_window.OrNull() as GUI_Window_Dialog)?.ShowStars(count);

    protected override void OnDestroy() => GUILoader.Q.eventPressedButton -= ActionOnEventPressedButton;

    private void SetLayers(bool background, bool main)
    {
        if (background)
        {
            gui_manager_background.Show();
        }
        else
        {
            gui_manager_background.Hide();
        }

        if (main)
        {
            gui_manager_main.Show();
        }
        else
        {
            gui_manager_main.Hide();
        }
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
