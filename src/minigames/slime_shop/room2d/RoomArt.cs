/*
 * Draws the room's parts and items from plain shapes, choosing colours by skin index. Each part
 * shifts the index by its own offset into SkinTones, so the floor, walls, door and counter of one
 * skin take four different tones. The name given to Art.Drawn holds each argument that changes the
 * picture. Measures are in the picture's own units, with y growing downwards.
 */
using SkiaSharp;

namespace SlimeShop;

/// <summary>The pictures of the two-dimensional room, in each skin's colours.</summary>
internal static class RoomArt
{
    /// <summary>
    /// Floor and Item index this directly, so a skin must be 0 to 3. Skin 1 gives a pink floor, sky
    /// walls (1 + 2 = 3), a mint door (1 + 1 = 2) and a violet counter (1 + 3 = 4, wrapped to 0).
    /// </summary>
    public static readonly Tone[] SkinTones = [Tone.Violet, Tone.Pink, Tone.Mint, Tone.Sky];

    public static Art Floor(int skin) => Art.Drawn($"room2d.floor.{skin}", new Vector2(500, 220), canvas =>
    {
        var tone = SkinTones[skin];
        canvas.Box(0, 0, 500, 220, 0, new Shade(tone.Light, Color.Lerp(tone.Light, Color.White, 0.5f)));
        for (var i = 0; i < 10; i++)
        {
            // Stripes repeat every 50 units; odd skins shift them by 25, so the last one ends at
            // 475 + 24 = 499, still inside the width of 500.
            canvas.Box(i * 50 + (skin % 2) * 25, 0, 24, 220, 0, Color.White.WithAlpha(0.18f));
        }
    });

    public static Art Walls(int skin) => Art.Drawn($"room2d.walls.{skin}", new Vector2(500, 280), canvas =>
    {
        var tone = SkinTones[(skin + 2) % SkinTones.Length];
        canvas.Box(0, 0, 500, 280, 0, Color.Lerp(tone.Light, Color.White, 0.55f));
        for (var i = 0; i < 12; i++)
        {
            // The twelfth strip starts at 11 * 44 = 484, which carries the pattern to the right
            // edge.
            canvas.Box(i * 44, 0, 20, 280, 0, tone.Light.WithAlpha(0.35f));
        }

        // Drawn last to cover the feet of the strips: 262 + 18 = 280, the full height.
        canvas.Box(0, 262, 500, 18, 0, tone.Base);
    });

    public static Art Door(int skin, bool open) => Art.Drawn($"room2d.door.{skin}.{open}", new Vector2(90, 170), canvas =>
    {
        var tone = SkinTones[(skin + 1) % SkinTones.Length];
        canvas.Box(0, 0, 90, 170, 12, tone.Edge);
        if (open)
        {
            // The inner box is inset by 6 at the left, right and top but runs to the bottom, 6 +
            // 164 = 170, so the edge tone remains as a frame without a sill.
            canvas.Box(6, 6, 78, 164, 10, Color.Hex(0x3a2470));
            canvas.Box(6, 6, 30, 164, 10, tone.Shade);
        }
        else
        {
            canvas.Box(6, 6, 78, 164, 10, tone.Shade);
            canvas.Disc(70, 90, 7, Tone.Sun.Base);
        }
    });

    public static Art Counter(int skin) => Art.Drawn($"room2d.counter.{skin}", new Vector2(300, 100), canvas =>
    {
        var tone = SkinTones[(skin + 3) % SkinTones.Length];
        canvas.Box(0, 14, 300, 86, 16, tone.Shade);
        // The top overhangs the body by 4 on each side and is drawn after it, hiding the body's
        // upper edge at 14.
        canvas.Box(-4, 0, 308, 24, 12, Color.White);
    });

    public static Art Item(int skin, RoomItemName name) => Art.Drawn($"room2d.item.{skin}.{name}", new Vector2(100, 100), canvas =>
    {
        var tone = SkinTones[skin];
        switch (name)
        {
            case RoomItemName.Clock:
                canvas.Disc(50, 50, 42, tone.Shade);
                canvas.Disc(50, 50, 32, Color.White);
                canvas.Box(47, 24, 6, 28, 3, Color.Hex(0x3a2470));
                break;
            case RoomItemName.Flower1:
                canvas.Box(36, 60, 28, 36, 8, tone.Edge);
                canvas.Disc(50, 38, 22, tone.Shade);
                canvas.Disc(50, 38, 9, Tone.Sun.Base);
                break;
            case RoomItemName.Paint1:
                canvas.Box(8, 14, 84, 70, 8, Color.White);
                canvas.Box(16, 22, 68, 54, 6, tone.Shade);
                break;
            case RoomItemName.Shelves:
                canvas.Box(4, 40, 92, 12, 4, tone.Edge);
                // The three boxes differ in height but all end at y 40 (16 + 24, 10 + 30, 20 +
                // 20), where the board begins.
                canvas.Box(14, 16, 20, 24, 5, Tone.Pink.Base);
                canvas.Box(40, 10, 20, 30, 5, Tone.Sky.Base);
                canvas.Box(66, 20, 20, 20, 5, Tone.Sun.Base);
                break;
            case RoomItemName.Chair1:
                canvas.Box(24, 10, 52, 46, 10, tone.Shade);
                canvas.Box(20, 54, 60, 14, 6, tone.Edge);
                canvas.Box(26, 66, 8, 30, 3, tone.Edge);
                canvas.Box(66, 66, 8, 30, 3, tone.Edge);
                break;
            // Table1 is drawn here, as is each name without a case of its own, so a new item shows
            // as a table until it gets one.
            default:
                canvas.Box(6, 36, 88, 14, 6, tone.Shade);
                canvas.Box(16, 48, 10, 46, 4, tone.Edge);
                canvas.Box(74, 48, 10, 46, 4, tone.Edge);
                break;
        }
    });

    public static Art Coins => Pictures.Coin;

    public static Art Crystals => Pictures.Crystal;
}
