/*
 * Turns a level's data into a tree of scene objects. The vessel comes first, because FitPins
 * stretches each pin between its walls; the spans then become pin objects, and the hint marks take
 * their places from those. Build gathers walls, pins, drops and bombs under one root.
 */
namespace SlimeToy.Pet;

/// <summary>Builds a level from its file.</summary>
public static class PinLevels
{
    // The glass stands in the foam, this share of the way from the middle of the view to its bottom.
    private const float GlassDepth = 0.87f;

    public static SceneObject Build(string name, PinLevelData data)
    {
        var vessel = new Vessel(data);
        var spans = FitPins(data.Pins, vessel);
        var pins = spans.ToDictionary(pin => pin.Key, pin => PinPieces.Pin(pin.Key, pin.Value));
        var level = new HG_Level
        {
            levelSize = data.LevelSize,
            glass = new SceneObject("glass").At(0, -PinsScene.GlassHeight),
            hintObject = Hint(data, pins),
        };
        // The glass hangs GlassHeight below the root and the root is raised by as much, so the
        // glass ends at -0.87 of the level size: at size 10, at -8.7.
        return new SceneObject(name, level, level.glass, level.hintObject, Walls(name, data, vessel))
            .At(0, PinsScene.GlassHeight - GlassDepth * data.LevelSize)
            .With(data.Pins.Select(pin => pins[pin.Name]))
            .With(data.Groups.Select(PinPieces.Group))
            .With(data.Bombs.Select(PinPieces.Bomb));
    }

    /// <summary>Each pin's span, from its tip to the wall that it leaves through.</summary>
    private static Dictionary<string, Segment> FitPins(PinData[] pins, Vessel vessel)
    {
        // Walls is worked out anew each time it is enumerated, and each pin goes through it twice.
        var walls = vessel.Walls.ToList();
        var spans = new Dictionary<string, Segment>();
        foreach (var pin in pins)
        {
            var (point, way) = (new Vector2(pin.X, pin.Y), Angles.Direction(pin.Angle));
            // The tip stops at the nearest wall or earlier pin, while the way out looks at walls
            // alone. At angle 0 from x = 0, with walls at -2 and 3 and an earlier pin at -1, the
            // span runs from -1 to 3.
            var toTip = walls.Concat(spans.Values).Min(wall => wall.DistanceAlong(point, -way));
            var toWall = walls.Min(wall => wall.DistanceAlong(point, way));
            // A side that meets nothing gives infinity, which makes the sum infinite too.
            spans[pin.Name] = float.IsFinite(toTip + toWall)
                ? new Segment(point - way * toTip, point + way * toWall)
                : throw new InvalidDataException($"Pin \"{pin.Name}\" is outside the vessel.");
        }

        return spans;
    }

    private static SceneObject Walls(string name, PinLevelData data, Vessel vessel)
    {
        // First throws on an unknown tone; PinLevelData.Read has already turned such a level away.
        var tone = Tone.All.First(each => each.Name == data.Tone);
        return new SceneObject("vessel", new Chain2D(vessel.Outline), VesselArt.Sprite(name, vessel, tone))
            .With(vessel.Islands.Select(island => new Chain2D(island, isLoop: true)));
    }

    private static SceneObject Hint(PinLevelData data, Dictionary<string, SceneObject> pins)
    {
        // Union keeps the solution's order and appends the pins it lacks. Solution b, a with pins
        // a, b, c gives b the number 1, a the number 2 and c none.
        var inOrder = data.Solution.Union(pins.Keys).Select(name => pins[name]);
        return new SceneObject("hint").With(inOrder.Select((holder, i) => PinPieces
            .HintMark(holder.Find<PP_Pin>(includeHidden: true)!, i < data.Solution.Length ? i + 1 : null)
            .At(holder.LocalPosition)));
    }
}
