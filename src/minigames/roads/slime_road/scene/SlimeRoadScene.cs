/*
 * Wires the road, ball, camera, HUD and controller into a list of root objects. Build makes one
 * SlimeRoadParts and passes it to the generator, the colour settings and the emission, so they all
 * work on the same materials. The HUD comes first because the controller is given its windows, and
 * the HUD's buttons reach back through SlimeRoad_Controller.Instance. The private methods each
 * build one piece, and many of them hand over factories instead of finished objects.
 */
namespace SlimeToy.Roads;

/// <summary>Puts the slime road's scene together. The road and the ball start before the controller.</summary>
internal static class SlimeRoadScene
{
    // Away from the hub at the origin, and from the colour road too.
    public static readonly Vector3 WorldPlace = new(-100, 0, 0);

    public static SceneObject[] Build()
    {
        var parts = new SlimeRoadParts();
        // The callbacks look the controller up when they run, since it does not exist yet at this
        // point. Without a controller a tap does nothing.
        var hud = new RoadGameHud<SlimeRoadSecondChanceTBI, SFG_SlimeRoad>(SlimeRoadShop.Shop, new Phrase("slimeroad/hint"), OfferIndexes.SlimeRoad[0], new(
            () => SlimeRoad_Controller.Instance?.GameTap(),
            () => SlimeRoad_Controller.Instance?.ResetGameAfterWin(),
            () => SlimeRoad_Controller.Instance?.BtnReset(),
            () => SlimeRoad_Controller.Instance?.SecondChanceDeclined(),
            step => SlimeRoad_Controller.Instance?.SideMove(step),
            () => SlimeRoad_Controller.Instance?.FastGameOver()));
        var camera = Toy.Camera(Color.Hex(0x9fd6ff), Color.Hex(0xfff0f8), fieldOfView: 62);
        // The ball's radius is only 0.032 and the camera rides close to it, so a larger near
        // distance could cut away what is in front.
        camera.Near = 0.05f;
        var world = new SceneObject("slime road world").At(WorldPlace);
        var rig = new SlimeRoadBallRig(world, camera);
        // The generator needs the world as the parent of its parts, so the world is created empty
        // above and filled only after this.
        var generator = Generator(world, parts);
        generator.CalculateVertexInfo();
        // The road materials run in the same index order as the shop's Roads tab, so the index
        // passed to ChangeRoad means the same skin in both. Reordering only one of them would show
        // the wrong road.
        var colors = new SlimeRoad_ColorSettings
        {
            colorSettings = SlimeRoadLook.Schemes(),
            roadMaterials = [.. Enumerable.Range(0, RoadSkinCatalogue.Count).Select(RoadSkinCatalogue.Material)],
            jumper = parts.Jumpers,
        };
        // The scenery hangs under the camera and so travels with it, which keeps it in view
        // however far the road runs.
        world.With(
            new SceneObject("road", generator, colors, new SlimeRoad_TweenTimeScale(), Emission(parts)),
            rig.Root,
            new SceneObject("camera", camera).With(RoadScenery.Build().Scaled(0.6f)),
            Tumbler(),
            Toy.Sun());

        var controller = Controller(hud);
        // The controller's three sounds are also added here as components, because holding them in
        // its fields does not put them on an object.
        var game = new SceneObject(
            "slime road",
            controller,
            controller.soundTake,
            controller.soundLose,
            controller.soundStartFly,
            new MSSC_GameSceneHelper { gameName = rig.Slime.gameName, slimeInGame = rig.Slime, shop = hud.Shop });
        // The order matters: the world, with road and ball, comes before the game object that
        // holds the controller.
        return [world, game, .. hud.Roots];
    }

    /// <summary>
    /// The prefabs are passed as methods, not results, so each call builds a fresh piece. The mats
    /// array is the one whose first material Part uses.
    /// </summary>
    private static SlimeRoad_RoadGenerator Generator(SceneObject world, SlimeRoadParts parts) => new()
    {
        partPrefab = parts.Part,
        partsParent = world,
        flyPartPrefab = parts.FlyPart,
        mesh = SlimeRoadParts.PartMesh.Value,
        ringPrefab = parts.RingTemplate,
        partJumperPrefab = parts.Jumper,
        targetPrefab = () => TargetRig.Build(() => new SlimeRoad_Target(), parts.Target, scale: 0.45f),
        mats = parts.Roads,
    };

