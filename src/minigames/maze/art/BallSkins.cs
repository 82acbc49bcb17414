namespace SlimeToy.Maze;

/// <summary>The skins in the shop's order.</summary>
/// <remarks>A sprite is drawn anew twice a level, so a skin with exactly two would never seem to change.</remarks>
public static class BallSkins
{
    private static readonly Color Pink = Color.Hex(0xff56aa);
    private static readonly Color Green = Color.Hex(0x2fdc8c);
    private static readonly Color Blue = Color.Hex(0x35bcfa);
    private static readonly Color Yellow = Color.Hex(0xffc82e);
    private static readonly Color Orange = Color.Hex(0xff9232);
    private static readonly Color Red = Color.Hex(0xff5560);
    private static readonly Color Lime = Color.Hex(0x9be03a);
    private static readonly Color Orchid = Color.Hex(0xdd72ff);

    public static IReadOnlyList<BallSetting> All { get; } =
    [
        Skin(InColors(BallArt.Slime, Pink, Green, Blue, Yellow, Orchid)),
        Skin(InColors(BallArt.Swirl, Red, Green, Orchid, Orange)),
        Skin([(BallArt.Melon, Red), (BallArt.Orange, Orange), (BallArt.Kiwi, Lime)]),
        Skin(InColors(BallArt.Doughnut, Pink, Blue, Yellow, Lime)),
        Skin(InColors(BallArt.Beetle, Red, Yellow, Green, Blue), isRotate: true),
        Skin([(BallArt.Cat, Orange), (BallArt.Frog, Lime), (BallArt.Pig, Pink)]),
        Skin(InColors(BallArt.Planet, Orchid, Orange, Blue)),
        Skin(InColors(BallArt.StarGlobe, Yellow)),
    ];

    /// <summary>
    /// A skin's picture in the shop: its first sprite, over a row of all that it has. A skin of one look gets the row
    /// too, so that every card shows its ball at the same size.
    /// </summary>
    public static Art Showcase(BallSetting skin)
    {
        var first = skin.sprites[0];
        return Art.Drawn(first.Name + "/showcase", new Vector2(200), canvas =>
        {
            canvas.Stamp(first, 100, 72, 144);
            foreach (var (index, sprite) in skin.sprites.Index())
            {
                canvas.Stamp(sprite, 100 + (index - (skin.sprites.Length - 1) / 2f) * 40, 168, 42);
            }
        });
    }

    private static (Art Sprite, Color Paint)[] InColors(Func<Tone, Art> draw, params Color[] colors) =>
        [.. colors.Select(color => (draw(Tone.Of(color)), color))];

    private static BallSetting Skin((Art Sprite, Color Paint)[] looks, bool isRotate = false) => new(
        [.. looks.Select(look => look.Sprite)],
        [.. looks.Select(look => look.Paint)],
        [.. looks.Select(look => look.Paint.Lighter(0.55f))],
        isRotate);
}
