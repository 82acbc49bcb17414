namespace SlimeToy.PhysicsPuzzles;

/// <summary>A level file of the water glass.</summary>
public sealed record WaterLevelData : LevelData
{
    public const int Count = 30;

    /// <summary>Water leaves 0.8 from here: down at an angle of 180, to the right at -90.</summary>
    public required Marker Spout { get; init; }

    public int CountDrops { get; set; } = 60;

    /// <summary>The corners, as x and y, of a stroke that wins. The hint shows it.</summary>
    public required float[][] Stroke { get; init; }

    public Vector2[] StrokePoints() => Array.ConvertAll(Stroke, point => new Vector2(point));

    public static WaterLevelData Read(int number)
    {
        var data = Assets.Json<WaterLevelData>($"minigames/physics_puzzles/water/levels/{number:00}.json", PuzzleData.Default);
        var isSound = data.Stroke.Length >= 2
            && data.Stroke.All(point => point is [_, <= HG_Draw.Ceiling])
            && data.CountDrops is >= 0 and <= WaterScene.PoolSize
            && data.LevelSize >= 5;
        return isSound
            ? data
            : throw new InvalidDataException($"Water level {number} has a bad stroke, drop count or size.");
    }

    public SceneObject Build(string name)
    {
        var level = BuildLevel(name);
        level.countDrops = CountDrops;
        level.waterSpawn = new HG_WaterSpawn();
        level.hintObject = HintLine.Build(StrokePoints());
        return level.Owner.With(Spout.Build("spout").With(level.waterSpawn), level.hintObject);
    }
}
