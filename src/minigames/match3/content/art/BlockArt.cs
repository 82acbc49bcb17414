/*
 * Builds the vector pictures of the match-3 field's obstacles, floor layers, river parts and
 * tutorial marks. Each one hands Art.Drawn a key, a size and a drawing callback; y grows downwards
 * and later calls paint over earlier ones, so shadows come first and glints late. Fixed pictures
 * are properties set up once with the class, while those that vary by layer, colour or direction
 * are methods that put the variant into the key, so two variants never share one. Pictures
 * spanning several cells keep to 100 units per cell. Colours come from literals, Palette, Tone
 * and, for locks, ChipArt.
 */
namespace SlimeToy.Match3;

/// <summary>Blocks and slot modifiers: ice, biscuits, candy stones, locks, dirt, glass and teleports, each 100 units square.</summary>
public static class BlockArt
{
    /// <summary>
    /// One cell's side in picture units. The coordinates below are written as plain numbers against
    /// it, so changing it alone would not rescale the drawings.
    /// </summary>
    private const float Size = 100;

    public static Art Ice { get; } = Art.Drawn("match3.ice", new Vector2(Size), canvas =>
    {
        canvas.Box(4, 4, 92, 92, 20, new Shade(Color.Hex(0xe8fbff).WithAlpha(0.78f), Color.Hex(0x9fdcff).WithAlpha(0.7f)));
        // Retraces the edge of the box above, corner radius 20 included; the two must change
        // together or the rim drifts off the ice.
        canvas.Stroke("M24 4H76Q96 4 96 24V76Q96 96 76 96H24Q4 96 4 76V24Q4 4 24 4z", 5, Color.White.WithAlpha(0.9f));
        canvas.Stroke("M20 30L40 16M18 52L54 20M60 84L84 60", 5, Color.White.WithAlpha(0.75f));
        canvas.Twinkle(74, 26, 9, Color.White);
    });

    public static Art Blocker { get; } = Art.Drawn("match3.blocker", new Vector2(Size), canvas =>
    {
        canvas.Box(6, 10, 88, 88, 22, Palette.Shadow, blur: 4);
        canvas.Box(4, 4, 92, 90, 22, new Shade(Color.Hex(0x9d8fd0), Color.Hex(0x5d4f9a)));
        // The lighter face is set 6 units below the body's top but ends 14 above its bottom, and
        // the dark strip left there reads as thickness.
        canvas.Box(12, 10, 76, 70, 16, new Shade(Color.Hex(0xb9adeb), Color.Hex(0x7c6cc0)));
        canvas.Disc(30, 36, 6, Color.Hex(0x5d4f9a));
        canvas.Disc(64, 58, 8, Color.Hex(0x5d4f9a));
        canvas.Disc(52, 28, 4, Color.Hex(0x5d4f9a));
        canvas.Oval(36, 20, 18, 5, Color.White.WithAlpha(0.5f), blur: 2);
    });

    /// <summary>A biscuit of one to three layers, the top one drawn last.</summary>
    public static Art Sandwich(int layer) => Art.Drawn($"match3.sandwich.{layer}", new Vector2(Size), canvas =>
    {
        // The stack stands in the middle of its cell, the lowest layer first.
        var bottom = 50 + layer * 13 - 28;
        // The shadow has the height of the whole stack, 26 per layer plus 4, and lies 8 units
        // lower. For three layers the stack spans 7 to 89 and the shadow 15 to 97.
        canvas.Box(6, bottom - (layer - 1) * 26 + 6, 88, layer * 26 + 4, 16, Palette.Shadow, blur: 4);
        for (var i = 0; i < layer; i++)
        {
            // Each biscuit is 30 high but steps up by 26, so neighbours overlap by 4. With three
            // layers bottom is 61 and y runs 61, 35, 9; with one it is 35. Either way the stack is
            // centred on 48.
            var y = bottom - i * 26;
            canvas.Box(6, y - 2, 88, 30, 14, new Shade(Color.Hex(0xf3c27b), Color.Hex(0xc98a3c)));
            canvas.Box(10, y + 2, 80, 8, 4, Color.Hex(0xffe6b8).WithAlpha(0.8f));
            // The pink filling goes only under another biscuit, which is painted over it on the
            // next pass; the top one, or a single one, gets none.
            if (i < layer - 1)
            {
                canvas.Box(8, y - 6, 84, 8, 4, Color.Hex(0xff8cc8));
            }
        }

        // Equals y of the last biscuit drawn, so the four holes land on the top layer: for three
        // layers they sit at height 23, with x from 22 to 79.
        var top = bottom - (layer - 1) * 26;
        for (var k = 0; k < 4; k++)
        {
            canvas.Disc(22 + k * 19, top + 14, 3, Color.Hex(0x9b6128));
        }
    });

