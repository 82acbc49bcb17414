namespace SlimeToy.PhysicsPuzzles;

/// <summary>The tiled room that both puzzles are played in, with its cameras and its liquid.</summary>
public static class PuzzleStage
{
    private static readonly Shader Tiles = Shader.FullScreen("minigames/physics_puzzles/kit/art/tiles.frag");

    /// <summary>The three colours run down the wall. The cameras are those that follow a level's size.</summary>
    public static SceneObject Build(Color top, Color middle, Color bottom, out Camera[] cameras)
    {
        var liquid = new LiquidSurface();
        var camera = new Camera
        {
            Orthographic = true,
            Depth = 1,
            LayerMask = ~(1 << PuzzleLayers.Liquid),
            Backdrop = new Material(Tiles).Set("_Top", top).Set("_Middle", middle).Set("_Bottom", bottom),
        };
        cameras = [camera, liquid.Camera];
        return new SceneObject(
            "stage",
            new SceneObject("puzzle camera", camera).At(0, 0, -10),
            liquid.Build(),
            new SceneObject("scenery", new FitToView(camera), Bubbles(), Bather(), Foam()),
            Floor());
    }

    private static SceneObject Foam() => new SceneObject(
        "foam",
        new SpriteRenderer(BathArt.Foam) { SortingOrder = PuzzleOrder.Foam },
        new Sway(0.08f, 0, 5))
        .At(0, -4.52f);

    private static SceneObject Bather() => new SceneObject(
        "bather",
        new SpriteRenderer(MascotArt.Of(Mood.Happy)) { Size = Vector2.One, SortingOrder = PuzzleOrder.Scenery + 1 },
        new Sway(0.02f, 0.04f, 2.6f))
        .At(2.2f, -3.92f)
        .Turned(0, 0, 6);

    private static SceneObject Bubbles() => new SceneObject("bubbles", new ParticleEmitter
    {
        Art = EffectArt.Bubble,
        Color = Color.White.WithAlpha(0.8f),
        Rate = 1.2f,
        Loops = true,
        PlayOnEnable = true,
        Flat = true,
        Cone = 40,
        Lifetime = (7, 12),
        Speed = (0.4f, 0.8f),
        Size = (0.15f, 0.5f),
        SortingOrder = PuzzleOrder.Scenery,
    }).At(0, -5.4f);

    // Far below the view, so that what is spilt comes to rest instead of falling for ever.
    private static SceneObject Floor() => new SceneObject("floor", new Rectangle2D(400, 4)).At(0, -16);
}
