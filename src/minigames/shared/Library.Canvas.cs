namespace SlimeToy.Minigames;

/// <summary>Placing widgets by anchor and pivot presets.</summary>
public static partial class Library
{
    /// <summary>Both corners' offsets from their anchors become zero: the widget fills its anchors' span.</summary>
    public static void SetOffsetZero(Widget widget)
    {
        var anchor = AnchorOf(widget);
        (anchor.OffsetMin, anchor.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        anchor.Apply();
    }

    /// <summary>Moves the widget to the offset from its anchor, then ties it as the preset says.</summary>
    public static void SetAnchor(Widget widget, AnchorPresets preset, float offsetX = 0, float offsetY = 0)
    {
        var anchor = AnchorOf(widget);
        anchor.Offset = new Vector2(offsetX, offsetY);
        if (AnchorsOf(preset) is var (min, max))
        {
            (anchor.Min, anchor.Max) = (min, max);
        }

        anchor.Apply();
    }

    /// <summary>Sets the pivot; a value outside the nine presets changes nothing.</summary>
    public static void SetPivot(Widget widget, PivotPresets preset)
    {
        if (PivotOf(preset) is { } pivot)
        {
            widget.Pivot = pivot;
        }
    }

    /// <summary>The anchors of a preset, or none for one that keeps them.</summary>
    public static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        AnchorPresets.BottomStretch => null,
        AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
        _ => PivotOf((PivotPresets)(int)preset) is { } point ? (point, point) : null,
    };

    public static Vector2? PivotOf(PivotPresets preset) => preset switch
    {
        PivotPresets.TopLeft => new Vector2(0, 1),
        PivotPresets.TopCenter => new Vector2(0.5f, 1),
        PivotPresets.TopRight => new Vector2(1, 1),
        PivotPresets.MiddleLeft => new Vector2(0, 0.5f),
        PivotPresets.MiddleCenter => new Vector2(0.5f, 0.5f),
        PivotPresets.MiddleRight => new Vector2(1, 0.5f),
        PivotPresets.BottomLeft => new Vector2(0, 0),
        PivotPresets.BottomCenter => new Vector2(0.5f, 0),
        PivotPresets.BottomRight => new Vector2(1, 0),
        _ => null,
    };

    private static Anchor AnchorOf(Widget widget) => widget.Get<Anchor>() ?? widget.Add(new Anchor());
}