    /// <summary>A lock over a chip, coloured as the chip it holds.</summary>
    public static Art Lock(ItemColor color) => Art.Drawn($"match3.lock.{(int)color}", new Vector2(Size), canvas =>
    {
        var tone = ChipArt.ToneOf(color);
        // The shackle is drawn before the body, whose top at 40 hides the shackle's ends at 46.
        // The thinner white stroke on the same path makes it look round.
        canvas.Stroke("M32 46V32Q32 14 50 14Q68 14 68 32V46", 10, Color.Hex(0xd7d2ec));
        canvas.Stroke("M32 46V32Q32 14 50 14Q68 14 68 32V46", 4, Color.White.WithAlpha(0.8f));
        canvas.Box(20, 44, 60, 46, 14, Palette.Shadow, blur: 3);
        canvas.Box(20, 40, 60, 46, 14, new Shade(tone.Light, tone.Edge));
        canvas.Box(26, 44, 48, 10, 5, Color.White.WithAlpha(0.45f));
    });

    /// <summary>Dirt under the chip: thicker layers are darker.</summary>
    public static Art Dirt(int layer) => Art.Drawn($"match3.dirt.{layer}", new Vector2(Size), canvas =>
    {
        Color[] tops = [Color.Hex(0xd9b38c), Color.Hex(0xb98a5e), Color.Hex(0x8f623c)];
        Color[] bottoms = [Color.Hex(0xc49a6c), Color.Hex(0x9c6f45), Color.Hex(0x6f4828)];
        // Layers outside 1 to 3 take the nearest colour instead of running off the arrays: 0 gets
        // the lightest, 5 the darkest. The speck count below uses the layer unclamped.
        var index = Math.Clamp(layer, 1, 3) - 1;
        canvas.Box(3, 3, 94, 94, 22, new Shade(tops[index], bottoms[index]));
        for (var k = 0; k < 3 + layer * 2; k++)
        {
            // The remainders scatter the specks without chance, so a layer looks the same each
            // time it is drawn. Multiplication comes before the remainder: k = 1 lands at (51,
            // 69), k = 2 at (14, 52), and x is only ever 14 or 51. One layer has 5 specks, three
            // have 9.
            canvas.Disc(14 + k * 37 % 74, 16 + k * 53 % 70, 4 + k % 3, bottoms[index].WithAlpha(0.8f));
        }
    });

    public static Art Glass(int layer) => Art.Drawn($"match3.glass.{layer}", new Vector2(Size), canvas =>
    {
        // Thicker glass hides more: opacity is 0.48, 0.66 and 0.84 for one to three layers, and a
        // fourth would pass 1. The rim widens alongside it, 4, 6 and 8 units.
        var alpha = 0.3f + 0.18f * layer;
        canvas.Box(3, 3, 94, 94, 18, new Shade(Color.Hex(0xc9f4ff).WithAlpha(alpha), Color.Hex(0x7fd0f5).WithAlpha(alpha)));
        canvas.Stroke("M22 3H78Q97 3 97 22V78Q97 97 78 97H22Q3 97 3 78V22Q3 3 22 3z", 2 + layer * 2, Color.White.WithAlpha(0.85f));
        // The scratches give a second cue to thickness, besides opacity and rim.
        if (layer >= 2)
        {
            canvas.Stroke("M14 50L30 40M70 86L86 72", 3, Color.White.WithAlpha(0.8f));
        }
    });

