namespace SlimeToy.Core;

/// <summary>The colours of the slimes that the player makes. Stored slimes refer to them by their place.</summary>
public static class MakerPalette
{
    /// <summary>Plus a gradient's name, its picture, whose texture becomes the slime's main texture.</summary>
    public const string GradientsPath = "Slimes/Gradients/";

    /// <summary>Plus a gradient's name, the gradient in the shape of a jar's filling.</summary>
    public const string GradientFillingsPath = "Slimes/GradientFillings/";

    public static IReadOnlyList<Color> Colors { get; } =
    [
        .. new[]
        {
            0xff4fa3, 0x7a55f5, 0x27cf85, 0x35aef5, 0xffc93a, 0xff6b57,
            0xffa8d6, 0xbda3ff, 0x8ff5c4, 0x9ee3ff, 0xfff08f, 0xffbd9e,
            0xf5294d, 0xff8a1e, 0xa8eb2e, 0x1fe0d6, 0x3d66ff, 0xe03dff,
            0xb81f66, 0x5a2eb8, 0x14946b, 0x1f6bb8, 0xd9961f, 0xb8573d,
            0xffffff, 0xc9c7e0, 0xf5deb8, 0x8f5c3d, 0x6b7399, 0x3d3361,
        }.Select(hex => Color.Hex(hex)),
    ];

    public static IReadOnlyList<SlimeGradient> Gradients { get; } =
    [
        new("Berry", 0xff4fa3, 0x6a45f5),
        new("Lagoon", 0x5cf0b4, 0x2a8cf5),
        new("Sunset", 0xffd84d, 0xff4f7a),
        new("Lime", 0xf5ff5c, 0x1fcf75),
        new("Candy", 0xffa8d6, 0x9ee3ff),
        new("Fire", 0xffe04d, 0xff8a1e, 0xf5294d),
        new("Twilight", 0xff9a6b, 0xc43de0, 0x3d2eb8),
        new("Ocean", 0xb8f7ff, 0x35aef5, 0x2433c9),
        new("Melon", 0xff4565, 0xffe0e0, 0x3dd97a),
        new("Lilac", 0xffffff, 0xa87bff),
        new("Peach", 0xfff0b8, 0xff8f9e),
        new("Aurora", 0x5cffb8, 0x2a7af5, 0xc43dff),
        new("Cocoa", 0xffe6c2, 0x8f5233),
        new("Neon", 0xff2ee0, 0x1ff0ff),
        new("Pastel", 0xffb0d1, 0xfff0a8, 0xb0fad1, 0xb0d4ff),
        new("Rainbow", 0xff4f6b, 0xffc93a, 0x3de085, 0x35aef5, 0x9a5cff),
    ];

    public static void Register()
    {
        foreach (SlimeGradient gradient in Gradients)
        {
            Templates.Register(GradientsPath + gradient.Name, () => gradient.Picture);
            Templates.Register(GradientFillingsPath + gradient.Name, () => gradient.Filling);
        }
    }
}
