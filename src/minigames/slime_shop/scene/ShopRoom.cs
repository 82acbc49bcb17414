/*
 * Lays out the shop's scene: counter, queue, furniture, camera placements and the shell of walls
 * and floor. The constructor does it all in one pass and hangs the results under Root, and the
 * properties hand the same objects to whoever runs the game. Positions are in the room's own
 * units, with the cameras at negative z, the counter about the origin and the back wall at z = 27.
 * Layers.TableTop and Step are the two heights that most of the layout is derived from, so change
 * those and not single positions.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The shop: a pastel room with a counter in front of the camera, the queue of places behind it, and the room's
/// furniture, of which the coin path brings the first five and the room shop the rest.
/// </summary>
internal sealed class ShopRoom
{
    /// <summary>
    /// Must match the length of RoomObjects.Names and of the array from RoomObjects.Build; it is
    /// not computed from them.
    /// </summary>
    public const int ObjectCount = 17;

    /// <summary>The customers' floor behind the counter is raised, so that they look over it.</summary>
    public const float Step = 2.2f;

    /// <summary>
    /// The order matters in one place: Objects has to exist before EffectPoints, which is measured
    /// from it. Root comes last, because it takes everything made before as children.
    /// </summary>
    public ShopRoom()
    {
        // The body is TableTop high and raised by half of that, so it stands on the floor. Its
        // children are placed from the body's middle, which is why the slab is at TableTop / 2
        // again and the stripe, at z -6.55, lies on the front face at -6.5.
        Counter = new SceneObject(
            "counter",
            new MeshRenderer(SlimeToy.Core.Meshes.Box(new Vector3(22, Layers.TableTop, 13), 0.5f, 3), Toy.Plastic(Color.Hex(0xffc4e6))) { CastsShadows = true },
            new SceneObject("top", new MeshRenderer(SlimeToy.Core.Meshes.Box(new Vector3(22.6f, 0.3f, 13.6f), 0.14f, 2), Toy.Plastic(Color.Hex(0xfff9ff)).Set("_Glossiness", 0.7f)))
                .At(0, Layers.TableTop / 2 - 0.1f, 0),
            new SceneObject("front stripe", new MeshRenderer(SlimeToy.Core.Meshes.Box(new Vector3(22.2f, 0.6f, 0.2f), 0.2f, 2), Toy.Plastic(Tone.Pink.Base)))
                .At(0, 0.4f, -6.55f)).At(0, Layers.TableTop / 2, 0);
        // An unseen box on the Table layer, apart from the drawn counter. It is 0.2 thick and
        // lowered by 0.1, so its upper face is exactly at TableTop.
        TableTop = new SceneObject("table top", new Box3D(new Vector3(22, 0.2f, 13))) { Layer = Layers.Table }.At(0, Layers.TableTop - 0.1f, 0);
        // The quarter turn about x lays the local x-y plane flat on the counter, so a slime shaped
        // in that plane lies on the table. The 0.02 lifts it just clear of the table's box.
        SlimeParent = new SceneObject("slime place").At(0, Layers.TableTop + 0.02f, -0.8f).Turned(-90, 180, 0);
        // Index 0 is the front of the queue, straight across the counter where the order views
        // look; the next places go back and to the right. Their y is the raised floor's top.
        Places = [.. new[] { new Vector3(0, Step, 8.6f), new Vector3(7, Step, 13), new Vector3(13, Step, 17.5f) }
            .Select((at, i) => new SceneObject($"place {i}", new SM_CustomerPlace()).At(at))];
        // Lies beyond the left wall, which is at x = -22, so whoever walks here has left the
        // visible room.
        Exit = new SceneObject("exit").At(-24, Step, 12).Turned(0, 270, 0);
        Customers = new SceneObject("customers");
        // The customer is seen from above the mould: its glass falls below the counter's far edge, not over the body.
        PosGetOrder = Placement("order view", new Vector3(0, 16, -15.5f), new Vector3(0, 7.4f, 8));
        // Half a unit lower and one unit nearer than the order view, with almost the same target,
        // so the customer fills a little more of the picture.
        PosGiveOrder = Placement("hand-over view", new Vector3(0, 15.5f, -14.5f), new Vector3(0, 7.2f, 8));
        // Looks steeply down at the middle of the table top, which keeps the furniture at the back
        // out of view.
        PosStage1 = Placement("filling view", new Vector3(0, 23, -11.2f), new Vector3(0, Layers.TableTop, 0));
        // Lower and further back than the filling view, so it sees the slime at a flatter angle.
        PosStage3 = Placement("items view", new Vector3(0, 22, -12.7f), new Vector3(0, Layers.TableTop, 0.2f));
        Objects = RoomObjects.Build();
        // One point per object in the same order, 1.5 above the object's origin: the plant at
        // (-10.5, 2.2, 24) gets (-10.5, 3.7, 24). The points are not children of the objects, so
        // moving an object later leaves its point behind. Local positions can be copied because
        // both holders sit unmoved under Root.
        EffectPoints = [.. Objects.Select(item => new SceneObject($"{item.Name} effect").At(item.LocalPosition + new Vector3(0, 1.5f, 0)))];
        // Objects and EffectPoints go under holders without an offset of their own, so local
        // positions there are positions in the room.
        Root = new SceneObject(
            "shop room",
            Shell(),
            Counter,
            TableTop,
            SlimeParent,
            new SceneObject("queue", Places),
            Exit,
            Customers,
            PosGetOrder,
            PosGiveOrder,
            PosStage1,
            PosStage3,
            new SceneObject("room objects", Objects),
            new SceneObject("effect points", EffectPoints));
    }

    public SceneObject Root { get; }

    public SceneObject Counter { get; }

    public SceneObject TableTop { get; }

    public SceneObject SlimeParent { get; }

    public SceneObject[] Places { get; }

    public SceneObject Exit { get; }

    public SceneObject Customers { get; }

    public SceneObject PosGetOrder { get; }

    public SceneObject PosGiveOrder { get; }

    public SceneObject PosStage1 { get; }

    public SceneObject PosStage3 { get; }

    /// <summary>
    /// Indexed as RoomObjects.Names, and as the room numbers in RoomShop.Items.
    /// </summary>
    public SceneObject[] Objects { get; }

    public SceneObject[] EffectPoints { get; }

    /// <summary>
    /// An empty object used as a camera pose. Both points are in room coordinates and the rotation
    /// is set locally, so the aim is right only while the parent is unturned; the two points must
    /// differ, or there is no direction to face.
    /// </summary>
    private static SceneObject Placement(string name, Vector3 at, Vector3 lookAt)
    {
        var placement = new SceneObject(name).At(at);
        placement.LocalRotation = Angles.Facing(lookAt - at);
        return placement;
    }

    /// <summary>
    /// Changes the material it is given and returns that same one, so pass a material made for the
    /// purpose, as the floor does, and not one in use elsewhere.
    /// </summary>
    private static Material Tiled(Material material, float times)
    {
        material.Tiling = new Vector2(times);
        return material;
    }

    // A morning sky with two clouds, for the window.
    private static Texture Sky() => Texture.Paint(96, 64, uv =>
    {
        // Tests whether the point lies in an ellipse: w is half the width, and the factor 0.18
        // makes half the height about 0.42 of that. The cloud with w = 0.16 is about 0.07 high to
        // either side of its centre.
        bool Cloud(float x, float y, float w) =>
            (uv.X - x) * (uv.X - x) / (w * w) + (uv.Y - y) * (uv.Y - y) / (w * w * 0.18f) < 1;
        // Clouds are tested first and hide the gradient, which goes from the paler blue at uv.Y =
        // 0 to the deeper one at 1.
        return Cloud(0.3f, 0.62f, 0.16f) || Cloud(0.72f, 0.4f, 0.12f)
            ? Color.Hex(0xffffff)
            : Color.Lerp(Color.Hex(0xc4e6ff), Color.Hex(0x86dcff), uv.Y);
    });

    // Floor, walls, a door to leave by and a window onto a sky.
    private static SceneObject Shell()
    {
        // A checkerboard of 8 by 8 squares: the point (0.3, 0.1) gives 2 + 0, even, the first
        // colour, and (0.3, 0.2) gives 2 + 1, odd, the second. Eight is even, so the pattern runs
        // on without a seam when Tiled repeats it six times.
        var floor = Texture.Paint(64, 64, uv => (((int)(uv.X * 8) + (int)(uv.Y * 8)) % 2 == 0) ? Color.Hex(0xfff0f7) : Color.Hex(0xf3e6ff));
        // One material for both side walls.
        var wall = Toy.Matte(Color.Hex(0xd9f0ff));
        var stripes = Texture.Paint(16, 64, uv => uv.X < 0.5f ? Color.Hex(0xffe0f0) : Color.Hex(0xfff4fa));
        // Smaller z is nearer the camera, and the window relies on it: the white frame at 26.85 is
        // larger than the pane at 26.7 and shows as a border, and the painted sky at 26.45 lies in
        // front of the pane's face at 26.55. The customers' floor is Step high and raised by half
        // of that, which puts its top at Step, where the places and furniture stand.
        return new SceneObject(
            "shell",
            Toy.Shape("floor", SlimeToy.Core.Meshes.Floor(70, 70), Tiled(Toy.Matte(Color.White, floor), 6)).At(0, 0, 10),
            Toy.Shape("back wall", SlimeToy.Core.Meshes.Quad(70, 30), Toy.Matte(Color.White, stripes)).At(0, 15, 27).Turned(0, 180, 0),
            Toy.Shape("left wall", SlimeToy.Core.Meshes.Quad(70, 30), wall).At(-22, 15, 10).Turned(0, 90, 0),
            Toy.Shape("right wall", SlimeToy.Core.Meshes.Quad(70, 30), wall).At(22, 15, 10).Turned(0, 270, 0),
            Toy.Shape("customers' floor", SlimeToy.Core.Meshes.Box(new Vector3(44, Step, 21), 0.4f, 2), Toy.Matte(Color.Hex(0xffe8f4))).At(0, Step / 2, 16.6f),
            Toy.Shape("step edge", SlimeToy.Core.Meshes.Box(new Vector3(44, 0.5f, 0.6f), 0.25f, 2), Toy.Plastic(Tone.Violet.Light)).At(0, Step, 6.2f),
            Toy.Shape("skirting", SlimeToy.Core.Meshes.Box(new Vector3(44, 1.2f, 0.4f), 0.2f, 2), Toy.Plastic(Tone.Violet.Light)).At(0, 0.6f, 26.8f),
            Toy.Shape("door", SlimeToy.Core.Meshes.Box(new Vector3(0.4f, 10, 6), 0.3f, 2), Toy.Plastic(Tone.Mint.Base)).At(-21.8f, 5, 16),
            Toy.Shape("door knob", SlimeToy.Core.Meshes.Sphere(0.35f, 12), Toy.Plastic(Tone.Sun.Base)).At(-21.4f, 5, 14),
            Toy.Shape("window", SlimeToy.Core.Meshes.Box(new Vector3(12, 7, 0.3f), 0.6f, 3), Toy.Plastic(Color.Hex(0x86dcff)).Set("_Glossiness", 0.9f)).At(-6, 13.5f, 26.7f),
            Toy.Shape("window frame", SlimeToy.Core.Meshes.Box(new Vector3(13, 8, 0.2f), 0.7f, 3), Toy.Plastic(Color.White)).At(-6, 13.5f, 26.85f),
            Toy.Shape("sky", SlimeToy.Core.Meshes.Quad(11.2f, 6.2f), Toy.Matte(Color.White, Sky())).At(-6, 13.5f, 26.45f),
            // The sign hangs above the window's corner, clear of the buttons in the screen's corners.
            Toy.Shape("shop sign", SlimeToy.Core.Meshes.Box(new Vector3(8, 2.4f, 0.5f), 1f, 3), Toy.Plastic(Tone.Pink.Base)).At(2.5f, 18.7f, 26.5f),
            Toy.Shape("sign lip", SlimeToy.Core.Meshes.Box(new Vector3(8.4f, 0.5f, 0.6f), 0.25f, 2), Toy.Plastic(Tone.Pink.Edge)).At(2.5f, 17.45f, 26.45f),
            Toy.Shape("sign drop 1", SlimeToy.Core.Meshes.Sphere(0.5f, 14), Toy.Plastic(Tone.Mint.Light)).At(0.3f, 18.7f, 26.15f),
            Toy.Shape("sign drop 2", SlimeToy.Core.Meshes.Sphere(0.5f, 14), Toy.Plastic(Tone.Sun.Light)).At(2.5f, 18.7f, 26.15f),
            Toy.Shape("sign drop 3", SlimeToy.Core.Meshes.Sphere(0.5f, 14), Toy.Plastic(Tone.Sky.Light)).At(4.7f, 18.7f, 26.15f),
            new SceneObject("sun", new Light { Intensity = 0.9f, ShadowStrength = 0.45f }).Turned(55, 25, 0));
    }
}
