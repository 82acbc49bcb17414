namespace SlimeToy.PhysicsPuzzles;

/// <summary>What the level files of both puzzles hold. Each game derives its own kind.</summary>
public record LevelData
{
    /// <summary>Half the height of the view, which is centred on the origin.</summary>
    public float LevelSize { get; set; } = 5.5f;

    /// <summary>Where the middle of a glass's base stands.</summary>
    public required Marker Glass { get; init; }

    public Marker? Glass2 { get; init; }

    public PieceData[] Pieces { get; set; } = [];

    /// <summary>The level with its pieces and glass markers. Its root is not placed, so a game can add to it.</summary>
    public HG_Level BuildLevel(string name)
    {
        var level =
            new HG_Level { levelSize = LevelSize, glass = Glass.Build("glass"), glass2 = Glass2?.Build("glass2") };
        _ = new SceneObject(name, level, level.glass, level.glass2).With(Pieces.Select(LevelPieces.Build));
        return level;
    }
}