    /// <summary>The glass goal's counter: a pane with a sky rim and a glint, clear on the light HUD.</summary>
    public static Art GlassIcon { get; } = Art.Drawn("match3.glass.icon", new Vector2(Size), canvas =>
    {
        canvas.Box(8, 10, 84, 84, 20, Palette.Shadow, blur: 4);
        // The pane is 4 units above its shadow and shares its outline with the rim stroke below,
        // so moving one means moving the other.
        canvas.Box(8, 6, 84, 84, 20, new Shade(Color.Hex(0xdff8ff), Tone.Sky.Light));
        canvas.Stroke("M28 6H72Q92 6 92 26V70Q92 90 72 90H28Q8 90 8 70V26Q8 6 28 6z", 6, Tone.Sky.Base);
        canvas.Stroke("M24 52L46 28M40 72L70 40", 7, Color.White.WithAlpha(0.95f));
    });

    public static Art Teleport(bool entry) => Art.Drawn(entry ? "match3.teleport.in" : "match3.teleport.out", new Vector2(Size), canvas =>
    {
        var tone = entry ? Tone.Violet : Tone.Mint;
        // The entry's ring lies at the bottom of its cell and the exit's at the top. With a
        // half-height of 13 the ring stays just inside the picture: 73 to 99, or 1 to 27.
        var y = entry ? 86 : 14;
        canvas.Oval(50, y, 46, 13, tone.Edge, blur: 2);
        canvas.Oval(50, y, 38, 9, new Shade(tone.Light, tone.Base));
        canvas.Oval(50, y, 24, 5, Color.White.WithAlpha(0.85f));
        // The triangle's tip is towards the ring in both cases: down to 76 for the entry, up to 30
        // for the exit.
        canvas.Fill(entry ? "M50 76L40 62H60z" : "M50 30L40 44H60z", tone.Edge);
    });

    /// <summary>
    /// The water of a river, one slot of it, repeating seamlessly in both directions: the waves cross the picture's
    /// sides at the same height, and nothing touches its top or bottom.
    /// </summary>
    public static Art RiverWater { get; } = Art.Drawn("match3.river.water", new Vector2(Size), canvas =>
    {
        // Square corners and one colour at both ends of the shade: rounding or a real gradient
        // would show a seam between neighbouring slots.
        canvas.Box(0, 0, 100, 100, 0, new Shade(Color.Hex(0x72dcc8), Color.Hex(0x72dcc8)));
        // Starts and ends at height 28 with the same slope, so the wave runs on into the next slot
        // without a kink. The darker wave does the same at 74.
        canvas.Stroke("M0 28C12 20 13 20 25 28S38 36 50 28S63 20 75 28S88 36 100 28", 4, Color.White.WithAlpha(0.4f));
        canvas.Stroke("M0 74C12 66 13 66 25 74S38 82 50 74S63 66 75 74S88 82 100 74", 4, Color.Hex(0x3cb8a0).WithAlpha(0.55f));
        canvas.Oval(30, 50, 9, 3, Color.White.WithAlpha(0.35f));
        canvas.Oval(78, 52, 6, 2, Color.White.WithAlpha(0.3f));
    });

    /// <summary>Where a river flows on: a chevron at the edge it crosses, pointing right; it turns with the river.</summary>
    public static Art RiverArrow { get; } = Art.Drawn("match3.river.arrow", new Vector2(Size), canvas =>
    {
        // The wide dark stroke leaves a 5.5 unit outline on each side of the white one. The
        // chevron is centred on (50, 50), so turning it about the middle keeps it in place.
        canvas.Stroke("M34 18L66 50L34 82", 22, Color.Hex(0x1d7a68).WithAlpha(0.75f));
        canvas.Stroke("M34 18L66 50L34 82", 11, Color.White);
    });

