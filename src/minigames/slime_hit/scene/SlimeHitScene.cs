/*
 * Builds the rigs and the HUD first, then the controller out of their parts, and last Reactions,
 * which needs all of them. The result is a list of roots: the controllers, the world and the HUD's
 * own roots. The rigs and the controllers share objects instead of copying them, so a change made
 * by a controller shows directly in the scene.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Puts the game's scene together, and hands its parts to the controllers.</summary>
internal static class SlimeHitScene
{
    // The hub stays loaded around the origin, and must not be seen from here.
    private const float DistanceFromHub = 100;

    public static SceneObject[] Build()
    {
        var (wheel, jar, hud, camera) = (new WheelRig(), new JarRig(), new SlimeHitHud(), Fairground.Camera());
        var game = Controller(wheel, jar, hud, camera);
        // Camera, wheel and jar hang under one object, so moving it by DistanceFromHub shifts them
        // together and the positions in Layout still hold between them.
        var world = new SceneObject(
            "slime hit world",
            new SceneObject("camera", camera, new TurningRays(camera)).At(0, 0, -20),
            new SceneObject("sun", new Light { CastsShadows = false }).Turned(48, 42, 0),
            Fairground.Build(),
            wheel.Root,
            jar.Root,
            new Reactions(game, wheel.Slime, jar, hud).Build()).At(DistanceFromHub, 0);
        var controllers = new SceneObject(
            "slime hit", game, game.levelGenerator, game.rotateController, game.colorsController, game.soundHit);
        return [controllers, world, .. hud.Roots];
    }

    /// <summary>
    /// The level generator and the rotate controller are given the same ring object: parts are
    /// built around the centre that is turned.
    /// </summary>
    private static SlimeHit_Controller Controller(WheelRig wheel, JarRig jar, SlimeHitHud hud, Camera camera) => new()
    {
        levelGenerator = wheel.Generator,
        rotateController = new() { presets = SlimeHitContent.Rotations(), rotateObject = wheel.Generator.center },
        colorsController = Colors(wheel, camera),
        bulletPrefab = JarRig.Blob,
        bulletSpawnPoint = jar.SpawnPoint,
        reboundPositions = jar.ReboundPoints,
        particleHit = Effects.Splash(Color.White, reach: 2.6f),
        soundHit = new SoundSource(SlimeHitSounds.Hit),
        attemptsUI = hud.Attempts,
        currentLevelLabelUI = hud.Level,
        winWindow = hud.WinWindow,
        particleWin = hud.WinEffect,
        secondChanceWindow = hud.SecondChanceWindow,
        slimeHitSecondChanceTBI = hud.SecondChance,
    };

    private static SlimeHit_ColorsController Colors(WheelRig wheel, Camera camera)
    {
        var presets = SlimeHitContent.Colors();
        // The first preset serves as the current one until a level is set up, so presets must not
        // be empty. gradTex is the very texture that the slime's material shows, and the backdrop
        // is the one that Fairground.Camera has set, which is why it cannot be null here.
        return new SlimeHit_ColorsController
        {
            presets = presets,
            currentSettings = presets[0],
            colorsForBoss = SlimeHitContent.BossColors(),
            gradTex = wheel.Fill,
            backgroundGradientUI = camera.Backdrop!,
        };
    }
}
