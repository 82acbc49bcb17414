/*
 * Wires up the player, the pool and the bullets from the sizes in Sizes. Player returns a
 * component whose object already has its whole tree: the slime hangs under a leap object, and the
 * muzzle beside that. BulletPool hands over Bullet as a factory, which the pool calls for each
 * bullet when it starts.
 */
namespace SlimeToy.PaintPop;

/// <summary>Builds the slime and its bullets.</summary>
internal static class SlimeRig
{
    // How far the rays stray sideways for each unit that they go forward: a bullet's width, and a close shave.
    private const float LoseSpread = 0.055f;
    private const float NearSpread = 0.32f;

    /// <summary>
    /// The turn lays the drop along its flight, with its tail behind: a rise of 0.22 over 1 forward
    /// is about 77 degrees from upright.
    /// </summary>
    private static readonly Lazy<Mesh> Drop = new(() => new MeshBuilder()
        .Add(Meshes.Lathe(DropProfile, 12), turn: new Vector3(77, 0, 0))
        .Build("drop"));

    /// <summary>
    /// From the tail's tip to a round head. The arc starts near the point where a line from the tip
    /// touches the circle, about -16 degrees, so the sides run on without a crease.
    /// </summary>
    private static Vector2[] DropProfile => [new(0, -0.2f), .. Outlines.Arc(Vector2.Zero, 0.055f, -18, 90, 5)];

    private static Vector3 Flight => Sizes.Target - Sizes.Muzzle;

    public static PaintPop_Player Player()
    {
        // Materials and headgear both follow the catalogue's order, since a skin's number indexes
        // the two arrays.
        Material[] skins = [.. SkinCatalogue.Skins.Select(PaintPopMaterials.Slime)];
        var trim = Toy.Plastic(Color.White);
        SceneObject[] models = [.. SlimeModel.Headgear.Select(mesh => Toy.Shape("headgear", mesh, trim).Hidden())];
        // The materials match the sub-meshes: skin for the body, then plain white for the face,
        // which has its own colours.
        var body = new MeshRenderer(SlimeModel.Body, skins[0], Toy.Matte(Color.White));
        var figure = new SceneObject("body", [body, .. models]).Scaled(Sizes.SlimeRadius);
        var regrow = new ScaleTween { Duration = 0.6f, Ease = Ease.OutBack, RealTime = false };
        // Rays meet only the wall layer, and their delay equals a bullet's flight time, so a shot
        // is judged as its drop lands. The muzzle is given relative to the slime's place, where
        // the player's object stands.
        var player = new PaintPop_Player
        {
            slime = new SceneObject("slime", regrow, new PP_Slime(), figure, Shadow()),
            tweenScaleSlime = regrow,
            slimeSMR = body,
            slimeMaterials = skins,
            models = models,
            bulletPoint = new SceneObject("muzzle") { LocalPosition = Sizes.Muzzle - Sizes.Slime },
            tweenPos = new PositionTween { Ease = Ease.InOut, RealTime = false },
            raycastLayerMask = 1 << Sizes.WallLayer,
            raycastDelay = Sizes.FlightSeconds,
            raycastVectorsLose = [Aim(0), Aim(-LoseSpread), Aim(LoseSpread)],
            raycastVectorsNear = [Aim(-NearSpread), Aim(NearSpread)],
        };

        var leap = new SceneObject("leap", new Leap(player.tweenPos), player.slime);
        // The muzzle is no child of the slime, so it stays put while the slime shrinks.
        new SceneObject("player", player, player.tweenPos, leap, player.bulletPoint).LocalPosition = Sizes.Slime;
        return player;
    }

    /// <summary>It stands behind the camera.</summary>
    public static SceneObject BulletPool() =>
        new SceneObject("bullets", new PaintPop_BulletsController { bulletPrefab = Bullet }).At(0, 0, -20);

    // It hangs under the slime, so that it shrinks with it.
    private static SceneObject Shadow()
    {
        var middle = new SceneObject("middle").At(0.03f, Sizes.SlimeRadius / 2, -0.02f);
        var shadow = new DropShadow { Caster = middle, GroundLayer = Sizes.GroundLayer, Width = 0.85f, Reach = 2 };
        return middle.With(new SceneObject("shadow", shadow));
    }

    /// <summary>
    /// Flight is (0, 0.22, 1), so a spread of 0.32 gives (0.32, 0.22, 1).
    /// </summary>
    private static Vector3 Aim(float spread) => Flight + Vector3.UnitX * spread * Flight.Z;

    private static PaintPop_Bullet Bullet()
    {
        // The tween's end is an offset from the parent, so a bullet reaches the target only when
        // it starts at the muzzle.
        var bullet = new PaintPop_Bullet
        {
            mr = new MeshRenderer(Drop.Value, Toy.Plastic(Color.White)),
            tweenPos = new PositionTween { To = Flight, Duration = Sizes.FlightSeconds, RealTime = false },
        };
        new SceneObject("bullet", bullet).With(bullet.mr, bullet.tweenPos);
        return bullet;
    }
}
