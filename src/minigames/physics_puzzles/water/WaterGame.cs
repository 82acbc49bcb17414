namespace SlimeToy.PhysicsPuzzles;

/// <summary>The water glass: draw a line that leads the water into the glass.</summary>
public sealed class WaterGame : MiniGame
{
    /// <summary>Small steps and six iterations, or a pile of drops sinks through thin walls; the levels are tuned to the hub's gravity.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.005f,
        VelocityIterations = 6,
        PositionIterations = 2,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "water";

    public override WorldSettings World => Settings;

    public override string SceneName => WaterScene.Name;

    public override Art Picture => WaterArt.Tile;

    public override Pet.LIA_ItemType? ItemGroup => WaterShop.Catalogue.Group;

    protected override IEnumerable<SceneObject> BuildScene() => WaterScene.Build();

    protected override void RegisterResources()
    {
        WaterShop.Catalogue.Register();
        foreach (var number in Enumerable.Range(1, WaterLevelData.Count))
        {
            var name = HG_Controller.Keys.LevelPrefix + number;
            Templates.Register(name, () => WaterLevelData.Read(number).Build(name));
        }
    }
}
