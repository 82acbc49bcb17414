namespace SlimeToy.Maze;

/// <summary>Maze painting: slide a ball from wall to wall until it has painted the whole floor.</summary>
public sealed class MazeGame : MiniGame
{
    /// <summary>The hub's values: the maze moves its ball by itself.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "maze";

    public override WorldSettings World => Settings;

    public override string SceneName => "Maze";

    public override Art Picture => MazeArt.Tile;

    public override Pet.LIA_ItemType? ItemGroup => MazeScene.Shop.Group;

    protected override IEnumerable<SceneObject> BuildScene() => MazeScene.Build();

    protected override void RegisterResources()
    {
        MazeScene.Shop.Register();
        foreach (var number in Enumerable.Range(1, MazeFiles.Count))
        {
            var name = Maze_Level.TemplatePrefix + number;
            Templates.Register(name, () => new SceneObject(name, MazeFiles.Read(number)));
        }
    }
}
