namespace SlimeToy.JellySlice;

/// <summary>Jelly slice: steer a block of jelly past knives that cut it; what is left is its health.</summary>
public sealed class JellySliceGame : MiniGame
{
    /// <summary>The hub's values, but for the step: the runner and its camera move in hundredths of a second.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = JS_Game.PhysicsStep,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "jelly";

    public override string SceneName => "JellySlice";

    public override Art Picture => TilePicture.Art;

    public override WorldSettings World => Settings;

    /// <summary>Its skins can be won in the hub, and its tile then says so.</summary>
    public override Pet.LIA_ItemType? ItemGroup => Pet.LIA_ItemType.JellySlice;

    protected override IEnumerable<SceneObject> BuildScene() => JellyScene.Build();

    protected override void RegisterResources() => Skins.Register();
}
