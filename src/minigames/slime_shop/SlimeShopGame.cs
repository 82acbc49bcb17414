namespace SlimeMaker_Ksv;

/// <summary>The slime shop: customers order slimes that the player pours, paints and decorates.</summary>
public sealed class SlimeShopGame : MiniGame
{
    /// <summary>The shop has no bodies, only rays, and its ambient light is white.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -9.81f),
        QueriesHitTriggers = false,
        Ambient = Color.White,
    };

    public override string Id => "slimeshop";

    public override WorldSettings World => Settings;

    public override string SceneName => "SlimeShop";

    public override Art Picture => TilePicture.Art;

    public override SlimeToy.Pet.LIA_ItemType? ItemGroup => SlimeToy.Pet.LIA_ItemType.SlimeShop;

    protected override IEnumerable<SceneObject> BuildScene() => SlimeShopScene.Build();

    protected override void RegisterResources()
    {
        FormTemplates.Register();
        ItemModels.Register();
        CustomerModels.Register();
        RoomShop.Register();
    }
}
