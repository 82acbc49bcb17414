/*
 * Assembles the stage, glasses, tube, water pool, drawing tools, HUD and shop around one
 * HG_Controller, and returns the root objects for the game to place. The helpers each build one
 * component with its scene object, and Build collects them through their Owner. The controller is
 * created first, because the screen, the tutorial hand and the shop take it as an argument.
 */
namespace SlimeToy.PhysicsPuzzles;

/// <summary>Builds the water glass's scene.</summary>
public static class WaterScene
{
    public const string Name = "WaterGlass";
    /// <summary>
    /// Also the upper limit for a level's drop count, which WaterLevelData.Read checks, so lowering
    /// it can make level files fail to load.
    /// </summary>
    public const int PoolSize = 150;

    private const float DropRadius = 0.065f;
    private const float DropMass = 0.008f;
    /// <summary>
    /// The height of the fill line above the glass's origin; the upper check points are placed
    /// relative to it.
    /// </summary>
    private const float FillHeight = 0.74f;
    private const float InkBarY = 632;

    // Below the first level's glass, and clear of the mascot.
    private const float LessonY = -600;

    public static IEnumerable<SceneObject> Build()
    {
        var stage = PuzzleStage.Build(Color.Hex(0xd2f0ff), Color.Hex(0xdfdcff), Color.Hex(0xffdcf1), out var cameras);
        var winEffect = ResultEffects.Win(out var particleWin);
        var controller = new HG_Controller
        {
            maxLevel = WaterLevelData.Count,
            timeGame = 12,
            glass = Glass("glass"),
            glass2 = Glass("glass2"),
            tube = PuzzleProps.Tube(),
            water = Water(),
            draw = Drawing(),
            camerasForResize = cameras,
            soundCollision = new SoundSource(PuzzleProps.Knock),
            particleWin = particleWin,
        };
        // Set after the initialiser, since Widgets reads the bar and label from controller.draw.
        controller.Screen = Widgets(controller);
        return
        [
            stage,
            controller.glass.Owner,
            controller.glass2.Owner,
            controller.tube.Owner,
            controller.water.Owner,
            controller.draw.Owner,
            new SceneObject("water glass", controller, controller.soundCollision),
            PuzzleProps.Hand().With(new HintTracer(controller)),
            .. controller.Screen.Roots,
            winEffect,
            WaterShop.Catalogue.Build(new SFG_HG(controller)),
        ];
    }

    /// <summary>
    /// Adds to the HUD the same bar and label that HG_Draw updates, so the ink shown follows the
    /// drawing without further wiring.
    /// </summary>
    private static PuzzleScreen Widgets(HG_Controller controller)
    {
        var screen = new PuzzleScreen(
            controller,
            WaterShop.Catalogue,
            new HG_TBI { type = HG_TBI_Type.Hint, itemIndex = OfferIndexes.WaterGlass[0] },
            new HG_TBI { type = HG_TBI_Type.IncreaseReward, itemIndex = OfferIndexes.WaterGlass[1] });

        screen.Hud.With(
            Awning().AtDepth(-5),
            controller.draw.distanceBar.At(-20, InkBarY),
            controller.draw.percentLabel.At(420, InkBarY),
            Kit.Image("pencil", WaterArt.Pen, 96).At(-436, InkBarY).Turned(0, 0, -72),
            GameHud.Hint(new Phrase("water/hint")).At(0, LessonY).With(new LessonLine()));
        return screen;
    }

    // It covers the strip where nothing can be drawn.
    private static Sprite Awning() =>
        new Sprite("awning", WaterArt.Awning).At(0, (Screen.Height - WaterArt.Awning.Size.Y) / 2);

