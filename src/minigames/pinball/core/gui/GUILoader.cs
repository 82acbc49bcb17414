namespace SlimeToy.Pinball;

/// <summary>
/// Makes the pinball's windows, game-menu buttons, style switches and top bars from their templates under "GUI/",
/// and passes on every press on what it made. It lasts the whole run; what it made goes with its scene, and then
/// reads as absent in its lists.
/// </summary>
public sealed class GUILoader : Singleton<GUILoader>
{
    public const string STR_GUI = "GUI/";

    public List<WindowGUI> listGUIWindow = [];
    public List<ButtonGameMenu> listButtonGameMenu = [];

    public event Action<ButtonCustomNew>? eventPressedButton;

    public static string WindowPath(TypeWindow type) => STR_GUI + "GUI_Window_" + type._text;

    public static string MenuGameButtonPath(string style, TypeButton type) => STR_GUI + "GUI_PlayMenu_" + style + "_" + type._text;

    public static string StyleSwitchPath(TypeButton type) => STR_GUI + "GUI_Button_" + type._text;

    public static string TopBoxPath(string style) => STR_GUI + "GUI_TopBox_" + style;

    /// <summary>The living window of the type, or a new one from its template.</summary>
    public WindowGUI GetWindow(TypeWindow typeWindow)
    {
        if (LastWindow(typeWindow) is { } living)
        {
            return living;
        }

        var window = Load<WindowGUI>(WindowPath(typeWindow));
        window.SetEventButtons();
        window.Init();
        window.eventPressedButton += EventPressedButton;
        listGUIWindow.Add(window);
        return window;
    }

    /// <summary>The living button of the type and the current style, or a new one from the style's template.</summary>
    public ButtonGameMenu GetMenuGameButton(TypeButton typeButton)
    {
        var model = Core.Q.Model;
        var living = listButtonGameMenu.LastOrDefault(button => button.typeButton == typeButton && button.typeStyle == model.Typestyle);
        if (living.OrNull() is { } button)
        {
            return button;
        }

        var made = Load<ButtonGameMenu>(MenuGameButtonPath(model.current_style, typeButton));
        Wire(made);
        listButtonGameMenu.Add(made);
        return made;
    }

    public ButtonStyleSwitch GetButtonStyleSwitch(TypeButton typeButton)
    {
        var made = Load<ButtonStyleSwitch>(StyleSwitchPath(typeButton));
        Wire(made);
        return made;
    }

    public GUI_TopBox Load_GUI_TopBox(string style)
    {
        var bar = Load<GUI_TopBox>(TopBoxPath(style));
        bar.eventPressedButton += EventPressedButton;
        bar.eventDestroy += TopBox_eventDestroy;
        bar.Init();
        return bar;
    }

    /// <summary>Destroys the last window of the type, if it still lives.</summary>
    public void HideWindow(TypeWindow typeWindow)
    {
        if (LastWindow(typeWindow) is { } window)
        {
            window.eventPressedButton -= EventPressedButton;
            window.Owner.Destroy();
        }
    }

    public void Button_removeEvents(ButtonCustomNew button)
    {
        button.eventPressed -= EventPressedButton;
        button.eventDestroy -= Button_removeEvents;
    }

    public void TopBox_eventDestroy(GUI_TopBox topBox)
    {
        topBox.eventPressedButton -= EventPressedButton;
        topBox.eventDestroy -= TopBox_eventDestroy;
    }

    /// <summary>A top bar of the style under the widget, brought on screen at once or by its slide.</summary>
    public Sequence GUI_TopBox_Show(string style, Widget parent, bool isFast)
    {
        var bar = Load_GUI_TopBox(style);
        Library.SetParentPrototype(bar.Owner, parent);
        return isFast ? new Sequence().Call(() => bar.IsShowFast = true) : bar.Show();
    }

    public void EventPressedButton(ButtonCustomNew button) => eventPressedButton?.Invoke(button);

    private static T Load<T>(string path) where T : class =>
        Templates.Load<T>(path) ?? throw new InvalidOperationException("No template " + path);

    private WindowGUI? LastWindow(TypeWindow type) =>
        listGUIWindow.LastOrDefault(window => window.typeWindow == type).OrNull();

    private void Wire(ButtonCustomNew button)
    {
        button.eventPressed += EventPressedButton;
        button.eventDestroy += Button_removeEvents;
    }
}
