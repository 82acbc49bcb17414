namespace SlimeToy.Match3;

/// <summary>
/// Sends collected contents' icons from the board to their goals' counters, on a layer above the board and the HUD.
/// A goal counts each on arrival; with nowhere to fly to, it counts at once.
/// </summary>
public static class GoalFlights
{
    private const int FlightDepth = 70;
    private static int sent;

    /// <summary>Where the flights are drawn: over the HUD, under the pages and windows.</summary>
    public static Widget Layer() => new("Flights") { Depth = FlightDepth, Pivot = new Vector2(0.5f) };

    /// <summary>The layer of the scene that is running, if any.</summary>
    public static Widget? layer { get => field.OrNull(); set; }

    /// <summary>Flies a content's icon to a goal's counter for <paramref name="color"/>, then calls <paramref name="arrived"/>.</summary>
    public static void Send(ILevelGoal goal, ItemColor color, ISlotContent content, Action arrived) =>
        Send(goal, color, IconOf(content), content.Picture, arrived);

    public static void Send(ILevelGoal goal, ItemColor color, Art? art, Widget from, Action arrived)
    {
        if (art is null || layer is not { ActiveInTree: true } flights || Match3Hud.CounterOf(goal, color) is not { } counter
            || from.IsDestroyed)
        {
            arrived();
            return;
        }

        var scale = from.WorldScale.X / Math.Max(1e-4f, flights.WorldScale.X);
        var size = (from is Sprite sprite ? sprite.Size : new Vector2(Project.slot_offset)) * scale;
        var icon = new Sprite("collected", art) { Size = size, Depth = sent++ % 20 };
        icon.LocalPosition = flights.ToLocal(from.ToWorld(Vector3.Zero));
        icon.Add(new CollectionEffect
        {
            icon = icon,
            endSize = counter.Size,
            gravityLocker = true,
            target = () => counter.IsDestroyed ? null : flights.ToLocal(counter.ToWorld(Vector3.Zero)),
            onReach = arrived,
        });
        flights.Add(icon);
    }

    /// <summary>The picture that a content shows on the board.</summary>
    public static Art? IconOf(ISlotContent content) => content.Owner is Sprite { Art: { } art } ? art : null;
}
