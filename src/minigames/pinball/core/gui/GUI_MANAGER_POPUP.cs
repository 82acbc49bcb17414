namespace SlimeToy.Pinball;

/// <summary>
/// The popup layer: it holds the win or lose window that the round opened, dims the screen under it and pops the
/// window in from nothing. A hub dialog (the shared win and lose windows) dims and pops in by itself, so it keeps
/// its own look at its own depth and the layer only takes the presses under it.
/// </summary>
public sealed class GUI_MANAGER_POPUP : GUI_MANAGER_LAYER
{
    public const float DimAlpha = 0.6f;

    /// <summary>Where a window of the layer stands, up from the screen's centre.</summary>
    public static readonly Vector3 WindowAt = new(0, 128, 0);

    /// <summary>The rect that holds the window; it is scaled as the window pops in and out.</summary>
    public required Widget area;

    /// <summary>The full-screen dimming image.</summary>
    public required Widget blackScreenImage;

    public Routine? seqShow;
    public Routine? seqHide;

    public WindowGUI? window;

    protected override int SortingOrder => Core.Q.Data.ordersLayers.ORDER_GUI_POPUP;

    /// <summary>A hidden layer over the whole screen: the dimming image and the window's area above it.</summary>
    public static GUI_MANAGER_POPUP Build()
    {
        var dim = new Sprite("dim", Art.White).Sized(Screen.Size).Tinted(Color.Black);
        dim.Alpha = 0;
        var area = new Widget("area") { Size = Screen.Size, LocalScale = Vector3.Zero };
        var layer = new GUI_MANAGER_POPUP { area = area, blackScreenImage = dim };
        _ = new Widget("popup", dim, area, layer) { Alpha = 0, InputEnabled = false, BlocksPointer = false };
        return layer;
    }

    // An animation's last callback can arrive after the scene is gone: a destroyed layer stays as it is.
    public override void Show()
    {
        if (this.OrNull() is not null)
        {
            Switch(true, withInput: true);
        }
    }

    public override void Hide()
    {
        if (this.OrNull() is not null)
        {
            Switch(false, withInput: true);
        }
    }

    /// <summary>Puts the window into the layer and plays the dim and the pop-in.</summary>
    public void ShowWindow(WindowGUI shown)
    {
        StopSequences();
        window = shown;
        var isHubDialog = shown.Owner is GameWindow;
        if (isHubDialog)
        {
            if (shown.Owner.Scene is null && Owner.Scene is { } scene)
            {
                Scenes.Place(shown.Owner, scene);
            }
        }
        else
        {
            Library.SetParentPrototype(shown.Owner, area);
            shown.SetRect();
            shown.Owner.LocalPosition = WindowAt;
        }

        shown.Owner.Active = true;
        shown.IsVisible = true;

        // The hub dialog brings its own dim and pop, which must not be doubled or shrunk.
        var dimTo = isHubDialog ? 0 : DimAlpha;
        area.LocalScale = isHubDialog ? Vector3.One : Vector3.Zero;
        var dimFrom = blackScreenImage.Alpha;
        var sequence = new Sequence().Call(Show)
            .Animate(0.1f, Ease.OutCubic, t => SetDim(float.Lerp(dimFrom, dimTo, t)));
        if (!isHubDialog)
        {
            sequence.JoinAnimate(0.4f, Ease.OutQuart, t => SetScale(t));
        }

        seqShow = sequence.RunOn(this, "show");
    }

    /// <summary>Fades the dim out and shrinks the window away, then hides the layer.</summary>
    public void HideWindow()
    {
        StopSequences();
        if (window.OrNull() is { } shown && shown.Owner is GameWindow dialog)
        {
            dialog.Close();
        }

        window = null;
        var dimFrom = blackScreenImage.Alpha;
        var scaleFrom = area.LocalScale.X;
        seqHide = new Sequence()
            .Animate(0.05f, Ease.Linear, t => SetDim(float.Lerp(dimFrom, 0, t)))
            .JoinAnimate(0.2f, Ease.InQuart, t => SetScale(float.Lerp(scaleFrom, 0, t)))
            .Call(Hide)
            .RunOn(this, "hide");
    }

    protected override void OnDestroy() => StopRoutines("hide");

    private void StopSequences()
    {
        StopRoutines("show");
        StopRoutines("hide");
        seqShow = null;
        seqHide = null;
    }

    private void SetDim(float alpha)
    {
        if (blackScreenImage.OrNull() is { } dim)
        {
            dim.Alpha = alpha;
        }
    }

    private void SetScale(float scale)
    {
        if (area.OrNull() is { } rect)
        {
            rect.LocalScale = new Vector3(scale);
        }
    }
}
