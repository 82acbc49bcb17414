namespace SlimeToy.Driver;

/// <summary>A widget that a press would reach, and the fractions of the screen to press it at.</summary>
internal sealed record Target(Widget Widget, Vector2 Place)
{
    public string Name => Widget.Name;

    public bool IsTab => Name.StartsWith("tab.", StringComparison.Ordinal);

    /// <summary>Everything that the player could press now, from back to front.</summary>
    public static List<Target> InReach() =>
    [
        .. Widgets.InView()
            .Where(shown => shown.Widget.TakesPointer)
            .Select(shown => (shown.Widget, Point: shown.Box.Min + shown.Box.Size / 2 + Screen.Centre))
            .Where(aim => Widgets.At(aim.Point) == aim.Widget)
            .Select(aim => new Target(aim.Widget, Gestures.ToFraction(aim.Point))),
    ];

    public void Tap(GameDriver game) => game.Tap(Place.X, Place.Y);
}
