/*
 * Assembles the whole jelly game in code and connects it. Build first makes the kits, the rig and
 * the HUD, then the controllers through one helper each, which only fill fields with parts that
 * already exist. Those components are then attached to scene objects and returned as a flat list:
 * the world, two objects that carry controllers, and the HUD's roots. Several steps read the owner
 * or the children of an earlier result, so their order cannot be changed freely. Materials, meshes
 * and widgets are often handed to more than one user, and a change to one may show elsewhere.
 */
namespace SlimeToy.JellySlice;

/// <summary>Puts the jelly's scene together, and hands its parts to the controllers.</summary>
internal static class JellyScene
{
    // The hub stays loaded around the origin, and must not be seen from here.
    private const float DistanceFromHub = 100;

    public static SceneObject[] Build()
    {
        // The same array goes to the HUD and, through Shell, to JS_Game, so both number the skins
        // alike.
        var skins = Skins.Pictures();
        var hud = new JellyHud(skins);
        var gates = new GateKit();
        // The kits feed each other: knives need the gates, and the road needs its materials, the
        // knives and the pickups.
        var knives = new KnifeKit(gates);
        var pickups = new PickupKit();
        // One set of road materials serves the road kit, the generator, the emission component and
        // the colour settings. Calling RoadMaterials again for one of them would cut it off from
        // the rest.
        var roadMaterials = RoadMaterials();
        var road = new RoadKit(roadMaterials, knives, pickups);
        var rig = new JellyRig(JellyLook.Plain());
        // Both chest materials go to ChestWorld and to ChestsManager, so the manager holds the
        // very ones the chest room was built with.
        var chestSlime = JellyLook.Jelly(0.85f);
        var chestBubbles = JellyLook.Jelly(0.6f);
        var chestWorld = new ChestWorld(hud.Chests, chestSlime, chestBubbles);
        var sounds = new JellySounds();

        var partsParent = new SceneObject("road");
        var runCamera = new SceneObject("run camera", rig.RunCamera, new StepInterpolation());
        var (target2, cameraTarget) = (new SceneObject("camera aim"), new SceneObject("camera point"));
        var ballTarget = new SceneObject("ball target");
        var sun = new SceneObject("sun", new Light { CastsShadows = false, ShadowDistance = 6 }).Turned(50, -30, 0);
        // Only a component so far; it joins the runner's root when the world is put together
        // below.
        var ball = Runner(rig, ballTarget, target2, cameraTarget, runCamera, sounds);
        var generator = Generator(road, partsParent, pickups, roadMaterials);
        // The gates hang under the rig's seat, where the gate bubbles already are, so shapes and
        // bubbles share one space.
        var gatesController = new GatesController { finishGates = gates.Windows, slicerGates = gates.Outlines, gatesParent = rig.Seat, bubbles = rig.GateBubbles };
        // Must come before Slicer, which searches these tools for its wrapper, test cube and fake
        // slime.
        var tools = WrapTools(rig);
        var slicer = Slicer(rig, hud, runCamera, sun, tools);
        var chestsManager = new ChestsManager
        {
            howMuchToOpenGroup = hud.Chests.HowMany,
            miniChests = hud.Chests.Keys,
            btnAddKeys = hud.Chests.AddKeys,
            btnNoThanks = hud.Chests.Leave,
            camLootBox = chestWorld.CameraObject,
            lootBoxShowAnimation = chestWorld.Show,
            chests = chestWorld.Chests,
            chestSlime = chestSlime,
            chestBubbles = chestBubbles,
            winWindow = hud.WinWindow,
        };
        // Has to happen before Controller is called, because that reads the manager's Owner, which
        // this step provides.
        hud.Chests.Root.Add(chestsManager);

        // Moving this one object carries all its children away from the hub, so their own
        // positions stay relative to it. The follower is placed beside the runner's root, not
        // under it: only its spring ties it to the runner, and as a child it would also inherit
        // the runner's movement. The chest room sits 60 below the road.
        var world = new SceneObject(
            "jelly world",
            partsParent,
            ballTarget,
            target2,
            cameraTarget,
            rig.Root.With(ball),
            rig.Follower,
            runCamera,
            sun,
            new SceneObject("plane"),
            JellyScenery.Build(),
            Cubes(),
            tools,
            chestWorld.Root.At(0, -60, 0)).At(DistanceFromHub, 0);

        var shell = Shell(hud, skins);
        var controller = Controller(ball, generator, slicer, rig, hud, sounds, chestsManager, pickups);
        // Lives on the win window and reads the same bar and percent label that the window shows.
        hud.WinWindow.Add(new CountWinMoney { window = hud.WinWindow, hpFill = hud.HpFill, percents = hud.Percents });
        var tutorial = new Tutorial { bgFader = hud.Fader, tutorialStarter = hud.Starter, screens = hud.Lessons };
        // Carries the components that drive a run. The ball is not among them, since it sits on
        // the runner itself.
        var runnerObject = new SceneObject("run", generator, new JS_CameraMoveController(), gatesController, slicer, new SR_MaterialEmission { materials = roadMaterials }, ColourSettings(roadMaterials));
        // The shadow controller is created inside Shell and reachable only through the shell's
        // field, so it is attached here beside it. PlayOnPress listens to the same full-screen tap
        // area that the controller uses for steering.
        var controllerObject = new SceneObject("jelly", shell, shell.shadowContoller, new JS_GUIHelper(), tutorial, controller, new PlayOnPress { area = hud.TapArea })
            .With(sounds.All);
        // Three objects first, then the HUD's roots in their own order. A part that is in none of
        // these trees is not part of the returned scene.
        return [world, runnerObject, controllerObject, .. hud.Roots];
    }

