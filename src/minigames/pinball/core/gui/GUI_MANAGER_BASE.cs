namespace SlimeToy.Pinball;

/// <summary>
/// The layer of the style's top bar. Its content area leaves an inset at the top that grows with the screen's
/// height for its width, and a small margin at the bottom; the bars of all styles wait in it, and the current
/// style's shows.
/// </summary>
public sealed class GUI_MANAGER_BASE : GUI_MANAGER_LAYER
{
    public const float BottomMargin = 10;

    /// <summary>The content rect: the top bars and any window shown in this layer.</summary>
    public required Widget area;

    /// <summary>A bottom strip that nothing shows.</summary>
    public Widget? area_bottom_ADS;

    /// <summary>The top bars in style order.</summary>
    public List<GUI_TopBox> listGUITopBox = [];

    /// <summary>The area's upper offset, measured on the portrait screen rather than the window.</summary>
    public static float TopInset => -86f * Screen.Height / Screen.Width;

    /// <summary>The current style's bar, while it lives.</summary>
    public GUI_TopBox? Current
    {
        get
        {
            var index = Core.Q.Model.GetCurrentIndexStyle();
            return index >= 0 && index < listGUITopBox.Count ? listGUITopBox[index].OrNull() : null;
        }
    }

    protected override int SortingOrder => Core.Q.Data.ordersLayers.ORDER_GUI_BASE;

    /// <summary>Loads every style's bar into the area when none stands there yet, and shows the current one.</summary>
    public override void Init()
    {
        base.Init();
        if (listGUITopBox.Count == 0)
        {
            foreach (var style in Core.Q.Data.styleList.styleList)
            {
                var bar = GUILoader.Q.Load_GUI_TopBox(style._text);
                Library.SetParentPrototype(bar.Owner, area);

                // A bar's places are given from the screen's top edge; here they count from the area's.
                bar.OFFSET_ANIMATION_SHOW -= TopInset;
                bar.OFFSET_ANIMATION_HIDE -= TopInset;
                bar.IsShowFast = false;
                listGUITopBox.Add(bar);
            }
        }

        SetTopBoxActual();
    }

    public override void Show() => Switch(true, withInput: false);

    public override void Hide() => Switch(false, withInput: false);

    /// <summary>The current style's bar slides in; every other bar hides.</summary>
    public void SetTopBoxActual()
    {
        var current = Core.Q.Model.GetCurrentIndexStyle();
        for (var i = 0; i < listGUITopBox.Count; i++)
        {
            if (listGUITopBox[i].OrNull() is not { } bar)
            {
                continue;
            }

            // A bar that hides while still sliding in must not finish the slide afterwards.
            StopRoutines("top bar " + i);
            bar.Owner.Active = i == current;
            if (i == current)
            {
                bar.Show().RunOn(this, "top bar " + i);
            }
            else
            {
                bar.IsShowFast = false;
            }
        }
    }

    public void ShowWindow(WindowGUI window)
    {
        Library.SetParentPrototype(window.Owner, area);
        window.SetRect();
    }

    public void HideWindow()
    {
    }

    protected override void OnStart()
    {
        area_bottom_ADS?.Active = false;
        var anchor = area.Get<Anchor>() ?? area.Add(Anchor.Stretched(Vector2.Zero, Vector2.One));
        anchor.Min = Vector2.Zero;
        anchor.Max = Vector2.One;
        anchor.OffsetMax = new Vector2(0, TopInset);
        anchor.OffsetMin = new Vector2(0, BottomMargin);
        anchor.Apply();
    }
}
