/*
 * Draws a picture for each thing in the room shop, on a canvas 160 units square with y pointing
 * down. For gives the art a key made from the index and a callback to Draw, which lays down a
 * shadow and then picks a case by the name at that index in RoomObjects.Names. Shapes drawn later
 * cover earlier ones, so the order of calls within a case is part of the picture.
 */
using SkiaSharp;

namespace SlimeMaker_Ksv;

/// <summary>Pictures of the room shop's things, each drawn as the thing it puts in the room.</summary>
internal static class RoomIcons
{
    /// <summary>
    /// The index must be a valid position in RoomObjects.Names, since Draw looks the name up there.
    /// </summary>
    public static Art For(int index) => Art.Drawn($"slimeshop.room.{index}", new Vector2(160), canvas => Draw(canvas, index));

    private static void Draw(SKCanvas canvas, int index)
    {
        // Drawn before the switch so that the shadow lies beneath the thing itself.
        canvas.Oval(80, 146, 52, 9, Tone.Violet.Edge.WithAlpha(0.18f), blur: 4);
        switch (RoomObjects.Names[index])
        {
            case "vase":
                canvas.Fill("M58 140C40 120 46 96 62 84L62 70L98 70L98 84C114 96 120 120 102 140Z", Tone.Sky.Shade);
                canvas.Disc(70, 50, 20, Tone.Pink.Shade);
                canvas.Disc(96, 56, 17, Tone.Sun.Shade);
                break;
            case "poster":
                canvas.Box(34, 20, 92, 120, 12, Tone.Sky.Shade);
                canvas.Fill("M80 112C56 94 48 82 48 70A16 16 0 0 1 80 64A16 16 0 0 1 112 70C112 82 104 94 80 112Z", Tone.Pink.Shade);
                break;
            case "stool":
                canvas.Box(72, 70, 16, 72, 6, new Shade(Color.White, Color.Hex(0xe3d4ff)));
                canvas.Oval(80, 64, 48, 18, Tone.Pink.Shade);
                break;
            case "clock":
                canvas.Disc(80, 80, 60, Tone.Coral.Shade);
                // Radius 48 over the coral 60 leaves a rim 12 wide; the two hands below overlap
                // around the centre, 80, 80.
                canvas.Disc(80, 80, 48, Color.White);
                canvas.Box(76, 44, 8, 40, 4, Palette.Ink);
                canvas.Box(76, 76, 30, 8, 4, Palette.Ink);
                break;
            case "bear":
                canvas.Disc(80, 106, 38, Color.Hex(0xd9a27a));
                // The head covers the top of the body, and the ears then cover the edge of the
                // head.
                canvas.Disc(80, 56, 30, Color.Hex(0xe0b08a));
                canvas.Disc(56, 32, 12, Color.Hex(0xd9a27a));
                canvas.Disc(104, 32, 12, Color.Hex(0xd9a27a));
                canvas.Disc(80, 62, 6, Palette.Ink);
                break;
            case "balloons":
                canvas.Oval(56, 56, 24, 30, Tone.Pink.Shade);
                canvas.Oval(104, 50, 24, 30, Tone.Sky.Shade);
                canvas.Oval(80, 40, 24, 30, Tone.Sun.Shade);
                // Each string starts at the lowest point of its balloon, such as 56 + 30 = 86 for
                // the first, and all three meet at 80, 140.
                canvas.Stroke("M56 86L80 140M104 80L80 140M80 70L80 140", 3, Color.White);
                break;
            case "cactus":
                canvas.Box(60, 24, 40, 96, 20, Tone.Mint.Shade);
                canvas.Box(34, 56, 24, 40, 12, Tone.Mint.Shade);
                canvas.Box(102, 44, 24, 40, 12, Tone.Mint.Shade);
                // The pot comes last: its top at 112 hides the foot of the trunk, which ends at
                // 120.
                canvas.Box(50, 112, 60, 32, 10, Tone.Coral.Shade);
                break;
            case "lights":
                canvas.Stroke("M12 40Q80 90 148 40", 3, Palette.Quiet);
                var tones = (Tone[])[Tone.Pink, Tone.Sun, Tone.Mint, Tone.Sky, Tone.Violet];
                // The count must match the length of tones.
                for (var i = 0; i < 5; i++)
                {
                    var x = 24 + i * 28;
                    // Half a sine wave makes the bulbs follow the sagging wire: y is 64 at both
                    // ends and 84 in the middle.
                    canvas.Disc(x, 52 + 20 * MathF.Sin(i / 4f * MathF.PI) + 12, 12, tones[i].Shade);
                }

                break;
            case "candy jar":
                canvas.Box(56, 110, 48, 34, 8, Tone.Violet.Shade);
                // The glass is drawn before the sweets, so its white does not pale their colours.
                canvas.Disc(80, 70, 44, Color.White.WithAlpha(0.6f));
                canvas.Disc(68, 80, 14, Tone.Coral.Shade);
                canvas.Disc(94, 78, 13, Tone.Sun.Shade);
                canvas.Disc(82, 58, 12, Tone.Mint.Shade);
                break;
            case "bench":
                canvas.Box(20, 70, 120, 26, 10, Tone.Sun.Shade);
                canvas.Box(30, 96, 16, 44, 6, Tone.Sun.Edge);
                canvas.Box(114, 96, 16, 44, 6, Tone.Sun.Edge);
                break;
            case "bunting":
                canvas.Stroke("M10 34Q80 60 150 34", 3, Palette.Quiet);
                var flags = (Tone[])[Tone.Pink, Tone.Sky, Tone.Sun, Tone.Mint];
                for (var i = 0; i < 4; i++)
                {
                    // Centres fall at 28, 63, 98 and 133; flags 28 wide leave gaps of 7.
                    var x = 28 + i * 35;
                    canvas.Fill(FormattableString.Invariant($"M{x - 14} 42L{x + 14} 42L{x} 90Z"), flags[i].Shade);
                }

                break;
            default:
                // A name with no case gets a diamond on a post.
                canvas.Box(74, 76, 12, 66, 6, Tone.Violet.Shade);
                canvas.Fill("M80 14L112 50L80 86L48 50Z", new Shade(Tone.Sky.Light, Tone.Sky.Base));
                break;
        }
    }
}