    /// <summary>The raft a chip rides on along a river.</summary>
    public static Art Boat { get; } = Art.Drawn("match3.boat", new Vector2(Size), canvas =>
    {
        canvas.Oval(50, 78, 44, 12, Palette.Shadow, blur: 3);
        // The deck lies low in the cell, from 60 to 84, leaving the space above it clear.
        canvas.Oval(50, 72, 42, 12, new Shade(Color.Hex(0xf3c27b), Color.Hex(0xb0743a)));
        canvas.Oval(50, 68, 32, 6, Color.Hex(0xffe6b8).WithAlpha(0.7f));
    });

    /// <summary>Deep water: a chip that rests on it sinks.</summary>
    public static Art Water { get; } = Art.Drawn("match3.water", new Vector2(Size), canvas =>
    {
        canvas.Box(3, 3, 94, 94, 20, new Shade(Color.Hex(0x4fb8f0), Color.Hex(0x1f6fc4)));
        // These waves stop at 14 and 86, inside a rounded tile: unlike the river's water, this
        // picture stands alone and does not join its neighbours.
        canvas.Stroke("M14 34Q26 26 38 34T62 34T86 34M14 62Q26 54 38 62T62 62T86 62", 5, Color.White.WithAlpha(0.45f));
        canvas.Oval(30, 16, 14, 4, Color.White.WithAlpha(0.5f), blur: 2);
    });

    /// <summary>
    /// Points down as drawn, its tip at (50, 88), so any turn is counted from downwards.
    /// </summary>
    public static Art Arrow { get; } = Art.Drawn("match3.gravity.arrow", new Vector2(Size), canvas =>
        canvas.Fill("M50 88L74 60H58V14H42V60H26z", Color.White.WithAlpha(0.55f)));

    /// <summary>The soft glow behind the field, tinted by a chain.</summary>
    public static Art Glow { get; } = Art.Drawn("match3.glow", new Vector2(Size), canvas =>
        canvas.Box(10, 10, 80, 80, 30, Color.White, blur: 8));

    /// <summary>The tutorial's pointing hand, its fingertip at the top left.</summary>
    public static Art Hand { get; } = Art.Drawn("match3.hand", new Vector2(Size), canvas =>
    {
        // One outline serves the shadow, the fill and the rim, so they cannot drift apart. The
        // fingertip's top is at (30, 8); whatever places the hand has to allow for that offset.
        const string hand = "M30 8Q38 8 38 16V44Q44 40 50 44Q56 40 62 46Q70 44 74 52V74Q74 96 52 96H44Q28 96 20 80L10 60Q8 52 16 50Q22 50 24 56V16Q24 8 30 8z";
        canvas.Moved(0, 4, () => canvas.Fill(hand, Palette.Shadow, blur: 4));
        canvas.Fill(hand, Color.White);
        canvas.Stroke(hand, 4, Tone.Violet.Edge);
    });

    /// <summary>
    /// A triangle pointing down, its flat side flush with the picture's top so that it can join a
    /// panel of the same colour without a gap.
    /// </summary>
    public static Art BubbleArrow { get; } = Art.Drawn("match3.bubble.arrow", new Vector2(60, 60), canvas =>
        canvas.Fill("M6 0H54L30 56z", Palette.Panel));

    public static Art Spot { get; } = Art.Drawn("match3.spotlight", new Vector2(Size), canvas =>
    {
        // The fill is faint so that what lies beneath still shows; the bright rim, following the
        // same rounded square, does the marking.
        canvas.Box(2, 2, 96, 96, 20, Color.White.WithAlpha(0.28f));
        canvas.Stroke("M20 2H80Q98 2 98 20V80Q98 98 80 98H20Q2 98 2 80V20Q2 2 20 2z", 6, Tone.Sun.Light);
    });

