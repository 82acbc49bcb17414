/*
 * Draws the maze game's pictures in code, and holds its floor and wall colours and two full-screen
 * shaders. Each picture is a static property that gives Art.Drawn a name, a size and a drawing
 * routine. The routines paint back to front, so the order of their calls is what forms rims, lips
 * and shadows. Static members are set from the top of the class down, so one that another needs
 * while it is being set must stand above it.
 */
using SkiaSharp;

namespace SlimeToy.Maze;

/// <summary>The board's pictures and colours. Grey pictures are tinted by the level.</summary>
internal static class MazeArt
{
    /// <summary>The room around the slab for its lip and shadow.</summary>
    public const float SlabMargin = 22;

    /// <summary>
    /// Stripes reads this while Borders is being set, so below Borders it would still be zero. It
    /// equals the default mask size in Maze_LevelController, 460 by 760.
    /// </summary>
    private static readonly Vector2 BorderSize = new(460, 760);

    public static Color Floor { get; } = Color.Hex(0x5a41a8);

    public static Color FloorJoint { get; } = Color.Hex(0x4f3799);

    public static IReadOnlyList<Color> WallColors { get; } =
    [
        .. new[] { 0xb5e3ff, 0xffb9dc, 0xa9f0d1, 0xffe6a0, 0xd2bfff, 0xffc7ad, 0x9feaf0, 0xf2bdff, 0xd6f5a3, 0xb7c6ff }
            .Select(rgb => Color.Hex(rgb)),
    ];

    public static Shader Relief { get; } = Shader.FullScreen("minigames/maze/art/relief.frag");

    public static Shader Gloss { get; } = Shader.FullScreen("minigames/maze/art/gloss.frag");

    /// <summary>The candy that the borders are cut from.</summary>
    public static IReadOnlyList<Art> Borders { get; } =
    [
        Stripes("rainbow", 22, [.. Tone.All.Select(tone => tone.Light.Lighter(0.2f))]),
        Stripes("candy cane", 9, Color.White, Color.White, Tone.Pink.Base.Lighter(0.15f)),
        Stripes("toffee", 7, Color.Hex(0xfff6d8), Tone.Sun.Light, Color.Hex(0xffcb55), Tone.Sun.Light),
        Stripes("spearmint", 6, Color.White, Color.White, Tone.Sky.Base, Color.White, Color.White, Tone.Mint.Base),
    ];

    /// <summary>
    /// The slices of 72 hold the margin, the round corners and the shadow's offset, which leaves a
    /// straight middle of 164 - 2 * 72 = 20 to stretch.
    /// </summary>
    public static Art Slab { get; } = Art.Drawn("maze/slab", new Vector2(164), DrawSlab).Sliced(new Borders(72));

    public static Art Wave { get; } = Art.Drawn("maze/wave", new Vector2(1440, 160), DrawWave);

    /// <summary>A cell of the level maker.</summary>
    public static Art Block { get; } = Art.Drawn("maze/block", new Vector2(64), canvas =>
    {
        // The lower box shows 6 units beneath the upper one as a lip. Both are pale, so a tint
        // shows clearly.
        canvas.Box(1, 1, 62, 62, 10, Color.Hex(0xc4b8d8));
        canvas.Box(1, 1, 62, 56, 10, new Shade(Color.White, Color.Hex(0xeee8f6)));
    });

    public static Art Tile { get; } = Art.Drawn("maze/tile", new Vector2(400, 300), DrawTile);

    private static Art Stripes(string name, float width, params Color[] colors) =>
        Art.Drawn($"maze/border/{name}", BorderSize, canvas =>
        {
            // The skew moves a point left by its y, so the bottom row shows stripes from up to 760
            // further right. That is why the loop runs to 460 + 760 = 1220: at width 22 it draws
            // 56 stripes.
            canvas.Skew(-1, 0);
            for (var i = 0; i * width < BorderSize.X + BorderSize.Y; i++)
            {
                // The extra unit of width runs under the next stripe, so that no seam shows
                // between them. A colour listed twice running makes a stripe of double width.
                canvas.Box(i * width, 0, width + 1, BorderSize.Y, 0, colors[i % colors.Length]);
            }
        });

