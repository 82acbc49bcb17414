namespace SlimeToy.Core;

/// <summary>The colours of a gift's wrapping. Links refer to them by their place.</summary>
internal static class GiftColors
{
    public static IReadOnlyList<Color> Boxes { get; } =
        Table(0xff6cb5, 0x9a78ff, 0x45e29c, 0x52c2ff, 0xffd04a, 0xff7d66, 0xf5385c, 0x4f4fc9);

    public static IReadOnlyList<Color> Ribbons { get; } =
        Table(0xffdc4f, 0xffffff, 0xff5cab, 0x9f7bff, 0x5cf0b0, 0x66d1ff, 0xff4560, 0xffa347);

    private static Color[] Table(params int[] colors) => [.. colors.Select(hex => Color.Hex(hex))];
}
