/*
 * Assembles the helix scene from three builders: the tower, the ball and the widgets. Build places
 * everything three-dimensional under one world object, then fills in the controller with
 * references to the parts, and returns the controller, the world and the widgets as separate
 * roots. Once running, the controller starts the round from its own OnStart.
 */
namespace SlimeToy.Helix;

/// <summary>Puts the game's scene together, and hands its parts to the controller.</summary>
internal static class HelixScene
{
    // The hub stays loaded around the origin, and must not be seen from here.
    private const float DistanceFromHub = 100;
    /// <summary>
    /// Serves as the camera's starting height over the resting ball and as the offset given to
    /// HelixCamera, so that the two agree.
    /// </summary>
    private const float CameraHeight = 1.75f;

    public static SceneObject[] Build()
    {
        var (tower, ball, hud) = (new TowerRig(), new BallRig(), new HelixHud());
        var camera = Toy.Camera(Color.White, Color.White, fieldOfView: 55);
        // Arguments are evaluated in order, and this one relies on it: CameraMount puts the camera
        // on its scene object, which Scenery.Build then receives as camera.Owner. Keep the mount
        // before the scenery.
        var world = new SceneObject(
            "helix world",
            Colors(tower, camera),
            tower.Root,
            ball.Root,
            CameraMount(camera, ball.Ball.Owner),
            Scenery.Build(camera.Owner),
            Toy.Sun()).At(DistanceFromHub, 0);

        var game = Controller(world, tower, ball.Ball, hud);
        var controller = new SceneObject(
            "helix",
            game,
            game.ballsSettings,
            game.soundThrowBlock,
            game.soundImmortalBallDestroy,
            game.soundWin,
            new MSSC_GameSceneHelper { gameName = ball.Slime.gameName, slimeInGame = ball.Slime, shop = hud.Shop });
        return [controller, world, .. hud.Roots];
    }

    /// <summary>
    /// The prefab members receive methods, not finished objects, so each call to one builds a new
    /// pick-up or reward.
    /// </summary>
    private static HelixGame Controller(SceneObject world, TowerRig tower, HelixBall ball, HelixHud hud) => new()
    {
        helixGameObj = world,
        ball = ball,
        ballsSettings = BallCatalogue.Prepare(),
        cylinder = tower.Pole,
        rotateObject = tower.Turntable,
        distanceBetweenBlocks = Sizes.Spacing,
        offsetCheckHeight = -0.02f,
        crystalPrefab = tower.Pickups.Crystal,
        bonusImmortalPrefab = tower.Pickups.Immortality,

        // A drag across the screen turns the tower by 300 degrees, with its near side following the finger.
        rotateSpeed = -300 * Clock.HighestRate,
        maxRotateSpeed = 1800,

        helixGameObjUI = hud.Overlay,
        levelBar = hud.LevelBar,
        btnOpenSelect = hud.Opening,
        rewardPrefab = HelixHud.Reward,
        rewardsParent = hud.Rewards,
        gameOverWindowWin = hud.WinWindow,
        gameOverWindowLose = hud.LossWindow,
        secondChanceWindow = hud.SecondChanceWindow,
        helixSecondChanceTBI = hud.SecondChance,
        particleWin = hud.WinEffect,
        particleLoose = hud.LossEffect,
        ballSelect = hud.Shop.shopContainer,

        soundThrowBlock = new SoundSource(HelixSounds.Pass),
        soundImmortalBallDestroy = new SoundSource(HelixSounds.Break),
        soundWin = new SoundSource(Sounds.Win),
    };

    /// <summary>
    /// Passes on the very material that the pole and the spire wear, so a change of scheme
    /// recolours both. The list of schemes must not be empty, since HelixGame.Init takes its index
    /// modulo the count.
    /// </summary>
    private static ColorsSettings Colors(TowerRig tower, Camera camera) => new()
    {
        colorSettings = ColorScheme.LoadAll(),
        cylinderTowerMaterial = tower.PoleMaterial,
        backgroundGradientUI = camera.Backdrop,
        basicTransparentMaterial = Toy.Glass(Color.White),
    };

    /// <summary>
    /// The camera starts at a height of 0.235 + 1.75 = 1.985, and 3.9 - 0.71 = 3.19 in front of the
    /// ball. The resting ball is then about 29 degrees below the horizontal, so a tilt of 30 puts
    /// it near the middle of the view.
    /// </summary>
    private static SceneObject CameraMount(Camera camera, SceneObject ball) =>
        new SceneObject("camera", camera, new HelixCamera { ball = ball, heightOffset = CameraHeight })
            .At(0, Sizes.RestHeight + CameraHeight, -3.9f)
            .Turned(30, 0, 0);
}
