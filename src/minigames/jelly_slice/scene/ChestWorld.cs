/*
 * Builds the 3D side of the chest room and ties it to the widgets. The constructor makes one box
 * for each tap zone, under a holder that stands at the zone's place, and puts the Chest that joins
 * box and widgets on the zone's button, so taps arrive through the widgets and not through the 3D
 * scene. Index i means the same chest in Zones, the holders and Chests. The boxes share their
 * materials, most meshes and one selection animation.
 */
namespace SlimeToy.JellySlice;

/// <summary>The chest room's boxes, far below the road, before a camera of their own.</summary>
internal sealed class ChestWorld
{
    private readonly Material wood = Toy.Plastic(Tone.Violet.Base);
    private readonly Material trim = RoadKit.Glow(Toy.Plastic(Tone.Sun.Base), Tone.Sun.Base, 0.2f);
    private readonly Material goldMaterial = RoadKit.Glow(Toy.Plastic(Tone.Sun.Light), Tone.Sun.Base, 0.5f);
    private readonly Mesh body = Meshes.Box(new Vector3(1, 0.6f, 0.8f), 0.12f, 3);
    private readonly Mesh lidMesh = Meshes.Box(new Vector3(1.04f, 0.26f, 0.84f), 0.12f, 3);
    private readonly Mesh band = Meshes.Box(new Vector3(0.16f, 0.9f, 0.86f), 0.05f, 2);
    private readonly Mesh lockPlate = Meshes.Box(new Vector3(0.24f, 0.26f, 0.08f), 0.05f, 3);
    private readonly Mesh keyhole = Meshes.Cylinder(0.035f, 0.02f, 0.005f, 16);
    private readonly Mesh coinPile = CoinPile();

    public ChestWorld(ChestRoomWidgets widgets, Material chestSlime, Material chestBubbles)
    {
        Camera = new Camera { Depth = 3, FieldOfView = 40, Near = 0.1f, Far = 40, SmoothEdges = true, Backdrop = Backdrops.Sky(Tone.Violet.Light, Color.Hex(0xffd9f0), Tone.Pink.Light) };
        CameraObject = new SceneObject("box camera", Camera).At(0, 0, -9).Hidden();
        var select = new LootBoxSelectAnimation { finishOffset = new Vector3(0, 0, -2.2f) };
        var point = new SceneObject("presentation", select).At(0, 0, 0);
        var holders = new List<SceneObject>();
        var chests = new List<Chest>();
        var skinMesh = Meshes.Box(new Vector3(0.6f), 0.12f, 3);
        for (var i = 0; i < ChestRoomWidgets.ChestCount; i++)
        {
            var zone = widgets.Zones[i];
            // The pivot lies on the body's top edge, at z -0.42, and the lid is shifted back by
            // 0.42 to sit centred over the box; turning the pivot therefore swings the lid about
            // that edge. The pivot needs the name ChestClips.Lid, by which the clips find it.
            var lid = new SceneObject(ChestClips.Lid, Toy.Shape("lid", lidMesh, wood).At(0, 0.13f, 0.42f)).At(0, 0.3f, -0.42f);
            var domino = new SceneObject("skin reveal", ChestClips.Reveal(), Toy.Shape("jelly", skinMesh, chestSlime), Toy.Shape("bubble", Meshes.Sphere(0.1f, 10), chestBubbles).At(0.1f, 0.05f, -0.31f)).At(0, 0.8f, 0).Hidden();
            var gold = Toy.Shape("gold", coinPile, goldMaterial).At(0, 0.3f, 0).Hidden();
            var glow = new SceneObject("glow", Effects.Sparkles(1.2f, 1.2f, size: 0.25f)).At(0, 0.6f, 0).Hidden();
            // The effect is a factory, so each call makes a fresh burst.
            var box = new LootBox { lootBoxSelectAnimation = select, domino = domino, gold = gold, glowGold = glow, effect = () => new SceneObject("burst", Effects.Burst(Tone.Sun.Light, reach: 1.5f)) };
            // The plate's face is 0.04 from its centre, so the keyhole at 0.045 shows in front of
            // it.
            var lockParts = new SceneObject("lock", Toy.Shape("plate", lockPlate, goldMaterial), Toy.Shape("keyhole", keyhole, wood).At(0, 0.02f, 0.045f).Turned(90, 0, 0)).At(0, 0.22f, 0.44f);
            // The clips rock and squash this inner model, while the holder around it keeps the
            // box's place in the grid.
            var model = new SceneObject("box", ChestClips.Box(), box, Toy.Shape("body", body, wood), Toy.Shape("band", band, trim), lockParts, lid, domino, gold, glow);
            var holder = new SceneObject($"chest {i}", model).At(BoxPlace(i));
            holders.Add(holder);
            var chest = new Chest { lootBox = box, rewardGroup = zone.Reward, groupCoin = zone.Coins, groupSkin = zone.Skin, coinsAmount = zone.Amount, skinSprite = zone.SkinPicture };
            zone.Button.Add(chest);
            zone.Button.Clicked += chest.OnClick;
            chests.Add(chest);
        }

        Show = new LootBoxShowAnimation { boxes = holders };
        Chests = [.. chests];
        Root = new SceneObject("chest world", CameraObject, point, new SceneObject("sun", new Light { CastsShadows = false }).Turned(40, 30, 0), new SceneObject("boxes", Show).With(holders));
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public SceneObject CameraObject { get; }

    public LootBoxShowAnimation Show { get; }

    public Chest[] Chests { get; }

    // The boxes stand where their tap zones lie on the screen: at this depth a unit is 293 widget units.
    private static Vector3 BoxPlace(int i)
    {
        // The divisor follows from the camera: 9 units away with a field of view of 40 degrees it
        // sees 2 × 9 × tan 20° = 6.55 units, or about 1920 widget units at 293 each. Moving the
        // camera or changing its angle needs a new divisor. Chest 0, at (-300, 420), lands at
        // about (-1.02, 1.23).
        var place = ChestRoomWidgets.Place(i) / 293;
        return new Vector3(place.X, place.Y - 0.2f, 0);
    }

    private static Mesh CoinPile()
    {
        var builder = new MeshBuilder();
        var coin = Meshes.Cylinder(0.16f, 0.05f, 0.01f, 20);
        (float X, float Y, float Z)[] places = [(0, 0, 0), (0.2f, 0.05f, 0.1f), (-0.2f, 0.05f, -0.05f), (0.05f, 0.1f, -0.15f), (-0.05f, 0.15f, 0.1f)];
        foreach (var (x, y, z) in places)
        {
            // The tilt is worked out from the coin's place, so the pile looks untidy yet is the
            // same on each build: the coin at x 0.2, z 0.1 turns 80 about X and 80 about Z, and
            // the first lies flat.
            builder.Add(coin, new Vector3(x, y, z), turn: new Vector3(10 * x * 40, 0, 20 * z * 40));
        }

        return builder.Build("coins");
    }
}
