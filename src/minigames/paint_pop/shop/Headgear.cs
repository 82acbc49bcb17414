/*
 * Lists the flat pieces of each skin's headgear, which SlimeModel extrudes for the model and Skin
 * draws for the shop picture, so an edit here changes both. Each read of a property makes a new
 * array.
 */
namespace SlimeToy.PaintPop;

/// <summary>What the skins wear. Later pieces lie in front of earlier ones.</summary>
internal static class Headgear
{
    private const int Gold = 0xffc93a;
    private const int Rose = 0xff8cc8;
    private const int Snow = 0xfff9ff;

    public static Trinket[] Sprout =>
    [
        Trinket.Bar(0.13f, 0.6f, 0x3fae4a).At(0, 0.12f),
        Trinket.Oval(0.68f, 0.36f, 0x8fe04a).At(0.33f, 0.52f, 28),
        Trinket.Oval(0.52f, 0.29f, 0x6fd04a).At(-0.26f, 0.44f, -24),
    ];

    public static Trinket[] Beret =>
    [
        Trinket.Bar(0.14f, 0.4f, 0x5636c4).At(-0.2f, 0.42f, 14),
        Trinket.Oval(1.5f, 0.56f, 0x7a55f5).At(-0.12f, 0.08f, 14),
        Trinket.Oval(0.22f, 0.2f, Gold).At(0.26f, 0.16f),
        Trinket.Oval(0.16f, 0.15f, 0x86dcff).At(-0.02f, 0.06f),
    ];

    /// <summary>
    /// Only the right ear is written out, and Pair mirrors it. Both outer ears come before the
    /// inner ones, which would otherwise be covered.
    /// </summary>
    public static Trinket[] KittyEars =>
    [
        .. Trinket.Cone(0.74f, 0.82f, 0xff9a3c).At(0.46f, -0.26f, -24).Pair(),
        .. Trinket.Cone(0.42f, 0.5f, 0xffd9e6).At(0.52f, -0.12f, -24).Pair(),
    ];

    public static Trinket[] SailorHat =>
    [
        Trinket.Oval(0.3f, 0.3f, 0xff5a5a).At(0, 0.56f),
        Trinket.Oval(1.3f, 0.5f, Snow).At(0, 0.24f),
        Trinket.Bar(0.98f, 0.24f, 0x2a55c4).At(0, 0.02f),
        Trinket.Star(0.17f, Gold).At(0, 0.2f),
    ];

    public static Trinket[] BunnyEars =>
    [
        .. Trinket.Oval(0.44f, 1.16f, Snow).At(0.4f, 0.32f, -13).Pair(),
        .. Trinket.Oval(0.21f, 0.74f, Rose).At(0.41f, 0.36f, -13).Pair(),
    ];

    /// <summary>
    /// The hat and its brim share one lean. The cone's tip comes to about (0.27, 0.87), so the
    /// bobble at (0.26, 0.8) covers it; move them together.
    /// </summary>
    public static Trinket[] PartyHat =>
    [
        Trinket.Cone(0.9f, 0.98f, 0xff4fa3).At(0.1f, -0.1f, -10),
        Trinket.Bar(0.92f, 0.17f, Snow).At(0.1f, -0.06f, -10),
        Trinket.Oval(0.28f, 0.28f, 0x86dcff).At(0.26f, 0.8f),
        Trinket.Oval(0.15f, 0.15f, Gold).At(0.03f, 0.2f),
        Trinket.Oval(0.13f, 0.13f, 0x7bf0b4).At(0.24f, 0.38f),
    ];

    /// <summary>
    /// The brim repeats the cone's place and angle, so that it stays square to it.
    /// </summary>
    public static Trinket[] WizardHat =>
    [
        Trinket.Cone(0.98f, 1.02f, 0x4a3fd0).At(0, -0.02f, 7),
        Trinket.Oval(1.6f, 0.3f, 0x6a5ff0).At(0, -0.02f, 7),
        Trinket.Star(0.22f, Gold).At(-0.04f, 0.36f, 20),
    ];

    /// <summary>
    /// The pearls sit 0.04 inside the outline's points, because Polygon rounds the corners off.
    /// </summary>
    public static Trinket[] Crown =>
    [
        Trinket.Polygon(
            Gold, new(-0.46f, -0.1f), new(0.46f, -0.1f), new(0.64f, 0.6f), new(0.25f, 0.3f), new(0, 0.76f),
            new(-0.25f, 0.3f), new(-0.64f, 0.6f)),
        .. Trinket.Oval(0.2f, 0.2f, Snow).At(0.6f, 0.56f).Pair(),
        Trinket.Oval(0.22f, 0.22f, Snow).At(0, 0.72f),
        Trinket.Oval(0.24f, 0.28f, 0x35aef5).At(0, 0.16f),
    ];
}