    /// <summary>
    /// The emission colours are set before SetColorsFromMaterials, which takes them from the
    /// materials. These are the same two materials that RingTemplate puts on its discs, so all
    /// rings change together.
    /// </summary>
    private static SR_MaterialEmission Emission(SlimeRoadParts parts)
    {
        parts.Crystal.Emission = Tone.Sky.Light * 0.5f;
        parts.Slime.Emission = Tone.Mint.Light * 0.35f;
        var emission = new SR_MaterialEmission { materials = [parts.Crystal, parts.Slime], speed = 1.2f };
        emission.SetColorsFromMaterials();
        return emission;
    }

    // A big soft star that tumbles beside the road while the ball hops.
    private static SceneObject Tumbler()
    {
        var star = Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.5f, 0.26f), 0.1f), 0.2f, 0.06f);
        // No gravity and no movement along any axis: the star can only turn, and the damping slows
        // its spin. At x = -1.5 it stays well clear of the road, whose half width is 0.28.
        var body = new Body3D { GravityScale = 0, AngularDamping = 0.8f, MovesAlong = Vector3.Zero };
        return Toy.Shape("tumbler", star, Toy.Plastic(Tone.Sun.Light)).At(-1.5f, 0.2f, 4.5f).Scaled(0.6f).With(body, new SlimeRoad_RandomRotation());
    }

    /// <summary>
    /// Takes its windows and bars from the HUD, which must be built already. Effects and rewards
    /// are factories, so each use gets its own. The streak steps are listed in rising order, from 0
    /// to 15.
    /// </summary>
    private static SlimeRoad_Controller Controller(RoadGameHud<SlimeRoadSecondChanceTBI, SFG_SlimeRoad> hud) => new()
    {
        levelBar = hud.LevelBar,
        tapToGoWindow = hud.TapToGo,
        buttonsContainer = hud.Buttons,
        rotateSpeed = 300,
        maxRotateSpeed = 7,
        tweenFill_progressBar = hud.ProgressTween,
        soundStartFly = new SoundSource(RoadSounds.Fly),
        particleRingTakePrefab = () => Burst(Tone.Mint.Light),
        particleRingTakePrefab_Crystal = () => Burst(Tone.Sky.Light),
        rewardPrefab = () => RoadHud.Reward(Label),
        rewardsParent = hud.Rewards,
        streakInfo = [new(0, "nice"), new(3, "cool", 1.5f), new(6, "great", 2), new(10, "super", 2.5f), new(15, "awesome", 3)],
        soundTake = new SoundSource(RoadSounds.TakeRing),
        soundLose = new SoundSource(Sounds.Lose),
        gameOverWindowWin = hud.WinWindow,
        gameOverWindowLose = hud.LossWindow,
        secondChanceWindow = hud.SecondChanceWindow,
        slimeRoadSecondChanceTBI = hud.SecondChance,
        rewardAfterTargetPrefab = () => RoadHud.TargetReward(Label),
        loseParticlePrefab = () => Burst(Color.White),
        particleWin = hud.WinEffect,
        loseSpr = hud.SplashSprites,
        loseSprites = BlotArt.All,
    };

    /// <summary>
    /// Wraps two labels that RoadHud supplies; both the ring reward and the target reward are made
    /// through it.
    /// </summary>
    private static SlimeRoad_Reward Label(Label streak, Label value) => new() { rewardLabel_streak = streak, rewardLabel_value = value };

    private static SR_ParticleRingTake Burst(Color color)
    {
        ParticleEmitter[] emitters =
        [
            Effects.Burst(color, reach: 0.16f, count: 14),
            Effects.Splash(color, reach: 0.12f, count: 8),
            Effects.Ripple(color, reach: 0.12f),
        ];
        // One size for all three emitters, about the ball's radius, to suit the road's small
        // scale.
        Array.ForEach(emitters, emitter => emitter.Size = 0.03f);
        return RoadEffects.Burst(emitters);
    }
}
