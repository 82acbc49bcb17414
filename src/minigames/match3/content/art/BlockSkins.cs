namespace SlimeToy.Match3;

/// <summary>
/// The sheets of ice, undead blockers, dirt (one for each layer) and water: each a fill repeated across its cells and
/// a frame round the patch's edge, kept within its own cells.
/// </summary>
public static class BlockSkins
{
    public const string Ice = "IceRenderer";
    public const string Blocker = "UndeadBlockerRenderer";
    public const string Water = "WaterRenderer";
    public const string Spotlight = "SpotlightRenderer";

    private const float Edge = 0.1f;

    private static readonly Color[] DirtTops = [Color.Hex(0xd9b38c), Color.Hex(0xb98a5e), Color.Hex(0x8f623c)];
    private static readonly Color[] DirtBottoms = [Color.Hex(0xc49a6c), Color.Hex(0x9c6f45), Color.Hex(0x6f4828)];

    /// <summary>The sheet of dirt at least this many layers deep, 1 to 3.</summary>
    public static string Dirt(int layer) => $"DirtRenderer{layer}";

    public static void Register()
    {
        Content.Register(Ice, () => Sheet(IceSkin, depth: 12));
        Content.Register(Blocker, () => Sheet(BlockerSkin, depth: 11));
        Content.Register(Water, () => Sheet(WaterSkin, depth: 4));

        // The tutorial's light over its cells.
        Content.Register(Spotlight, () => FieldBackground.Renderer(SpotlightSkin, SpotRim, depth: 46, inset: SpotRim));
        for (var layer = 1; layer <= global::SlimeToy.Match3.Dirt.MaxLayers; layer++)
        {
            var skin = DirtSkin(layer);
            var lift = 0.02f * layer;
            Content.Register(Dirt(layer), () =>
            {
                var sheet = Sheet(skin, depth: 5);
                sheet.Owner.LocalPosition += new Vector3(0, lift * Project.slot_offset, 0);
                return sheet;
            });
        }
    }

    // Frost that lets the sweet under it show: a pale veil with glints, a white rim.
    private static MeshSkin IceSkin { get; } = new(
        "ice",
        Art.Drawn("match3.sheet.ice", new Vector2(100), canvas =>
        {
            canvas.Box(0, 0, 100, 100, 0, new Shade(Color.Hex(0xe8fbff).WithAlpha(0.5f), Color.Hex(0xb4e6ff).WithAlpha(0.42f)));
            canvas.Stroke("M14 34L34 18M16 58L54 22M62 86L86 62", 5, Color.White.WithAlpha(0.6f));
            canvas.Twinkle(76, 24, 8, Color.White.WithAlpha(0.9f));
        }),
        new FrameAtlas("match3.sheet.ice.rim", depth => Color.Lerp(Color.White.WithAlpha(0.95f), Color.Hex(0x8fd3ff).WithAlpha(0.9f), depth)).Art);

    // Stone in the field's violet, speckled, with a dark bevel.
    private static MeshSkin BlockerSkin { get; } = new(
        "blocker",
        Art.Drawn("match3.sheet.blocker", new Vector2(100), canvas =>
        {
            canvas.Box(0, 0, 100, 100, 0, new Shade(Color.Hex(0xb0a3e4), Color.Hex(0x8a7bcc)));
            canvas.Disc(28, 34, 6, Color.Hex(0x6d5fae));
            canvas.Disc(66, 60, 8, Color.Hex(0x6d5fae));
            canvas.Disc(54, 24, 4, Color.Hex(0x6d5fae));
            canvas.Oval(36, 78, 14, 4, Color.White.WithAlpha(0.35f), blur: 2);
        }),
        new FrameAtlas("match3.sheet.blocker.rim", depth => Color.Lerp(Color.Hex(0x7c6cc0), Color.Hex(0x4a3d8a), depth)).Art);

    // Mud, darker the deeper it lies, with a bank a shade darker than its fill.
    private static MeshSkin DirtSkin(int layer)
    {
        var (top, bottom) = (DirtTops[layer - 1], DirtBottoms[layer - 1]);
        var fill = Art.Drawn($"match3.sheet.dirt.{layer}", new Vector2(100), canvas =>
        {
            canvas.Box(0, 0, 100, 100, 0, new Shade(top, top));
            for (var k = 0; k < 3 + layer * 2; k++)
            {
                canvas.Disc(10 + k * 37 % 80, 12 + k * 53 % 76, 4 + k % 3, bottom.WithAlpha(0.8f));
            }
        });
        return new MeshSkin($"dirt{layer}", fill, new FrameAtlas($"match3.sheet.dirt.{layer}.rim", depth => Color.Lerp(top, bottom, depth)).Art);
    }

    // Deep water with waves, under its sweets, and a lighter foam lip.
    private static MeshSkin WaterSkin { get; } = new(
        "water",
        Art.Drawn("match3.sheet.water", new Vector2(100), canvas =>
        {
            canvas.Box(0, 0, 100, 100, 0, new Shade(Color.Hex(0x4fb8f0), Color.Hex(0x2c86d6)));
            canvas.Stroke("M0 30C12 22 13 22 25 30S38 38 50 30S63 22 75 30S88 38 100 30", 4, Color.White.WithAlpha(0.4f));
            canvas.Stroke("M0 72C12 64 13 64 25 72S38 80 50 72S63 64 75 72S88 80 100 72", 4, Color.Hex(0x1f6fc4).WithAlpha(0.5f));
        }),
        new FrameAtlas("match3.sheet.water.rim", depth => depth < 0.7f
            ? Color.Lerp(Color.Hex(0x4fb8f0), Color.Hex(0x1f6fc4), depth / 0.7f)
            : Color.Lerp(Color.Hex(0x1f6fc4), Color.Hex(0xd8f2ff), (depth - 0.7f) / 0.3f)).Art);

    private const float SpotRim = 0.1f;

    // A warm glow over the lit cells, in one sun-gold frame round each patch.

    private static MeshSkin SpotlightSkin { get; } = new(
        "spotlight",
        Art.Drawn("match3.sheet.spotlight", new Vector2(100), canvas =>
            canvas.Box(0, 0, 100, 100, 0, new Shade(Color.White.WithAlpha(0.3f), Tone.Sun.Light.WithAlpha(0.16f)))),
        new FrameAtlas("match3.sheet.spotlight.rim", depth => depth < 0.55f
            ? Color.Lerp(Color.White, Tone.Sun.Light, depth / 0.55f)
            : Color.Lerp(Tone.Sun.Base, Tone.Sun.Edge.WithAlpha(0.2f), (depth - 0.55f) / 0.45f)).Art);

    // The sheet lies on its own cells: the fill is pulled in from the cells' edge by the frame's width.
    private static SlotRenderer Sheet(MeshSkin skin, int depth) => FieldBackground.Renderer(skin, Edge, depth, inset: Edge);
}