    /// <summary>The road's colour schemes; a run keeps the first, and a developer may change them.</summary>
    private static JS_ColorSettings ColourSettings(Material[] roadMaterials) => new()
    {
        colorSettings = [new() { road = [.. roadMaterials.Select(material => material.Color)] }],
        roadMaterials = [roadMaterials[0], RoadKit.Glow(Toy.Plastic(Tone.Sky.Light), Tone.Sky.Light, 0.1f), RoadKit.Glow(Toy.Plastic(Tone.Mint.Light), Tone.Mint.Light, 0.1f)],
        jumperArrow = RoadKit.Glow(Toy.Plastic(Tone.Pink.Light), Tone.Pink.Base, 0.2f),
        cubesMaterial = Toy.Plastic(Color.White),
        cubesColors = [Tone.Pink.Base, Tone.Sky.Base, Tone.Sun.Base, Tone.Mint.Base, Tone.Sun.Light],
        ringColors = [Tone.Violet.Light, Tone.Pink.Light, Tone.Sky.Light],
        pinkThing = RoadKit.Glow(Toy.Plastic(Tone.Violet.Base), Tone.Violet.Light, 0.6f),
    };

    /// <summary>Scenery cubes that nothing strews in a run; the pool waits, switched off, for a developer's points.</summary>
    private static SceneObject Cubes()
    {
        // Mesh and material are made once, outside the factory, so the cubes share them and each
        // call creates only a new object.
        var mesh = Meshes.Box(new Vector3(0.2f), 0.04f, 2);
        var material = RoadKit.Glow(Toy.Plastic(Color.White), Tone.Pink.Light, 0.2f);
        return new SceneObject("cubes", new JS_CubesGenerator { cubePrefab = () => Toy.Shape("cube", mesh, material) }).Hidden();
    }

    /// <summary>
    /// Order counts: ColourSettings takes its colours in this order and uses the entry at index 0
    /// as its own first road material.
    /// </summary>
    private static Material[] RoadMaterials() =>
    [
        RoadKit.Glow(Toy.Plastic(Color.Hex(0xffe3f3)), Color.Hex(0xffd0ea), 0.1f),
        RoadKit.Glow(Toy.Plastic(Color.Hex(0xe9dcff)), Color.Hex(0xd9c8ff), 0.1f),
        RoadKit.Glow(Toy.Plastic(Tone.Violet.Base), Tone.Violet.Light, 0.6f),
    ];

    /// <summary>The five lane colours; each glows, and a pickup ring shows its colour.</summary>
    private static Material[] LaneColours() =>
    [
        RoadKit.Glow(Toy.Plastic(Tone.Pink.Base), Tone.Pink.Base, 1),
        RoadKit.Glow(Toy.Plastic(Tone.Sky.Base), Tone.Sky.Base, 1),
        RoadKit.Glow(Toy.Plastic(Tone.Sun.Base), Tone.Sun.Base, 1),
        RoadKit.Glow(Toy.Plastic(Tone.Mint.Base), Tone.Mint.Base, 1),
        RoadKit.Glow(Toy.Plastic(Tone.Sun.Light), Tone.Sun.Light, 1),
    ];

    /// <summary>
    /// Copies references out of the rig into the ball's fields. The rig must be complete by now and
    /// its dress must have at least three halos.
    /// </summary>
    private static JS_Ball Runner(JellyRig rig, SceneObject target, SceneObject target2, SceneObject cameraTarget, SceneObject camera, JellySounds sounds) => new()
    {
        targetPosition = target,
        targetPosition2 = target2,
        ballCameraTargetPosition = cameraTarget,
        modelsParent = rig.ModelsParent,
        hop = rig.Hop,
        tweenPosition_miniJump = rig.HopTween,
        tweenPosition_miniRotate = rig.FlipTween,
        ballCamera = camera,
        soundBallMove = sounds.roll,
        trail = rig.Trail,
        models = rig.Dress.Models,
        halo1 = rig.Dress.Halos[0],
        halo2 = rig.Dress.Halos[1],
        halo3 = rig.Dress.Halos[2],
        particleHit = rig.Dress.Hit,
        bg = rig.Dress.Bg,
    };

