namespace SlimeToy.Maze;

/// <summary>Maze painting: slide a ball from wall to wall until it has painted the whole floor.</summary>
public sealed class MazeGame : MiniGame
{
    public override string Id => "maze";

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
