/*
 * Builds the colour road as one tree of scene objects. Build makes the shared ColorRoadParts, the
 * HUD, the ball rig, the generator and the colour settings, hangs them under a world object, then
 * makes the controller and a separate game object that carries it with its sounds. Each private
 * factory fills in one component from the same parts, so road, cubes and colours draw on one set
 * of materials. The generator has to exist before the controller, because the prepared levels are
 * built from it.
 */
namespace SlimeToy.Roads;

/// <summary>Puts the colour road's scene together. The road and the ball start before the controller.</summary>
internal static class ColorRoadScene
{
    // The hub stays loaded around the origin, and must not be seen from here.
    public static readonly Vector3 WorldPlace = new(100, 0, 0);

    public static SceneObject[] Build()
    {
        var parts = new ColorRoadParts();
        // The HUD comes before the controller, which needs its widgets, so its actions look up
        // SR_Controller.Instance when they are pressed and not now. Without a live controller a
        // press does nothing.
        var hud = new RoadGameHud<SRSecondChanceTBI, SFG_SR>(ColorRoadShop.Shop, new Phrase("sr/hint"), OfferIndexes.ColorRoad[0], new(
            () => SR_Controller.Instance?.GameTap(),
            () => SR_Controller.Instance?.ResetGameAfterWin(),
            () => SR_Controller.Instance?.BtnReset(),
            () => SR_Controller.Instance?.SecondChanceDeclined(),
            step => SR_Controller.Instance?.SideMove(step),
            () => SR_Controller.Instance?.FastGameOver()));
        // Made ahead of the world's children because the ball rig takes it too; the same instance
        // goes into the "camera" object below.
        var camera = Toy.Camera(ColorRoadLook.SkyColors[0], Color.White, fieldOfView: 58);
        var world = new SceneObject("colour road world").At(WorldPlace);
        var rig = new ColorRoadBallRig(world, camera);
        var generator = Generator(world, parts);
        var colors = Colors(parts);
        // Children are placed relative to the world, so the cubes at (0, -60, 0) lie at (100, -60,
        // 0) in the scene.
        world.With(
            new SceneObject("road", generator, colors, new SR_TweenTimeScale(), Emission(parts)),
            new SceneObject("cubes", Cubes(parts)).At(0, -60, 0),
            rig.Root,
            new SceneObject("camera", camera, new SR_CameraMoveController { offset = new Vector3(0, 0, -1.75f) })
                .With(RoadScenery.Build()),
            Toy.Sun());

        var controller = Controller(generator, hud);
        // The sounds are the very instances the controller holds. One added to the controller has
        // to be listed here as well to become part of the scene.
        var game = new SceneObject(
            "colour road",
            controller,
            controller.soundTakeRingBall,
            controller.soundTakeRingSelector,
            controller.soundTakeRingCoin,
            controller.soundWin,
            controller.soundLose,
            controller.soundStartFly,
            new MSSC_GameSceneHelper { gameName = rig.Slime.gameName, slimeInGame = rig.Slime, shop = hud.Shop });
        return [world, game, .. hud.Roots];
    }

    private static SR_RoadGenerator Generator(SceneObject world, ColorRoadParts parts) => new()
    {
        partPrefab = parts.Part,
        partJumperPrefab = parts.Jumper,
        partsParent = world,
        ringBallPrefab = parts.BallRing,
        ringSelectorPrefab = parts.SelectorRing,
        ringCoinPrefab = parts.CoinRing,
        targetPrefab = () => TargetRig.Build(() => new SR_Target(), parts.Target),
        mats = parts.Roads,
        cameraPositionsOffset = new Vector3(0, 0.95f, 0),
        ringscondition_settings = RingRows(),
        colorsMaterials_settings = parts.Colors,
        generatedConfig = new SlimeConfig { speedEarth = 5 },
        rf_presets = RoadFragments.Load(),
        emptyPlatform = RoadFragments.Empty(),
    };

    /// <summary>The lanes of each kind of row, read off its name.</summary>
    public static SR_RoadGenerator_RingsCondition_Settings[] RingRows() =>
    [
        .. Enum.GetValues<SR_RoadGenerator_RingsCondition>().Select(condition =>
        {
            var name = condition.ToString();
            // The second piece of the name holds a digit for each lane. A name of the form
            // "Row_010_Move" would give false, true, false and set the move flag. A name without
            // an underscore has no second piece and throws here.
            var lanes = name.Split('_')[1];
            return new SR_RoadGenerator_RingsCondition_Settings([.. lanes.Select(lane => lane == '1')], name.EndsWith("_Move"));
        }),
    ];

    /// <summary>
    /// Road materials follow the catalogue's order, as do the items in the shop's Roads tab, so one
    /// index means the same road in both.
    /// </summary>
    private static SR_ColorSettings Colors(ColorRoadParts parts) => new()
    {
        colorSettings = ColorRoadLook.Schemes(),
        roadMaterials = [.. Enumerable.Range(0, RoadSkinCatalogue.Count).Select(RoadSkinCatalogue.Material)],
        jumper = parts.Jumpers,
        cubesMaterial = parts.Cubes,
        cubesColors = ColorRoadLook.CubeColors,
    };