    /// <summary>A gummy bear lying over two by three cells.</summary>
    public static Art GummyBear { get; } = Art.Drawn("match3.gummybear", new Vector2(200, 300), canvas =>
    {
        var body = new Shade(Color.Hex(0xff8aa8).WithAlpha(0.95f), Color.Hex(0xe0446e).WithAlpha(0.95f));
        // Only the torso and head cast a shadow, both shifted by the same 6 units.
        canvas.Moved(0, 6, () =>
        {
            canvas.Oval(100, 190, 70, 92, Palette.Shadow, blur: 6);
            canvas.Disc(100, 84, 62, Palette.Shadow, blur: 6);
        });
        // Ears and feet come first so that the torso and head cover their inner parts: an ear of
        // radius 24 sits about 71 from the centre of a head of radius 60, so they overlap by 13.
        canvas.Disc(52, 34, 24, body);
        canvas.Disc(148, 34, 24, body);
        canvas.Oval(44, 272, 30, 24, body);
        canvas.Oval(156, 272, 30, 24, body);
        canvas.Oval(100, 192, 68, 90, body);
        canvas.Oval(30, 170, 20, 40, body);
        canvas.Oval(170, 170, 20, 40, body);
        canvas.Disc(100, 86, 60, body);
        canvas.Oval(100, 200, 40, 56, Color.Hex(0xffc2d2).WithAlpha(0.7f));
        canvas.Disc(78, 76, 9, Color.Hex(0x5a1830));
        canvas.Disc(122, 76, 9, Color.Hex(0x5a1830));
        // The muzzle goes on after the head and before the nose and mouth, which would vanish
        // under it otherwise.
        canvas.Oval(100, 104, 22, 16, Color.Hex(0xffc2d2));
        canvas.Oval(100, 98, 9, 6, Color.Hex(0x5a1830));
        canvas.Stroke("M90 114Q100 122 110 114", 4, Color.Hex(0x5a1830));
        canvas.Oval(70, 50, 20, 8, Color.White.WithAlpha(0.55f), blur: 2);
    });

    /// <summary>A closed shell over two by two cells, its pearl peeping out.</summary>
    public static Art Shell { get; } = Art.Drawn("match3.shell", new Vector2(200, 200), canvas =>
    {
        var shell = new Shade(Color.Hex(0xffe1ef), Color.Hex(0xd98fb8));
        canvas.Moved(0, 8, () => canvas.Fill("M12 120Q12 26 100 22Q188 26 188 120Q160 176 100 178Q40 176 12 120z", Palette.Shadow, blur: 6));
        // The same path as the shadow above; a change of shape has to be made in both.
        canvas.Fill("M12 120Q12 26 100 22Q188 26 188 120Q160 176 100 178Q40 176 12 120z", shell);
        for (var k = -2; k <= 2; k++)
        {
            // Ribs fan out from (100, 170): k from -2 to 2 gives x of 28, 64, 100, 136 and 172,
            // and the outer ones stop lower, at 68 against 40 in the middle, to follow the curved
            // rim.
            canvas.Stroke($"M100 170L{100 + k * 36} {40 + Math.Abs(k) * 14}", 5, Color.Hex(0xc27aa2).WithAlpha(0.7f));
        }

        canvas.Stroke("M16 124Q100 150 184 124", 8, Color.Hex(0xb9628f));
        // Drawn after the seam, so the pearl covers the middle of it and seems to peep out.
        canvas.Disc(100, 140, 20, new Shade(Color.White, Color.Hex(0xd9d4f0)));
        canvas.Disc(93, 133, 6, Color.White);
        canvas.Oval(70, 56, 30, 10, Color.White.WithAlpha(0.6f), blur: 2);
    });

    /// <summary>The exit under a column where ingredients leave the field.</summary>
    public static Art Exit { get; } = Art.Drawn("match3.exit", new Vector2(Size), canvas =>
    {
        // The glow on the ground is laid down first and the arrow stands over it, its tip at 98,
        // almost at the cell's lower edge.
        canvas.Oval(50, 90, 44, 10, Tone.Mint.Edge.WithAlpha(0.9f), blur: 2);
        canvas.Fill("M50 98L28 74H40V58H60V74H72z", Tone.Mint.Light);
        canvas.Stroke("M50 98L28 74H40V58H60V74H72z", 3, Tone.Mint.Edge);
    });
}
