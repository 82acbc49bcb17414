using SkiaSharp;

namespace SlimeToy.Match3;

/// <summary>The field's looks: a glossy candy rim around checkered cells, and the soft shadow under it.</summary>
public static class FieldSkins
{
    private static readonly Color RimLight = Color.Hex(0xc4b0ff);
    private static readonly Color RimBase = Color.Hex(0x8a68f0);
    private static readonly Color RimEdge = Color.Hex(0x5636c4);

    /// <summary>Two light and two darker cells, with a violet gap between them, repeated every two slots.</summary>
    private static Art CellTile { get; } = Art.Drawn("match3.cells", new Vector2(200), canvas =>
    {
        canvas.Box(0, 0, 200, 200, 0, new Shade(Color.Hex(0xe2d4fb), Color.Hex(0xe2d4fb)));
        for (var i = 0; i < 4; i++)
        {
            var (column, row) = (i % 2, i / 2);
            var light = column == row;
            var top = light ? Color.Hex(0xfffbff) : Color.Hex(0xf3eaff);
            var bottom = light ? Color.Hex(0xf6efff) : Color.Hex(0xe9ddfd);
            canvas.Box(column * 100 + 3, row * 100 + 3, 94, 94, 16, new Shade(top, bottom));
            using var gloss = new SKPaint { Color = new SKColor(255, 255, 255, 110), IsAntialias = true };
            canvas.DrawRoundRect(column * 100 + 12, row * 100 + 9, 76, 14, 7, 7, gloss);
        }
    });

    private static Art ShadowFill { get; } = Art.Drawn("match3.cells.shadow", new Vector2(100), canvas =>
        canvas.Box(0, 0, 100, 100, 0, new Shade(Palette.Shadow, Palette.Shadow)));

    public static MeshSkin Field { get; } = new("field", CellTile, new FrameAtlas("match3.rim", Rim).Art, fillSlots: 2);

    public static MeshSkin Shadow { get; } = new("shadow", ShadowFill, new FrameAtlas("match3.rim.shadow", Soft).Art);

    /// <summary>A river's water, one area over all its cells, with a darker bank where it meets the field.</summary>
    public static MeshSkin River { get; } = new("river", BlockArt.RiverWater, new FrameAtlas("match3.river.bank", Bank).Art);

    // A dark seam at the field, then a round candy tube: lit from above, a gloss band, and a darker lip outside.
    private static Color Rim(float depth)
    {
        if (depth < 0.12f)
        {
            return Color.Lerp(RimEdge, RimBase, depth / 0.12f);
        }

        var across = (depth - 0.12f) / 0.88f;
        var body = Color.Lerp(RimBase, RimLight, MathF.Sin(across * MathF.PI));
        var gloss = MathF.Max(0, 1 - MathF.Abs(across - 0.45f) / 0.14f);
        body = Color.Lerp(body, Color.White, gloss * 0.55f);
        return across > 0.8f ? Color.Lerp(body, RimEdge, (across - 0.8f) / 0.2f) : body;
    }

    // From the water's edge outwards: the water's own colour darkening into a bank, then a thin lip of foam.
    private static Color Bank(float depth) => depth < 0.7f
        ? Color.Lerp(Color.Hex(0x72dcc8), Color.Hex(0x2c9c86), depth / 0.7f)
        : Color.Lerp(Color.Hex(0x2c9c86), Color.Hex(0xd8fff6), (depth - 0.7f) / 0.3f);

    private static Color Soft(float depth) => Palette.Shadow.WithAlpha(Palette.Shadow.A * (1 - depth) * (1 - depth));
}
