namespace SlimeToy.Pinball;

/// <summary>Paint pinball: launch the ball, keep it up with the flippers, and burst every colour cell.</summary>
public sealed class PinballGame : MiniGame
{
    /// <summary>
    /// The table's physics, all of it set here since the hub leaves its own: a 0.02 s step, a solver that keeps a
    /// fast ball out of the flippers, the gentle gravity that every ball plays in, and the ball passing through the
    /// flippers during a slow-motion kick.
    /// </summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 8,
        PositionIterations = 3,
        Gravity2D = new Vector2(0, -0.3f),
        QueriesHitTriggers = true,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
        IgnoredLayers = [(PinballLayers.Flippers, PinballLayers.BallKick)],
    };

    public override WorldSettings World => Settings;

    public override string Id => "pinball";

    /// <summary>The ball shop's prizes, marked on the game's tile.</summary>
    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.Pinball;

    public override string SceneName => "GAME_SCENE";

    public override Art Picture => TilePicture.Art;

    public override Component CreateLauncher() => new MVL_BtnLoadGame
    {
        scene = SceneName,
        useLoadingScreen = false,
        createHelper = () => new MVL_Helper { allLevels = [.. PlayOrder.Rows] },
    };

    protected override IEnumerable<SceneObject> BuildScene() => PinballScene.Build();

    protected override void RegisterResources() => PinballResources.Register();
}