    /// <summary>
    /// The prefab fields take factories, as targetPrefab shows: each call builds a new object. Some
    /// field names differ from what they receive, for instance ringBallPrefab gets the knife slot
    /// and ringSelectorPrefab the pickup ring, so go by the right-hand side.
    /// </summary>
    private static JS_RoadGenerator Generator(RoadKit road, SceneObject partsParent, PickupKit pickups, Material[] roadMaterials) => new()
    {
        partPrefab = road.Part,
        partJumperPrefab = road.Jumper,
        partsParent = partsParent,
        startPrefab = road.Start,
        endPrefab = road.End,
        slimeLinePrefab = road.Line,
        ringBallPrefab = road.KnifeSlot,
        ringSelectorPrefab = road.PickupRing,
        ringCoinPrefab = road.CoinRing,
        takeShieldPrefab = pickups.Shield,
        takeSlimePrefab = pickups.Slime,
        takeKeyPrefab = pickups.Key,
        takeCoinPrefab = pickups.Coin,
        jellyJumper = road.Jump,
        targetPrefab = () => new SceneObject("target"),
        mats = roadMaterials,
        colorsMaterials_settings = LaneColours(),
    };

    /// <summary>
    /// Materials come in pairs, one with the jelly look and one plain, for the jelly, its bubbles
    /// and the cut face. Effects come in two kinds: damage, death, shards, shield and finish are
    /// factories that build a new object on each call, while the medkit burst, the speed effect and
    /// the shield trail are single instances that live on the rig. The test cube and the fake slime
    /// are found by name, and First throws if either name in WrapTools is changed without this one.
    /// </summary>
    private static SliceManager Slicer(JellyRig rig, JellyHud hud, SceneObject runCamera, SceneObject sun, SceneObject tools) => new()
    {
        objectToCut = rig.Jelly,
        planeGO = new SceneObject("cutting plane"),
        shield = rig.Shield,
        shieldMaterial = rig.ShieldMaterial,
        matJellyShader = rig.MatJelly,
        matJellyNoShader = rig.MatJellyPlain,
        matBubblesShader = rig.MatBubbles,
        matBubblesNoShader = rig.MatBubblesPlain,
        shaderCut = rig.MatCut,
        noShaderCut = rig.MatCutPlain,
        matInfoJelly = Skins.Jelly(),
        matInfoBubbles = Skins.Bubbles(),
        tweenTremor = rig.Tremor,
        healthLevel = hud.Health,
        medkitFill = hud.MedkitFill,
        medkitReady = hud.MedkitReady,
        camera1 = runCamera,
        camera2 = rig.FinishCamera.Owner,
        cameraRig = rig.CameraRig,
        cameraTweener = rig.CameraTweener,
        cameraRotator = rig.CameraRotator,
        dirLight = sun.Get<Light>()!,
        backgroundCamera = rig.RunCamera,
        particleJellyDamage = () => new SceneObject("damage", Effects.Splash(Tone.Mint.Light, reach: 0.12f, count: 12)),
        particleJellyDeath = () => new SceneObject("death", Effects.Burst(Tone.Coral.Light, reach: 0.25f, count: 30)),
        particleKnifeDestroy = () => new SceneObject("shards", Effects.Shards(Color.Hex(0xe6ecff), reach: 0.15f)),
        particleShield = () => new SceneObject("shield burst", Effects.Burst(Tone.Sky.Light, reach: 0.18f)),
        particleFinish = () => new SceneObject("fireworks", Effects.Fireworks(reach: 0.4f)),
        particleMedkit = rig.MedkitBurst,
        particleSpeed = rig.Dress.Speed,
        particleMainTrail = rig.ShieldTrail,
        bgUpper = rig.Dress.BgUpper,
        bgSprite = rig.Dress.BgSprite,
        bgBottom = rig.Dress.BgBottom,
        finishLookAt = rig.Mount,
        wrapper = tools.Get<ShrinkWrapSphere>(),
        testCube = tools.Children.First(child => child.Name == "test cube"),
        fakeSlime = tools.Children.First(child => child.Name == "fake slime"),
    };