    private static void DrawSlab(SKCanvas canvas)
    {
        const float Near = SlabMargin;
        const float Side = 164 - 2 * SlabMargin;
        canvas.Box(Near, Near + 12, Side, Side, 30, Palette.Shadow.WithAlpha(0.45f), blur: 4);
        // Reaches 1.5 beyond the white face at the top and sides but 11.5 below it, which makes
        // the lip.
        canvas.Box(Near - 1.5f, Near - 1.5f, Side + 3, Side + 13, 31, Color.Hex(0xb09cc8));
        canvas.Box(Near, Near, Side, Side, 30, Color.White);
        var top = new Shade(Color.Hex(0xf8f5fc), Color.Hex(0xefe9f7));
        canvas.Box(Near + 4, Near + 5, Side - 8, Side - 7, 26, top, blur: 1);
    }

    private static void DrawWave(SKCanvas canvas)
    {
        // Three periods of 480 that start and end at the same height and slope, so copies set side
        // by side join without a kink.
        const string Crest = "M0 40Q120-10 240 40T480 40T720 40T960 40T1200 40T1440 40";
        canvas.Fill(Crest + "V160H0z", new Shade(Color.White, Color.Hex(0xcdbde8)));
        canvas.Stroke(Crest, 7, Color.Hex(0xcfc2e4));
        for (var i = 0; i < 24; i++)
        {
            // Remainders scatter the discs the same way each time. They keep clear of the crest
            // and the picture's edges: the last has x 1421 and radius 13, so it ends at 1434 of
            // 1440.
            var (x, y, radius) = (30 + i * 60 + i * 37 % 40, 82 + i * 53 % 60, 5 + i * 7 % 9);
            canvas.Disc(x, y, radius, new Shade(Color.Hex(0xd3c6ea), Color.White));
            canvas.Disc(x - radius * 0.3f, y - radius * 0.35f, radius * 0.3f, Color.White);
        }
    }

    private static void DrawTile(SKCanvas canvas)
    {
        // Channels begins with this same path, so the paint lies exactly along the channel. The
        // corners are 96 apart.
        const string Painted = "M56 246V54H152V150H238";
        const string Channels = Painted + "H344V54H248V246H344M56 246H152";
        canvas.Box(0, 0, 400, 300, 0, new Shade(Color.Hex(0xc9f6e2), Color.Hex(0x8fe3d0)));
        for (var i = 1; i <= 60; i++)
        {
            var color = i % 3 == 0 ? Color.White : Tone.All[i % 6].Light;
            // The fractional parts spread the dashes without chance: the first falls near (302,
            // 171).
            var (x, y) = (i * 0.7549f % 1 * 400, i * 0.5698f % 1 * 300);
            canvas.Moved(x, y, () => canvas.Stroke("M-4 0H4", 5, color), degrees: i * 67);
        }

        canvas.Moved(0, 4, () => canvas.Stroke(Channels, 68, Palette.Shadow, blur: 2));
        canvas.Stroke(Channels, 66, Color.White);
        canvas.Stroke(Channels, 54, FloorJoint.Darker(0.2f));
        // Moved down by 4, the narrower floor leaves 8 of the dark joint along a channel's upper
        // edge and none along its lower one, so it looks sunken.
        canvas.Moved(0, 4, () => canvas.Stroke(Channels, 46, Floor));
        // As wide as the joint, so it hides joint and floor but leaves the white rim of 6.
        canvas.Stroke(Painted, 54, Tone.Pink.Edge);
        canvas.Stroke(Painted, 44, Tone.Pink.Shade, blur: 2);
        canvas.Stroke("M45 220V150M45 128V60q0-16 16-16H120M164 139H200", 7, Color.White.WithAlpha(0.85f));
        canvas.Twinkle(62, 184, 11, Color.White);
        canvas.Twinkle(156, 100, 9, Color.White);
        // Comes last, to cover the end of the paint.
        canvas.Stamp(BallSkins.All[0].sprites[0], 248, 148, 96);
    }
}
