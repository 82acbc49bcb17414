/*
 * Turns the corner points of a stroke into evenly spread beads under one object. The stroke needs
 * at least one point, as the last is read directly.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>A winning stroke as a row of beads, with a larger one where it begins.</summary>
public static class HintLine
{
    private const float Spacing = 0.17f;

    public static SceneObject Build(Vector2[] stroke)
    {
        var hint = new SceneObject("hint line");
        foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
        {
            // A step of length 1 gets 6 beads, at 0 to 5/6 of the way; its end is left to the next
            // step.
            var beads = Math.Max(1, Maths.Round(Vector2.Distance(from, to) / Spacing));
            hint.With(Enumerable.Range(0, beads).Select(i => Bead(Vector2.Lerp(from, to, (float)i / beads))));
        }

        hint.Add(Bead(stroke[^1]));
        hint.Children[0].Scaled(1.9f).With(new Pulse(0.15f));
        return hint;
    }

    private static SceneObject Bead(Vector2 place) => new SceneObject(
        "Hint bead",
        new SpriteRenderer(WaterArt.Bead) { Size = new Vector2(0.12f), SortingOrder = PuzzleOrder.Behind }).At(place);
}