    /// <summary>The shrink-wrap tool, far below the road, where no camera sees it.</summary>
    private static SceneObject WrapTools(JellyRig rig)
    {
        // One sphere serves both as the wrapper's starting mesh and as the fake slime's shape.
        var sphere = Meshes.Sphere(0.2f, 16);
        // Borrows the mesh the jelly has at build time; nothing here updates it after a cut.
        var cube = new SceneObject("test cube", new MeshRenderer(rig.Jelly.Get<MeshRenderer>()!.Mesh, rig.MatJellyPlain), new MeshCollider3D());
        var fake = new SceneObject("fake slime", new MeshRenderer(sphere, rig.MatJelly)).Hidden();
        return new SceneObject("wrap tools", new ShrinkWrapSphere { meshOld = sphere, target = cube }, cube, fake).At(0, -200, 0);
    }

    private static JS_Game Shell(JellyHud hud, Art[] skins)
    {
        var selector = new BallSelector { check = hud.Check };
        var shadows = new ShadowController { btn = hud.ShadowSwitch };
        // The new value is ignored, as OnClick takes no argument; the controller holds the switch
        // itself.
        hud.ShadowSwitch.Changed += _ => shadows.OnClick();
        // Set before the handler is subscribed, so showing the stored choice does not call
        // SetIsVibro. With nothing stored the default of 1 applies and the switch starts on.
        hud.VibrationSwitch.IsOn = Store.GetInt(JS_Ball.VibrationKey, 1) == 1;
        hud.VibrationSwitch.Changed += on => JS_Ball.Instance?.SetIsVibro(on);
        hud.Menu.Add(new SceneObject("selector", selector));
        // Gives the check mark its parent, hidden at first; the selector above holds the same
        // sprite.
        hud.SkinsPanel.Add(hud.Check.Hidden());
        return new JS_Game
        {
            slimeSelector = selector,
            shadowContoller = shadows,
            selectContainer = hud.Menu,
            settings = hud.Settings,
            levelText = hud.LevelLabel,
            keys = hud.Keys,
            keySpriteOn = JellyHud.KeyOn,
            keySpriteOff = JellyHud.KeyOff,
            skinsSprites = skins,
            BonusPanel = hud.BonusPanel,
        };
    }

    /// <summary>
    /// Gathers the parts the run's controller needs. It must come after the chests manager has been
    /// attached, since chestsManager takes the scene object that owns it. The ring and loss effects
    /// use one factory, RingTake, so a change there alters both. The loss splashes are split over
    /// three fields, the sprites, their pictures and the fade, which come from one class and belong
    /// together.
    /// </summary>
    private static JS_Controller Controller(
        JS_Ball ball, JS_RoadGenerator generator, SliceManager slicer, JellyRig rig, JellyHud hud, JellySounds sounds,
        ChestsManager chests, PickupKit pickups) => new()
        {
            roadGenerator = generator,
            ball = ball,
            sliceManager = slicer,
            content = LevelContent.Load(),
            slimeContainer = rig.Container,
            slimeFolower = rig.Follower,
            progressBar = hud.LevelBar,
            progressSlider = hud.Progress,
            barAndLevelLabels = hud.Bars,
            tapToGoWindow = hud.TapToGo,
            buttonsContainer = hud.Menu,
            btnReset = hud.Restart,
            musicSound = sounds.music,
            sounds = sounds,
            particleCoinTakePrefab = () => new SceneObject("coin burst", Effects.Burst(Tone.Sun.Light, reach: 0.12f, count: 12)),
            particleCrystalTakePrefab = () => new SceneObject("crystal burst", Effects.Burst(Tone.Sky.Light, reach: 0.12f, count: 12)),
            particleRingTakePrefab = RingTake,
            steeringArea = hud.TapArea,
            loseParticlePrefab = RingTake,
            fireworksParticles = rig.Fireworks,
            loseSpr = hud.LossSplashes.Splashes,
            loseSprites = LossSplashes.Pictures,
            tweenLose = hud.LossSplashes.Fade,
            gameOverWindowWin = hud.WinWindow,
            gameOverWindowLose = hud.LossWindow,
            secondChanceWindow = hud.SecondChanceWindow,
            JSSecondChanceTBI = hud.SecondChance,
            recordWin = hud.RecordWin,
            recordLose = hud.RecordLose,
            yourResult = hud.ResultWin,
            yourResult2 = hud.ResultLose,
            chestsManager = chests.Owner,
        };

    private static SceneObject RingTake()
    {
        // The same emitter is attached to the object and listed in the component, so the component
        // holds the burst that is really in the scene.
        var burst = Effects.Burst(Color.White, reach: 0.15f, count: 16);
        return new SceneObject("ring take", burst, new SR_ParticleRingTake { particleSystems = [burst] });
    }
}
