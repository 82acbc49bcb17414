namespace SlimeToy.PhysicsPuzzles;

/// <summary>Builds what a puzzle's scene keeps from level to level. Each one's root is its owner.</summary>
public static class PuzzleProps
{
    private const float PipeLength = 8;

    /// <summary>
    /// A parked glass, with its origin under the middle of its base. It is 1.2 high, and 1.12 wide at the rim.
    /// </summary>
    public static HG_Glass Glass(string name)
    {
        var glass = new HG_Glass
        {
            rb = new Body2D { Kind = BodyKind.Static, Mass = 1.2f },
            spriteRendererSkin = GlassSprite(GlassArt.Skins[0], PuzzleOrder.Glass),
        };
        new SceneObject(
            name,
            glass,
            glass.rb,
            glass.spriteRendererSkin,
            new HG_CheckCollisionForSound(),
            new SceneObject("back", GlassSprite(GlassArt.Back, PuzzleOrder.Behind)),
            new Polygon2D(new(-0.43f, 0), new(0.43f, 0), new(0.44f, 0.12f), new(-0.44f, 0.12f)) { Friction = 0.6f },
            GlassWall(-1),
            GlassWall(1)).At(HG_Glass.ParkingPlace);
        return glass;
    }

    /// <summary>A parked pipe that comes in from beyond the screen, with its mouth 0.8 up from its origin.</summary>
    public static HG_Tube Tube()
    {
        var water = new SpriteRenderer(Art.White)
        {
            Size = new Vector2(0.5f, PipeLength),
            Pivot = new Vector2(0.5f, 1),
            SortingOrder = PuzzleOrder.Tube,
        };
        var tube = new HG_Tube
        {
            tweensAlpha = [new AlphaTween { From = 0.4f, To = 1, Duration = 0.3f }],
            tubeSprites = [new HG_TubeSprite(water)],
        };
        var pipe = new SpriteRenderer(TubeArt.Pipe)
        {
            Size = new Vector2(0.56f, PipeLength),
            Pivot = water.Pivot,
            SortingOrder = PuzzleOrder.Tube + 1,
        };

        // The colour tweens drive the first tintable thing on their object, which must be the tube sprite.
        new SceneObject(
            "tube",
            tube,
            new SceneObject("water", tube.tubeSprites[0], water, tube.tweensAlpha[0], pipe).At(0, 0.2f),
            new SceneObject("nozzle", new SpriteRenderer(TubeArt.Nozzle) { SortingOrder = PuzzleOrder.Tube + 2 })
                .At(0, 0.5f))
            .At(0, 200);
        return tube;
    }

    /// <summary>The tutorial hand, with its fingertip on its origin. The game moves it.</summary>
    public static SceneObject Hand()
    {
        var fade = new AlphaTween { From = 1, To = 0, Duration = 0.3f };
        var sprite = new SpriteRenderer(Pictures.Hand)
        {
            Size = new Vector2(1),
            Pivot = new Vector2(0.4f, 0.93f),
            SortingOrder = PuzzleOrder.Pointer,
        };
        return new SceneObject("tutorial", new HG_Tutorial(fade), sprite, fade);
    }

    public static SoundClip Knock { get; } = new("PuzzleKnock", 0.22f, peak: 0.4f, recipe: synth => synth
        .Tone(0, 0.14f, 260, 150)
        .Tone(0, 0.2f, 1320, level: 0.2f)
        .Noise(0, 0.04f, 1400, level: 0.4f, envelope: Envelope.Struck));

    private static SpriteRenderer GlassSprite(Art art, int order) =>
        new(art) { Pivot = new Vector2(0.5f, GlassArt.BaseMargin), SortingOrder = order };

    private static Polygon2D GlassWall(float side) =>
        new(new(0.36f * side, 0.1f), new(0.44f * side, 0.1f), new(0.56f * side, 1.2f), new(0.48f * side, 1.2f))
        {
            Friction = 0.6f,
        };
}
