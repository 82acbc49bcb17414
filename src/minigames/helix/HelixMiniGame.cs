namespace SlimeToy.Helix;

/// <summary>The helix tower: turn a tower of platforms so that a bouncing ball drops through their gaps.</summary>
public sealed class HelixMiniGame : MiniGame
{
    /// <summary>The hub's values: the tower has no 2D bodies, and the ball moves in steps of 0.02 s.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = HelixGame.PhysicsStep,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "helix";

    public override WorldSettings World => Settings;

    public override string SceneName => "HelixGame";

    public override Art Picture => TilePicture.Art;

    public override SlimeSlots Slots => BallCatalogue.Slots;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.Helix;

    public override Component CreateLauncher() => new BtnHelixGame { scene = SceneName };

    protected override IEnumerable<SceneObject> BuildScene() => HelixScene.Build();

    protected override void RegisterResources() => BallCatalogue.Register();
}
