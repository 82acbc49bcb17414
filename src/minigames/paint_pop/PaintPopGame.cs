namespace SlimeToy.PaintPop;

/// <summary>Paint pop: shoot paint at a ring, between the walls that circle it.</summary>
public sealed class PaintPopGame : MiniGame
{
    /// <summary>The hub's physics under a full white light, which shows the paint in its own colours.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = Color.White,
    };

    public override string Id => "paintpop";

    public override WorldSettings World => Settings;

    public override string SceneName => "PaintPop";

    public override Art Picture => PaintPopArt.Tile;

    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.PaintPop;

    protected override IEnumerable<SceneObject> BuildScene() => PaintPopScene.Build();

    protected override void RegisterResources()
    {
        SkinCatalogue.Shop.Register();
        SoundPlayer.Register(PaintPopSounds.Hits);
    }
}