    private static SR_MaterialEmission Emission(ColorRoadParts parts)
    {
        // Emission is worked out from the material's own colour, not from its earlier emission, so
        // running this again does not darken it: a channel of 0.8 gives 0.2 each time. It comes
        // before SetColorsFromMaterials, which takes no arguments and has only the assigned
        // materials to go by.
        foreach (var material in parts.Colors)
        {
            material.Emission = material.Color * 0.25f;
        }

        var emission = new SR_MaterialEmission { materials = parts.Colors, speed = 0.8f };
        emission.SetColorsFromMaterials();
        return emission;
    }

    /// <summary>
    /// The seven rows are written once and made for both sides, the negative one first, which gives
    /// 14 settings. Only the first vector's x is mirrored: 1.3 becomes -1.3 and 1.3.
    /// </summary>
    private static SR_CubesGenerator Cubes(ColorRoadParts parts) => new()
    {
        cubePrefab = parts.Cube,
        settings =
        [
            .. new[] { -1f, 1f }.SelectMany(side => new SR_CubesGenerator_Settings[]
            {
                new(new(side * 1.3f, -0.5f, 0.5f), new(0.5f), new(0.2f, 0.2f, 0.6f)),
                new(new(side * 1.9f, -0.2f, 2.2f), new(0.7f), new(0.3f, 0.4f, 0.8f)),
                new(new(side * 2.8f, 0.3f, 4), new(0.9f), new(0.5f, 0.6f, 1)),
                new(new(side * 1.5f, -0.9f, 3.5f), new(0.4f), new(0.2f, 0.2f, 0.8f)),
                new(new(side * 3.6f, -0.6f, 1), new(1.2f), new(0.6f, 0.6f, 1)),
                new(new(side * 2.2f, 1.1f, 5.5f), new(0.45f), new(0.4f, 0.5f, 1)),
                new(new(side * 4.5f, 0.8f, 3), new(1.5f), new(0.8f, 1, 1.2f)),
            }),
        ],
    };

    /// <summary>
    /// Bursts and rewards are passed as functions, so each call makes a fresh one. The steering
    /// numbers go to DragSteering: at 60 frames a second, a drag of 0.4 screen widths gives 0.4 *
    /// 300 / 60 = 2, the whole span from -1 to 1. The limit of 7 a second makes that crossing last
    /// at least 2 / 7, or about 0.29 seconds.
    /// </summary>
    private static SR_Controller Controller(SR_RoadGenerator generator, RoadGameHud<SRSecondChanceTBI, SFG_SR> hud) => new()
    {
        isGenerateConfig = true,
        configs = PreparedLevels.Build(generator),
        levelBar = hud.LevelBar,
        tapToGoWindow = hud.TapToGo,
        buttonsContainer = hud.Buttons,
        tweenFill_progressBar = hud.ProgressTween,

        // A drag across two fifths of the screen steers from one side to the other.
        rotateSpeed = 300,
        maxRotateSpeed = 7,
        particleRingTakePrefab = RingBurst,
        rewardPrefab = () => RoadHud.Reward(Label),
        rewardsParent = hud.Rewards,
        rewardAfterTargetPrefab = () => RoadHud.TargetReward(Label),
        loseParticlePrefab = RingBurst,
        streakInfo = Streaks(),
        soundTakeRingBall = new SoundSource(RoadSounds.TakeRing),
        soundTakeRingSelector = new SoundSource(RoadSounds.TakeSelector),
        soundTakeRingCoin = new SoundSource(Sounds.Coin),
        soundWin = new SoundSource(Sounds.Win),
        soundLose = new SoundSource(Sounds.Lose),
        soundStartFly = new SoundSource(RoadSounds.Jump),
        gameOverWindowWin = hud.WinWindow,
        gameOverWindowLose = hud.LossWindow,
        secondChanceWindow = hud.SecondChanceWindow,
        SRSecondChanceTBI = hud.SecondChance,
        particleWin = hud.WinEffect,
        loseSpr = hud.SplashSprites,
        loseSprites = BlotArt.All,
    };

    /// <summary>
    /// Entries rise by their first number from 0, which is where currentStreak starts. The first
    /// entry leaves its third argument at the default.
    /// </summary>
    public static SR_Streak[] Streaks() =>
        [new(0, "nice"), new(3, "cool", 1.5f), new(6, "great", 2), new(10, "super", 2.5f), new(15, "awesome", 3)];

    /// <summary>
    /// Both reward builders call this with the labels they have made. The two parameters have the
    /// same type, so the compiler would not notice them being swapped.
    /// </summary>
    private static SR_Reward Label(Label streak, Label value) => new() { rewardLabel_streak = streak, rewardLabel_value = value };

    /// <summary>Four bursts, one for each colour that a take gives them.</summary>
    private static SR_ParticleRingTake RingBurst() => RoadEffects.Burst(
        Effects.Burst(Color.White, reach: 0.45f, count: 14),
        Effects.Splash(Color.White, reach: 0.35f, count: 10),
        Effects.Burst(Color.White, reach: 0.3f, count: 8),
        Effects.Ripple(Color.White, reach: 0.3f));
}
