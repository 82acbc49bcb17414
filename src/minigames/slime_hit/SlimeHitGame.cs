namespace SlimeToy.SlimeHit;

/// <summary>Slime hit: throw blobs at a turning ring without striking any part of it twice.</summary>
public sealed class SlimeHitGame : MiniGame
{
    /// <summary>The hub's values. The forces act for one step each, so the speeds that they give depend on its length.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "slimehit";

    public override WorldSettings World => Settings;

    public override string SceneName => "SlimeHitGame";

    public override Art Picture => TilePicture.Art;

    protected override IEnumerable<SceneObject> BuildScene() => SlimeHitScene.Build();
}
