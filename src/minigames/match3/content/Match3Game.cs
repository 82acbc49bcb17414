namespace SlimeToy.Match3;

/// <summary>Match-3: swap sweets into lines of three or more, and meet each level's goals before the moves run out.</summary>
public sealed class Match3Game : MiniGame
{
    /// <summary>The 2D world of the scene: nothing here simulates, the chips move by their own formulas.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 8,
        PositionIterations = 3,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = true,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };

    public override string Id => "match3";

    public override WorldSettings World => Settings;

    public override string SceneName => "Match3Game";

    public override Art Picture => TilePicture.Art;

    protected override IEnumerable<SceneObject> BuildScene() => Match3Scene.Build();

    // Only the makers are registered: a saved session can then be read with no match-3 scene loaded. A restarted
    // game forgets the last one's makers first, as they may hold parts of its scene.
    protected override void RegisterResources()
    {
        Content.Clear();
        Templates.Register();
    }
}
