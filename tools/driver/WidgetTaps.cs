namespace SlimeToy.Driver;

/// <summary>Taps things by name or text, with the real pointer. A hidden or covered one is a failure.</summary>
public static class WidgetTaps
{
    private const float AppearingSeconds = 0.4f;

    // The middle first, then around it, for a widget whose middle is under a neighbour.
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.75f), new(0.5f, 0.25f)];

    /// <summary>Taps a widget or a collider by its name, which may follow names of its parents: "win/next".</summary>
    public static void Tap(this GameDriver game, string name) => game.Tap(game.Reach(name));

    public static void Tap(this GameDriver game, SceneObject item) => game.Tap(Reach(game, [item], item.Name));

    /// <summary>Taps the widget that shows a text.</summary>
    public static void TapText(this GameDriver game, string text) =>
        game.Tap(Reach(game, WidgetSearch.Saying(text), $"\"{text}\""));

    /// <summary>Scrolls a named thing into view, and gives the fractions of the screen that press it.</summary>
    public static Vector2 Reach(this GameDriver game, string name) => Reach(game, WidgetSearch.Named(name), name);

    private static void Tap(this GameDriver game, Vector2 place) => game.Tap(place.X, place.Y);

    private static Vector2 Reach(GameDriver game, IReadOnlyList<SceneObject> matches, string what)
    {
        var active = matches.Where(item => item.ActiveInTree).ToList();
        if (active.Count == 0)
        {
            throw new DriverException(matches.Count == 0 ? $"there is no widget {what}" : $"{what} is hidden");
        }

        // A player waits for a window to finish appearing, and until then it takes no press.
        for (var frames = GameDriver.FramesIn(AppearingSeconds); ; frames--)
        {
            // Of several with one name, one that is in reach already goes first.
            foreach (var item in active.OrderBy(item => PointOn(item) is null))
            {
                ScrollTo(game, item);
                if (PointOn(item) is { } point)
                {
                    return Gestures.ToFraction(point);
                }
            }

            if (frames <= 0 || !active.Any(item => item.ActiveInTree))
            {
                throw new DriverException($"{what} {Obstacle(active[0])}");
            }

            game.Frames(1);
        }
    }

    private static void ScrollTo(GameDriver game, SceneObject item)
    {
        for (var view = ViewAround(item); view is not null; view = ViewAround(view))
        {
            if (view.Scrolls)
            {
                view.ScrollIntoView(item);
                game.Frames(1);
            }
        }
    }

    private static ScrollView? ViewAround(SceneObject item) => item.Parent?.FindAbove<ScrollView>();

    private static Vector2? PointOn(SceneObject item) =>
        PointsOf(item).Cast<Vector2?>().FirstOrDefault(point => Presses(point!.Value, item));

    private static IEnumerable<Vector2> PointsOf(SceneObject item)
    {
        if (item.Find<Widget>() is null)
        {
            return RenderStage.Current.Cameras.Select(camera => camera.WorldToScreen(item.Position).AsVector2());
        }

        return Widgets.InView()
            .Where(shown => shown.Widget.IsUnder(item))
            .OrderBy(shown => shown.Widget != item)
            .SelectMany(shown => Aims.Select(aim => shown.Box.Min + shown.Box.Size * aim + Screen.Centre));
    }

    // The press may go to a part of the thing, such as its lock, or to the button that it is the face of.
    private static bool Presses(Vector2 point, SceneObject item) =>
        Receiver(point) is { } receiver && (receiver.IsUnder(item) || receiver == ButtonOf(item));

    private static SceneObject? Receiver(Vector2 point) => Pointers.TargetAt(point) switch
    {
        Component clickable => clickable.Owner,
        var widget => widget as SceneObject,
    };

    private static SceneObject? ButtonOf(SceneObject? item) => item switch
    {
        null or ScrollView => null,
        Widget { TakesPointer: true } => item,
        Button => null,
        _ => item.Get<Clickable>() is null ? ButtonOf(item.Parent) : item,
    };

    private static string Obstacle(SceneObject item)
    {
        var points = PointsOf(item).ToList();
        if (points.Count == 0)
        {
            return "is out of view or transparent";
        }

        return Receiver(points[0]) is { } cover && !item.IsUnder(cover) ? $"is covered by {cover}" : "takes no taps";
    }
}
