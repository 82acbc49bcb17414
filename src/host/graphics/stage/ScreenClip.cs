namespace SlimeToy.Host;

/// <summary>
/// Keeps what is drawn at and under its object inside a widget's box on the screen, as a scroll view keeps its
/// content: 3D things seen through a window of the interface. The box is read as each frame is drawn, so it follows
/// the widget. While the widget is destroyed, or its box is empty, nothing is clipped.
/// </summary>
public sealed class ScreenClip(Widget? widget) : Component
{
    public Widget? Widget { get; set; } = widget;

    /// <summary>The part of a view's pixels that it lets through, from the view's bottom left; null for all.</summary>
    internal Rect? PixelArea(RenderView view)
    {
        if (Widget.OrNull() is not { } area || area.Box is not { IsEmpty: false } box)
        {
            return null;
        }

        var scale = view.PixelSize / Screen.Size;
        var bottomLeft = (new Vector2(box.X, box.Y) + Screen.Centre) * scale;
        return new Rect(bottomLeft.X, bottomLeft.Y, box.Width * scale.X, box.Height * scale.Y);
    }

    /// <summary>The nearest clip at or above an object, if any is live.</summary>
    internal static ScreenClip? Around(SceneObject item)
    {
        if (Live == 0)
        {
            return null;
        }

        for (var at = item; at is not null; at = at.Parent)
        {
            if (at.Get<ScreenClip>() is { IsLive: true } clip)
            {
                return clip;
            }
        }

        return null;
    }

    private static int Live => RenderStage.Current.ScreenClips;

    protected override void OnEnable() => RenderStage.Current.ScreenClips++;

    protected override void OnDisable() => RenderStage.Current.ScreenClips--;
}
