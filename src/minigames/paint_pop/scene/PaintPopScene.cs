/*
 * Builds the pieces of the scene first and then the controller that refers to them. The player,
 * disk, colours, stations and scenery hang under one world object, while the controller, the HUD's
 * roots and the shop stand beside it. Build returns these roots in an order that matters, since
 * the shop relies on a round that the controller's start has begun.
 */
namespace SlimeToy.PaintPop;

/// <summary>Puts the game's scene together, and hands its pieces to the controller.</summary>
internal static class PaintPopScene
{
    // The hub stays loaded around the origin, which this leaves behind the camera.
    private const float DistanceFromHub = 60;

    public static SceneObject[] Build()
    {
        // One set of materials serves the colour controller, stations, lane and camera, so a
        // colour changed by the controller shows on all of them. A second instance would stay
        // unchanged.
        var (materials, hud) = (new PaintPopMaterials(), new PaintPopHud());
        var (player, disk) = (SlimeRig.Player(), DiskRig.Disk());
        var colors = materials.Controller();
        var levels = new PaintPop_LevelController
        {
            emptyDiskPrefab = () => StationRig.Station(materials.Trim),
            presets = PP_Presets.LoadAll(),
        };

        // The camera is a child of the player's object and so travels with it from station to
        // station.
        player.Owner.Add(Camera(materials.Sky));
        var world = new SceneObject(
            "paint pop world",
            colors,
            new SceneObject("stations", levels),
            player.Owner,
            disk.Owner,
            SlimeRig.BulletPool(),
            Lane.Build(materials),
            Scenery.Build(),
            Toy.Sun()).At(0, 0, DistanceFromHub);

        // The shop comes last: its start puts on the stored skin, which needs the round to have begun.
        var shop = SkinCatalogue.Shop.Build(new SFG_PaintPop());
        return [Controller(player, disk, colors, levels, hud), world, .. hud.Roots, shop];
    }

    private static SceneObject Camera(Material sky)
    {
        var camera = Toy.Camera(Color.White, Color.White, fieldOfView: 52);
        camera.Backdrop = sky;
        // Looks down at 39 degrees from 2.6 up, so the middle of the view meets the height of the
        // player's origin about 3.2 ahead, near z = 1.65.
        return new SceneObject("camera", camera).At(0, 2.6f, -1.56f).Turned(39, 0, 0);
    }

    private static SceneObject Controller(
        PaintPop_Player player,
        PaintPop_Disk disk,
        PaintPop_ColorsController colors,
        PaintPop_LevelController levels,
        PaintPopHud hud)
    {
        // Made before the controller, because the initializer below already adds the sound sources
        // to it. The rainbow source loops, so it plays on until it is stopped, as CompleteDisk
        // does.
        var root = new SceneObject("paint pop");
        return root.With(new PaintPop_Controller
        {
            player = player,
            disk = disk,
            pp_colorsController = colors,
            pp_levelController = levels,

            levelBar = hud.LevelBar,
            startContainer = hud.GetReady,
            btnNearMiss = hud.Meter.Button,
            nearValueLabelUI = hud.Meter.Count,
            nearProgressBarUI = hud.Meter.Ring,
            nearButtonActive = hud.Meter.Armed,
            containerWin = hud.WinWindow,
            containerLose = hud.LossWindow,
            secondChanceWindow = hud.SecondChanceWindow,
            paintPop_TBI = hud.SecondChance,
            particleWin = hud.WinEffect,

            soundWin = root.Add(new SoundSource(Sounds.Win)),
            soundLose = root.Add(new SoundSource(PaintPopSounds.Crash)),
            soundMoveToDisk = root.Add(new SoundSource(PaintPopSounds.Leap)),
            soundDiskCreated = root.Add(new SoundSource(PaintPopSounds.Grow)),
            soundRainbowAttackWasFilled = root.Add(new SoundSource(Sounds.Sparkle)),
            soundRainbowAttackActivated = root.Add(new SoundSource(PaintPopSounds.Rainbow) { Loop = true }),
        });
    }
}
