namespace SlimeToy.PopIt;

/// <summary>Pop-it: toys covered in bubbles to press through, for coins and prizes, on shelves to fill.</summary>
public sealed class PopItGame : MiniGame
{
    /// <summary>The hub's physics under a grey ambient light, so that the toys' plastic keeps its shading.</summary>
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -7),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f, 1),
    };

    public override WorldSettings World => Settings;

    public override string Id => "popit";

    public override string SceneName => "PopIt";

    public override Art Picture => TilePicture.Art;

    /// <summary>Behind the overlay, the one launch that tells the scene it has loaded; the plus buttons stay.</summary>
    public override Component CreateLauncher() =>
        new ButtonLoadGame { scene = SceneName, useLoadingScreen = true, activatePlusOnStart = true };

    protected override IEnumerable<SceneObject> BuildScene() => PopItScene.Build();

    protected override void RegisterResources() => Catalogue.Register();
}
