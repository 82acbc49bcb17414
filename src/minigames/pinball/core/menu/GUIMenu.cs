/*
 * Runs the level menu, from the choice of a style and a board to the load of the game scene. On
 * start it hooks into the loader's button event, then either builds the current style's level list
 * or goes straight to the game, depending on the screen the model holds. Presses from the list and
 * from the loader's bars meet in one handler, which sorts them by button kind, current screen and
 * button name. The model carries the chosen style, level and ball reserve over to the game scene,
 * so they must be set before the load starts. Event hooks are taken off again when a list is
 * replaced or the menu is destroyed.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// The menu scene: one style's level tiles over its background, the styles' top bars with the style switches, and
/// the loading overlay. A tile starts its board in place of the menu.
/// </summary>
public sealed class GUIMenu : Component
{
    public ButtonStyleSwitch? buttonLeftStyle;
    public ButtonStyleSwitch? buttonRightStyle;
    public GUI_MANAGER_POPUP? gui_manager_popup;
    public GUI_Loader? gui_Loader;
    public required Widget frontGUI;
    public const float BottomMargin = 10;

    public required Widget area;
    public Widget? area_bottom_ADS;
    public required Func<MenuLevels> levelListTemplate;
    public required Sprite back;
    public Art? spriteBack_wood;
    public Art? spriteBack_steam;
    public Art? spriteBack_neon;
    public Art? spriteBack_selectStyle;
    public MenuStyles? menuStyles;
    public MenuLevels? menuLevels;
    /// <summary>
    /// While true, every press reaching the menu is dropped. A style switch clears it at its end;
    /// starting a level leaves it set, because the game scene takes the menu's place.
    /// </summary>
    public bool isBlockButtons;
    /// <summary>
    /// One bar for each style, in the order of the style list, so that a bar's position can be
    /// compared with the model's style index.
    /// </summary>
    public List<GUI_TopBox> listGUITopBox = [];
    /// <summary>
    /// The name of the level tile last started, which Unlock reads to know what to open.
    /// </summary>
    public string currentLevelButton = "";
    public WindowGUI? second_window;

    public static GUIMenu? Instance { get => field.OrNull(); private set; }

    private static Model Model => Core.Q.Model;

    private static DataGameDefines Data => Core.Q.Data;

    public void Init()
    {
        var screens = Data.typesScreens;
        var screen = Model.typeScreenCurrent;
        // These three screens lead to the level list; with any other the menu only shows its
        // loading overlay and moves on to the game scene.
        if (screen == screens.SCREEN_GAMEPLAY || screen == screens.SCREEN_GAMEMENU || screen == screens.SCREEN_LOADING)
        {
            gui_Loader?.IsShow = false;
            LoadMenuLevelsStyle(Model.current_style);
        }
        else
        {
            LoadSceneGame();
        }
    }

    public void SetButtonStyleSwitch(ButtonStyleSwitch? button, bool isLeft)
    {
        if (button?.Owner is Widget widget)
        {
            Library.SetParentPrototype(widget, frontGUI);
        }
    }

    public void SwitchButtons(TypeScreen? screen)
    {
        // Only the loading screen hides the switches; a null screen counts as shown.
        var isShown = screen != Data.typesScreens.SCREEN_LOADING;
        buttonLeftStyle?.Owner.Active = isShown;
        buttonRightStyle?.Owner.Active = isShown;
    }

    public void Model_eventUpdateScreen(TypeScreen? screen) => SwitchButtons(screen);

    /// <summary>
    /// Builds a new list without removing one already shown, so a caller that replaces a list must
    /// first unhook and destroy the old one, as SwitchLevels does.
    /// </summary>
    public void LoadMenuLevelsStyle(string style)
    {
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_SELECT_LEVELS;
        // Must be set before the new list starts, since MenuLevels reads its style from the model
        // and not from a parameter.
        Model.current_style = style;
        var list = levelListTemplate();
        back.Art = style switch
        {
            "wood" => spriteBack_wood,
            "steam" => spriteBack_steam,
            "neon" => spriteBack_neon,
            _ => null,
        };
        // A style without a case above and a picture that was not assigned both give null, and the
        // background is then hidden.
        back.Active = back.Art is not null;
        // The parent comes first, because the anchors and offsets set next are measured against
        // it.
        Library.SetParentPrototype(list, area);
        if (list.Owner is Widget widget)
        {
            Library.SetAnchor(widget, AnchorPresets.StretchAll);
            Library.SetOffsetZero(widget);

            // The list's window starts below the top bar's row of buttons and tags, which have no plate of their own:
            // tiles scrolled up are clipped there instead of running under the title and the switches.
            if (widget.Get<Anchor>() is { } anchor)
            {
                // Has to follow SetOffsetZero, which would wipe this top offset; the negative y
                // moves the upper edge down.
                anchor.OffsetMax = new Vector2(0, -MenuScene.ListTop);
                anchor.Apply();
            }
        }

        menuLevels = list;
        list.eventPressedButton += ActionOnEventPressedButton;
        // The bars are built on the first call only. Later style switches reuse them and just
        // change which one is active.
        if (listGUITopBox.Count == 0)
        {
            foreach (var each in Data.styleList.styleList)
            {
                var bar = GUILoader.Q.Load_GUI_TopBox(each._text);
                bar.Owner.SetParent(frontGUI);
                AddStyleSwitches(bar, each._text);
                listGUITopBox.Add(bar);
            }
        }

        SetTopBoxActual();
    }

    /// <summary>
    /// The bar's ends switch to the style on either side, and its middle names the style. The loader passes their
    /// presses on to the menu.
    /// </summary>
    public static void AddStyleSwitches(GUI_TopBox bar, string style)
    {
        var buttons = Data.typesButtons;
        foreach (var (kind, x) in new[] { (buttons.BUTTON_LEFT_STYLE, -GameHud.EdgeX), (buttons.BUTTON_RIGHT_STYLE, GameHud.EdgeX) })
        {
            var button = GUILoader.Q.GetButtonStyleSwitch(kind);
            if (button.Owner is Widget widget)
            {
                // The two switches take mirrored places, -EdgeX for left and EdgeX for right.
                bar.Owner.Add(widget.At(x, 0));
                button.Init();
            }
        }

        // In the menu the way out is home; the bar's own way back has nowhere to go.
        foreach (var back in bar.listButtonCustomNew.Where(each => each.typeButton == buttons.BUTTON_BACK || each.typeButton == buttons.BUTTON_TO_LEVELS).ToList())
        {
            // The loop runs over the ToList copy, so taking the button out of the bar's own list
            // does not break the iteration.
            bar.listButtonCustomNew.Remove(back);
            back.Owner.Active = false;
        }

        foreach (var level in bar.Owner.Children.Where(child => child.Name == "level"))
        {
            level.Active = false;
        }

        var name = style switch
        {
            "steam" => new Phrase("pinball/style_steam"),
            "neon" => new Phrase("pinball/style_neon"),
            _ => new Phrase("pinball/style_wood"),
        };
        bar.Owner.Add(Kit.Title("style", name, 64, width: 600).At(-60, TopBar.Y - GameHud.RowY));
    }

    public void SetTopBoxActual()
    {
        var current = Model.GetCurrentIndexStyle();
        for (var i = 0; i < listGUITopBox.Count; i++)
        {
            if (listGUITopBox[i].OrNull() is { } bar)
            {
                // Exactly the bar whose position equals the style index is shown; if the index
                // matches none, all are hidden.
                bar.IsShowFast = i == current;
                bar.Owner.Active = i == current;
            }
        }
    }

    public void UnloadMenuLevels()
    {
        if (menuLevels.OrNull() is { } list)
        {
            // Unhooked before the destroy, so a late press from the old list no longer reaches the
            // menu.
            list.eventPressedButton -= ActionOnEventPressedButton;
            list.Owner.Destroy();
        }
    }

    public void TO_SELECT_WINDOW()
    {
        // Set before the window is closed: presses on level tiles and style switches are acted on
        // only while this is the current screen.
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_SELECT_LEVELS;
        OpenWindow(Data.typesWindows.WINDOW_SELECT_WINDOW);
    }

    public void OpenWindow(TypeWindow typeWindow)
    {
        Log.Info("typeWindow: " + typeWindow._text);
        // Acts only on a request for the select window while a second window is open, which it
        // hides and then forgets. Any other request is just logged.
        if (typeWindow == Data.typesWindows.WINDOW_SELECT_WINDOW && second_window.OrNull() is { } window)
        {
            GUILoader.Q.HideWindow(window.typeWindow);
            gui_manager_popup?.HideWindow();
            second_window = null;
        }
    }

    /// <summary>What a press in the menu does, by the button's name first and then its kind.</summary>
    public void ActionOnEventPressedButton(ButtonCustomNew button)
    {
        // Sound, yes, no, OK and unlock are matched by kind before anything else. Names count only
        // in OnLevelsScreen, which is reached from the level list alone.
        if (isBlockButtons)
        {
            return;
        }

        var buttons = Data.typesButtons;
        var screens = Data.typesScreens;
        var kind = button.typeButton;
        var screen = Model.typeScreenCurrent;
        if (kind == buttons.BUTTON_SOUND)
        {
            Click();
            Model.GetValuesIndication(Data.typesIndication.INDICATION_SOUND)!.ChangeValue(false, 0);
        }
        else if (kind == buttons.BUTTON_YES)
        {
            Click();
            // The same yes, no or OK button serves several dialogs, so the current screen decides
            // what the answer means. On a screen not tested for, the press only clicks.
            if (screen == screens.SCREEN_CRYSTAL_TO_COIN)
            {
                Model.CrystalToCoin();
                TO_SELECT_WINDOW();
            }
        }
        else if (kind == buttons.BUTTON_NO)
        {
            Click();
            if (screen == screens.SCREEN_CRYSTAL_TO_COIN || screen == screens.SCREEN_WINDOW_UNLOCK_LEVEL)
            {
                TO_SELECT_WINDOW();
            }
        }
        else if (kind == buttons.BUTTON_OK)
        {
            Click();
            if (screen == screens.SCREEN_NO_COIN || screen == screens.SCREEN_NO_CRYSTAL)
            {
                TO_SELECT_WINDOW();
            }
        }
        else if (kind == buttons.BUTTON_UNLOCK)
        {
            Click();
            Unlock();
        }
        else if (screen == screens.SCREEN_SELECT_LEVELS)
        {
            OnLevelsScreen(button);
        }
    }

    public void LoadSceneGame()
    {
        gui_Loader?.SetValue(0);
        gui_Loader?.IsShow = true;
        Run(LoadNewLevel());
    }

    public IEnumerator<Wait> LoadNewLevel()
    {
        // Gives the overlay one frame to appear before the load begins.
        yield return Wait.Frame;
        var load = Scenes.Load(Data.STR_NAME_GAME_SCENE);
        while (!load.IsDone)
        {
            // Polled once a frame, so the bar follows the load until it is done.
            gui_Loader?.SetValue(load.Progress);
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> SwitchLeftLevels() => SwitchLevels(isLeft: true);

    public IEnumerator<Wait> SwitchRightLevels() => SwitchLevels(isLeft: false);

    protected override void OnCreate() => Instance = this;

    /// <summary>The area's upper offset, measured on the portrait screen rather than the window.</summary>
    public static float TopInset => -56f * Screen.Height / Screen.Width;

    protected override void OnStart()
    {
        // Choosing a board is slow reading: the display stays awake while the menu runs.
        Screen.MaySleep = false;
        if (area_bottom_ADS is { } strip)
        {
            strip.Active = false;
            strip.Size = Vector2.Zero;
        }

        // The list leaves a top inset that grows with the screen's height for its width, and a small bottom margin.
        var anchor = area.Get<Anchor>() ?? area.Add(Anchor.Stretched(Vector2.Zero, Vector2.One));
        anchor.Min = Vector2.Zero;
        anchor.Max = Vector2.One;
        // The inset is negative, which lowers the top edge: on a 1080 by 1920 screen it is -56 *
        // 1920 / 1080, about -99.6.
        anchor.OffsetMax = new Vector2(0, TopInset);
        anchor.OffsetMin = new Vector2(0, BottomMargin);
        anchor.Apply();

        // The value is discarded; the read is made for what the getter does, ahead of the calls
        // below that use the core.
        _ = Core.Q;
        GUILoader.Q.eventPressedButton += ActionOnEventPressedButton;
        Init();
        gui_manager_popup?.Init();
        SetButtonStyleSwitch(buttonLeftStyle, isLeft: true);
        SetButtonStyleSwitch(buttonRightStyle, isLeft: false);
        Model.eventUpdateScreen += Model_eventUpdateScreen;
        // The hook above is added after Init, so a screen change made there goes unheard; this
        // call brings the switches in line by hand.
        SwitchButtons(Model.typeScreenCurrent);
    }

    protected override void OnDestroy()
    {
        Screen.MaySleep = true;
        // The loader and the model are not owned by the menu, and a hook left on either would
        // still call into it after its end.
        GUILoader.Q.eventPressedButton -= ActionOnEventPressedButton;

        Model.eventUpdateScreen -= Model_eventUpdateScreen;
    }

    private static void Click() => SoundManager.Instance?.PlaySound(SoundManager.Instance.click);

    // On the level list: "back" only clicks, a level tile starts its board, the switches change the style. Any
    // other name is no level, and does nothing.
    private void OnLevelsScreen(ButtonCustomNew button)
    {
        var buttons = Data.typesButtons;
        if (button.Name == "back")
        {
            Click();
        }
        else if (button.Name == Model.BossLevel)
        {
            StartLevel(button.Name, isOneBall: true);
        }
        else if (button.typeButton == buttons.BUTTON_LEFT_STYLE)
        {
            Run(SwitchLeftLevels());
        }
        else if (button.typeButton == buttons.BUTTON_RIGHT_STYLE)
        {
            Run(SwitchRightLevels());
        }
        else if (IsLevelName(button.Name))
        {
            StartLevel(button.Name, isOneBall: Model.current_style == "steam");
        }
    }

    /// <summary>
    /// Accepts "1" to "20" in plain form only. NumberStyles.None refuses signs and spaces, and the
    /// comparison at the end refuses leading zeros: "07" parses to 7, which prints as "7" and so
    /// does not match.
    /// </summary>
    public static bool IsLevelName(string name) =>
        int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) &&
        number is >= 1 and <= 20 && name == number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void StartLevel(string level, bool isOneBall)
    {
        currentLevelButton = level;
        Click();
        isBlockButtons = true;
        Model.current_level = level;
        // The reserve lives in the model and is written before the load. The boss and all steam
        // levels get a 1 in entry 0; the others go through RecoveryValue.
        var reserve = Model.GetValuesIndication(Data.typesIndication.INDICATION_COUNTER_BALL)!;
        if (isOneBall)
        {
            reserve.SetValue(1, 0);
        }
        else
        {
            reserve.RecoveryValue();
        }

        LoadSceneGame();
    }

    private void Unlock()
    {
        var style = Model.current_style;
        var states = Model.GetValuesIndication(MenuLevels.StatesKind(style))!;
        var (coins, crystals) = MenuLevels.Prices(style);
        var isBoss = currentLevelButton == Model.BossLevel;
        // A name that is neither the boss nor a level leaves before anything is paid, and also
        // keeps int.Parse below from failing.
        if (!isBoss && !IsLevelName(currentLevelButton))
        {
            return;
        }

        // Entries count from 0, as MenuLevels reads them: level "7" is entry 6, and the boss comes
        // after the twenty levels at 20.
        var entry = isBoss ? 20 : int.Parse(currentLevelButton, System.Globalization.CultureInfo.InvariantCulture) - 1;
        // The boss costs crystals, a level coins. The entry opens only once the payment succeeds;
        // otherwise the state and the screen stay as they are.
        if (isBoss ? Model.TryUseCrystal(crystals) : Model.TryUseCoin(coins))
        {
            states.SetValue("open", entry);
            TO_SELECT_WINDOW();
        }
    }

    private IEnumerator<Wait> SwitchLevels(bool isLeft)
    {
        isBlockButtons = true;
        // Puts the teardown off until the frame's end, so the list is not destroyed in the middle
        // of handling the press.
        yield return Wait.EndOfFrame;
        if (menuLevels.OrNull() is { } list)
        {
            list.eventPressedButton -= ActionOnEventPressedButton;
            // Makes the old list ignore state changes as well as presses. Its redraw takes prices
            // and stars from the model's current style, which changes just below.
            list.isStartDestroy = true;
            list.Owner.Destroy();
        }

        Model.current_style = (isLeft ? Model.GetLeftStyle() : Model.GetRightStyle())._text;
        Model.current_level = Model.GetCurrentIndexLevel().ToString(System.Globalization.CultureInfo.InvariantCulture);
        LoadMenuLevelsStyle(Model.current_style);
        SetTopBoxActual();
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        // Presses are let in again only after the new list has stood for 0.1 seconds, so a quick
        // second tap does not start another switch.
        isBlockButtons = false;
    }
}