    private static HG_Glass Glass(string name)
    {
        var glass = PuzzleProps.Glass(name);
        // Two points stand on the axis at 0.22 and 0.48, and two at the sides at 0.70, which is
        // 0.04 below the fill line.
        Vector2[] points =
            [new(0, 0.22f), new(0, 0.48f), new(-0.24f, FillHeight - 0.04f), new(0.24f, FillHeight - 0.04f)];
        glass.checkPoints = Array.ConvertAll(points, point => new SceneObject("check point").At(point));
        // It starts hidden, and its sound is set to play on enabling, so showing the mark also
        // sounds it.
        glass.filledMark = FilledMark().At(0, 0.45f).Hidden();
        var line = new SpriteRenderer(GlassArt.FillLine) { SortingOrder = PuzzleOrder.Glass + 1 };
        glass.Owner.With(glass.checkPoints)
            .With(glass.filledMark, new SceneObject("fill line", line).At(0, FillHeight));
        return glass;
    }

    private static SceneObject FilledMark()
    {
        var sparkles = Effects.Sparkles(1.5f, 1.6f, 0.4f);
        sparkles.SortingOrder = PuzzleOrder.Pointer;
        return new SceneObject(
            "filled",
            new SpriteRenderer(Pictures.Tick) { Size = new Vector2(0.46f), SortingOrder = PuzzleOrder.Glass + 2 },
            new PopIn(0.1f),
            new SoundSource(WaterSounds.Filled) { PlayOnEnable = true },
            sparkles);
    }

    private static HG_WaterController Water()
    {
        // dropTemplate is given the method itself, so each call builds a separate drop.
        // checkFillSqrMagn is the square of 0.11, or 0.0121; a new distance must be squared too.
        var water = new HG_WaterController
        {
            dropTemplate = Drop,
            dropsParent = new SceneObject("drops").At(0, 60),
            maxDrop = PoolSize,
            timePour = 0.045f,
            pourForce = 4,
            checkFillSqrMagn = 0.11f * 0.11f,
            colorsPresets = WaterShop.Waters,
            soundWater = new SoundSource(WaterSounds.Pour) { Loop = true },
        };
        // The new object is not kept, because attaching the component to it lets Build reach it as
        // water.Owner.
        _ = new SceneObject("water", water, water.soundWater, water.dropsParent);
        return water;
    }

    /// <summary>
    /// A drop begins outside the simulation. Without friction or rotation it slides instead of
    /// rolling, and its layer is the one that HG_Draw's rays leave out. The collider and the look
    /// share one radius, so they change together.
    /// </summary>
    private static SceneObject Drop() => new SceneObject(
        "drop",
        new Body2D { Simulated = false, Mass = DropMass, Damping = 0.35f, FixedRotation = true },
        new Circle2D(DropRadius) { Friction = 0 })
        .Tagged(PuzzleTags.Drop)
        .OnLayer(PuzzleLayers.Drops)
        .With(LiquidDrop.Build(DropRadius, out _));

    private static HG_Draw Drawing()
    {
        // The pivot is the middle of the bottom edge, so placing the pen at the pointer puts its
        // tip there.
        var pen = new SpriteRenderer(WaterArt.Pen) { Pivot = new Vector2(0.5f, 0), SortingOrder = PuzzleOrder.Pointer };
        // The bar has unit size because HG_Draw scales its object to the step: a blocked step of
        // 0.5 shows as 0.5 by 0.08.
        var bar = new SpriteRenderer(Art.White)
        {
            Size = Vector2.One,
            Color = Tone.Grey.Edge.WithAlpha(0.7f),
            SortingOrder = PuzzleOrder.Hint,
        };
        // A segment spends at least 0.1 of the 15 units of ink, which limits a round to about 150
        // segments.
        var draw = new HG_Draw
        {
            maxDistance = 15,
            distanceBar = Kit.ProgressBar("ink", Tone.Mint, 700, 42),
            percentLabel = Kit.Text("ink left", "100%", 40),
            pen = new SceneObject("pen", pen),
            grayLine = new SceneObject("blocked", bar),
            colorsPresets = WaterShop.Lines,
            soundMel = new SoundSource(WaterSounds.Pen) { Loop = true },
        };
        _ = new SceneObject("drawing", draw, draw.soundMel, draw.pen, draw.grayLine);
        return draw;
    }
}
