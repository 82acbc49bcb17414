/*
 * Builds the shop's furniture out of simple meshes and fixes the order by which the shop counts
 * it. ShopRoom calls Build in its constructor, keeps the array as its Objects and derives an
 * effect point from each entry, while RoomShop picks things by index and takes their names for its
 * captions. Names and Build are therefore parallel lists: entry 9 is "bear" in one and Bear() in
 * the other. The private methods shape a thing round a local origin, and Build then sets it in the
 * room.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The seventeen things that furnish the shop, by index: 0 to 4 come by the coin path, 5 to 16 from the room shop.
/// All stand along the back of the room, where the order camera sees them and the making views, which look down
/// on the counter, do not.
/// </summary>
internal static class RoomObjects
{
    /// <summary>
    /// RoomShop.Card puts these into its phrase keys, so index 13 gives "slimeshop/object/candy
    /// jar", space included. Renaming an entry changes the key that is looked up; moving one gives
    /// the caption to another thing unless Build and RoomShop.Items move with it.
    /// </summary>
    public static readonly string[] Names =
    [
        "plant", "shelf", "rug", "lamp", "banner", "vase", "poster", "stool", "clock", "bear", "balloons", "cactus",
        "lights", "candy jar", "bench", "bunting", "crystal",
    ];

    /// <summary>
    /// Makes new objects at every call, in the order of Names. Things whose origin is at their foot
    /// stand at y = ShopRoom.Step, the top of the customers' floor. Others are placed by their
    /// middle and need half their height added: the crystal is at Step + 12.5, and its 12 high
    /// stand, centred 6.5 lower, ends at 12.5 - 6.5 - 6 = 0 above that floor. Things for the wall
    /// have a z a little short of 27, where the back wall is.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Plant().At(-10.5f, ShopRoom.Step, 24),
        Shelf().At(8, 9, 26.4f),
        Toy.Shape("rug", SlimeToy.Core.Meshes.Cylinder(7, 0.1f, 0.05f, 40), Toy.Matte(Tone.Violet.Light)).At(3, ShopRoom.Step + 0.05f, 15),
        Lamp().At(11, ShopRoom.Step, 21),
        Banner().At(-6, 20.5f, 26.4f),
        Vase().At(-6.8f, ShopRoom.Step, 24.5f).Scaled(1.6f),
        Toy.Shape("poster", SlimeToy.Core.Meshes.Box(new Vector3(5, 6.5f, 0.2f), 0.4f, 2), Toy.Plastic(Tone.Sky.Light)).At(-12.5f, 11, 26.5f)
            .With(Toy.Shape("heart", SlimeToy.Core.Meshes.Extrude(Outlines.Heart(3), 0.2f, 0.05f), Toy.Plastic(Tone.Pink.Base)).At(0, 0, -0.2f)),
        Stool().At(8.2f, ShopRoom.Step, 23.5f),
        Clock().At(2, 19.5f, 26.5f),
        Bear().At(11, ShopRoom.Step, 25.2f),
        Balloons().At(-12.5f, ShopRoom.Step, 25.5f),
        Toy.Shape("cactus", SlimeToy.Core.Meshes.Capsule(0.9f, 3.2f, 18), Toy.Plastic(Tone.Mint.Base)).At(4.8f, ShopRoom.Step + 2.6f, 24).Scaled(1.6f)
            .With(Toy.Shape("pot", SlimeToy.Core.Meshes.Cylinder(1.1f, 1.2f, 0.2f), Toy.Plastic(Tone.Coral.Base)).At(0, -1.4f, 0)),
        Lights().At(0, 23, 26.2f),
        CandyJar().At(13, ShopRoom.Step, 24),
        Toy.Shape("bench", SlimeToy.Core.Meshes.Box(new Vector3(8, 1, 2.6f), 0.4f, 2), Toy.Plastic(Tone.Sun.Light)).At(-1, ShopRoom.Step + 1.6f, 23.5f)
            .With(Toy.Shape("legs", SlimeToy.Core.Meshes.Box(new Vector3(7, 1.2f, 2), 0.3f, 2), Toy.Plastic(Tone.Sun.Edge)).At(0, -1, 0)),
        Bunting().At(0, 21, 20),
        Toy.Shape("crystal", SlimeToy.Core.Meshes.Sphere(1.2f, 6), Toy.Glass(Tone.Sky.Light.WithAlpha(0.8f))).At(-14, ShopRoom.Step + 12.5f, 23)
            .With(Toy.Shape("stand", SlimeToy.Core.Meshes.Cylinder(0.3f, 12, 0.1f), Toy.Plastic(Tone.Violet.Base)).At(0, -6.5f, 0)),
    ];

    /// <summary>
    /// The origin is at the foot: the pot is 2.4 high and centred at 1.2, so its underside is at 0
    /// and Build can place the plant straight on the floor.
    /// </summary>
    private static SceneObject Plant() => new(
        "plant",
        Toy.Shape("pot", SlimeToy.Core.Meshes.Cylinder(1.6f, 2.4f, 0.3f), Toy.Plastic(Tone.Coral.Base), true).At(0, 1.2f, 0),
        Toy.Shape("leaves", SlimeToy.Core.Meshes.Blob(2.2f, 20), Toy.Plastic(Tone.Mint.Base), true).At(0, 4.2f, 0),
        Toy.Shape("leaves top", SlimeToy.Core.Meshes.Blob(1.4f, 16), Toy.Plastic(Tone.Mint.Light)).At(0.6f, 6, 0));

    /// <summary>
    /// The origin is the middle of the board, not a foot, since the shelf hangs on the wall;
    /// Build's y of 9 is thus the height of the board itself.
    /// </summary>
    private static SceneObject Shelf()
    {
        var shelf = new SceneObject("shelf", Toy.Shape("board", SlimeToy.Core.Meshes.Box(new Vector3(9, 0.4f, 1.6f), 0.15f, 2), Toy.Plastic(Color.White)));
        var tones = (Tone[])[Tone.Pink, Tone.Sky, Tone.Sun, Tone.Mint];
        for (var i = 0; i < 4; i++)
        {
            // Jars are 2.2 apart from -3.3, so they end at 3.3 and lie evenly about the board's
            // middle. The height of 1.1 is half the board (0.2) plus half a jar (0.9), which rests
            // the jars on the board; a change of either size has to be carried over here.
            shelf.Add(Toy.Shape($"jar {i}", SlimeToy.Core.Meshes.Cylinder(0.8f, 1.8f, 0.25f), Toy.Plastic(tones[i].Base)).At(-3.3f + i * 2.2f, 1.1f, -0.2f));
        }

        return shelf;
    }

    /// <summary>
    /// The shade's profile is given as radius and height going down from its own origin: placed at
    /// 10.4 and 1.8 deep, it reaches down to 8.6. The pole ends at 9, inside the shade, so no gap
    /// shows between them.
    /// </summary>
    private static SceneObject Lamp() => new(
        "lamp",
        Toy.Shape("pole", SlimeToy.Core.Meshes.Cylinder(0.2f, 9, 0.05f), Toy.Plastic(Tone.Violet.Edge)).At(0, 4.5f, 0),
        Toy.Shape("shade", SlimeToy.Core.Meshes.Lathe([new(0.8f, 0), new(2, -1.8f), new(0, -1.8f)], 24), Toy.Plastic(Tone.Sun.Light)).At(0, 10.4f, 0),
        Toy.Shape("foot", SlimeToy.Core.Meshes.Cylinder(1.2f, 0.3f, 0.1f), Toy.Plastic(Tone.Violet.Edge)).At(0, 0.15f, 0));

    /// <summary>
    /// Five balls in a row about the origin, each in its own tone. The tones are indexed directly,
    /// without a remainder, so a longer loop needs more tones or it runs past the array.
    /// </summary>
    private static SceneObject Banner()
    {
        var banner = new SceneObject("banner");
        var tones = (Tone[])[Tone.Pink, Tone.Sun, Tone.Mint, Tone.Sky, Tone.Violet];
        for (var i = 0; i < 5; i++)
        {
            // Runs from -4 to 4 in steps of 2; with a radius of 0.9 the balls leave 0.2 between
            // neighbours.
            banner.Add(Toy.Shape($"letter {i}", SlimeToy.Core.Meshes.Sphere(0.9f, 14), Toy.Plastic(tones[i].Base)).At(-4 + i * 2, 0, 0));
        }

        return banner;
    }

    /// <summary>
    /// The profile is turned about the upright axis and starts and ends at radius 0, which closes
    /// the vase at the bottom and at the top, 2.3 up. The flowers are centred above that. Build
    /// scales the whole by 1.6, so the sizes here are smaller than those seen in the room.
    /// </summary>
    private static SceneObject Vase() => new(
        "vase",
        Toy.Shape("vase", SlimeToy.Core.Meshes.Lathe([new(0, 0), new(0.8f, 0.1f), new(1, 1), new(0.5f, 2), new(0.6f, 2.3f), new(0, 2.3f)], 20), Toy.Plastic(Tone.Sky.Base), true),
        Toy.Shape("flower", SlimeToy.Core.Meshes.Sphere(0.6f, 12), Toy.Plastic(Tone.Pink.Base)).At(0, 3, 0),
        Toy.Shape("flower 2", SlimeToy.Core.Meshes.Sphere(0.5f, 12), Toy.Plastic(Tone.Sun.Base)).At(0.6f, 2.7f, 0.2f));

    /// <summary>
    /// The leg is 3.2 high and the seat is centred at that same height, so the leg's end is hidden
    /// within the seat's thickness of 0.6.
    /// </summary>
    private static SceneObject Stool() => new(
        "stool",
        Toy.Shape("seat", SlimeToy.Core.Meshes.Cylinder(1.6f, 0.6f, 0.25f), Toy.Plastic(Tone.Pink.Light), true).At(0, 3.2f, 0),
        Toy.Shape("leg", SlimeToy.Core.Meshes.Cylinder(0.35f, 3.2f), Toy.Plastic(Color.White)).At(0, 1.6f, 0));

    /// <summary>
    /// Cylinder and ring are made lying flat and are turned a quarter about x to face the room. The
    /// cameras look from negative z, so the hand goes to -0.3, just in front of the face, whose
    /// front is at -0.2; nearer to 0 it would sink into the face.
    /// </summary>
    private static SceneObject Clock() => new(
        "clock",
        Toy.Shape("face", SlimeToy.Core.Meshes.Cylinder(2, 0.4f, 0.15f), Toy.Plastic(Color.White)).Turned(90, 0, 0),
        Toy.Shape("rim", SlimeToy.Core.Meshes.Torus(2, 0.3f, 32, 10), Toy.Plastic(Tone.Coral.Base)).Turned(90, 0, 0),
        Toy.Shape("hand", SlimeToy.Core.Meshes.Box(new Vector3(0.2f, 1.4f, 0.1f), 0.05f), Toy.Plastic(Palette.Ink)).At(0, 0.6f, -0.3f));

    /// <summary>
    /// The nose is centred 1.15 in front of the head's middle, just under the surface of a head of
    /// radius 1.2, so part of it sticks out towards the camera. A change of the head's size needs
    /// the nose and ears moved too.
    /// </summary>
    private static SceneObject Bear() => new(
        "bear",
        Toy.Shape("body", SlimeToy.Core.Meshes.Blob(1.7f, 20), Toy.Plastic(Color.Hex(0xd9a27a)), true).At(0, 1.7f, 0),
        Toy.Shape("head", SlimeToy.Core.Meshes.Sphere(1.2f, 18), Toy.Plastic(Color.Hex(0xe0b08a))).At(0, 4, 0),
        Toy.Shape("ear l", SlimeToy.Core.Meshes.Sphere(0.45f, 12), Toy.Plastic(Color.Hex(0xd9a27a))).At(-0.9f, 5, 0),
        Toy.Shape("ear r", SlimeToy.Core.Meshes.Sphere(0.45f, 12), Toy.Plastic(Color.Hex(0xd9a27a))).At(0.9f, 5, 0),
        Toy.Shape("nose", SlimeToy.Core.Meshes.Sphere(0.22f, 10), Toy.Plastic(Palette.Ink)).At(0, 3.9f, -1.15f));

    /// <summary>
    /// The origin is at floor level under the middle balloon; balloons and strings are separate
    /// children, paired by the loop's index.
    /// </summary>
    private static SceneObject Balloons()
    {
        var bunch = new SceneObject("balloons");
        var tones = (Tone[])[Tone.Pink, Tone.Sky, Tone.Sun];
        for (var i = 0; i < 3; i++)
        {
            // The balloons stand 1 apart but are 2.2 wide, so i % 2 lifts the middle one by 1.2 to
            // part them: heights 8, 9.2 and 8.
            bunch.Add(Toy.Shape($"balloon {i}", SlimeToy.Core.Meshes.Sphere(1.1f, 18), Toy.Plastic(tones[i].Base).Set("_Glossiness", 0.9f))
                .At(-1 + i, 8 + (i % 2) * 1.2f, 0).Scaled(1, 1.2f, 1));
            // A string is placed by its middle: the outer ones are centred at 3.6 and 7 long, so
            // they run from 0.1 to 7.1, ending inside balloons whose undersides are at 6.68.
            bunch.Add(Toy.Shape($"string {i}", SlimeToy.Core.Meshes.Cylinder(0.04f, 7), Toy.Plastic(Color.White)).At(-1 + i, 3.6f + (i % 2) * 0.6f, 0));
        }

        return bunch;
    }

    /// <summary>
    /// Thirteen bulbs share six tones, taken in turn by remainder, so bulb 6 has the tone of bulb 0
    /// and the count can change without touching the tones.
    /// </summary>
    private static SceneObject Lights()
    {
        var lights = new SceneObject("lights");
        var tones = (Tone[])[Tone.Pink, Tone.Sun, Tone.Mint, Tone.Sky, Tone.Violet, Tone.Coral];
        for (var i = 0; i < 13; i++)
        {
            // From -18 to 18 in steps of 3, which keeps the row centred and within the side walls
            // at -22 and 22.
            var x = -18 + i * 3;
            // The cosine bends the row into an arch: the first bulb is at -0.6, the middle one (i
            // = 6) at about 0.59 and the last at about -0.58.
            lights.Add(Toy.Shape($"bulb {i}", SlimeToy.Core.Meshes.Sphere(0.45f, 10), Toy.Plastic(tones[i % tones.Length].Light).Set("_Glossiness", 1))
                .At(x, -0.6f * MathF.Cos(i * 0.5f), 0));
        }

        return lights;
    }

    /// <summary>
    /// The candies are a ball of radius 1.1 centred 0.4 below the middle of the glass, reaching 1.5
    /// down where the glass has 1.6, so they stay inside it and show through its 0.4 alpha.
    /// </summary>
    private static SceneObject CandyJar() => new(
        "candy jar",
        Toy.Shape("table", SlimeToy.Core.Meshes.Cylinder(1.8f, 4, 0.2f), Toy.Plastic(Tone.Violet.Light)).At(0, 2, 0),
        Toy.Shape("jar", SlimeToy.Core.Meshes.Sphere(1.6f, 18), Toy.Glass(Color.White.WithAlpha(0.4f))).At(0, 5.5f, 0),
        Toy.Shape("candies", SlimeToy.Core.Meshes.Sphere(1.1f, 14), Toy.Plastic(Tone.Coral.Light)).At(0, 5.1f, 0));

    /// <summary>
    /// Eleven flags from -15 to 15, with four tones taken in turn.
    /// </summary>
    private static SceneObject Bunting()
    {
        var bunting = new SceneObject("bunting");
        var tones = (Tone[])[Tone.Pink, Tone.Sky, Tone.Sun, Tone.Mint];
        for (var i = 0; i < 11; i++)
        {
            // A triangle whose upper edge is at y = 0 and whose tip is 1.6 below, so the position
            // given to a flag is that of its upper edge.
            var flag = SlimeToy.Core.Meshes.Extrude([new(-0.9f, 0), new(0.9f, 0), new(0, -1.6f)], 0.1f);
            // The sine makes the row wave: flag 3 hangs about 0.49 below the line and flag 8 about
            // 0.5 above it.
            bunting.Add(Toy.Shape($"flag {i}", flag, Toy.Plastic(tones[i % 4].Base)).At(-15 + i * 3, -0.5f * MathF.Sin(i * 0.6f), 0));
        }

        return bunting;
    }
}
