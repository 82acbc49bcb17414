namespace SlimeToy.Core;

/// <summary>A family of three shades: a sweet runs from Light to Base and is outlined in Edge.</summary>
public sealed record Tone(string Name, Color Light, Color Base, Color Edge)
{
    /// <summary>Titles and selection.</summary>
    public static Tone Pink { get; } = Hex("pink", 0xff8cc8, 0xff4fa3, 0xc92f7e);

    /// <summary>Navigation and prices.</summary>
    public static Tone Violet { get; } = Hex("violet", 0xa98bff, 0x7a55f5, 0x5636c4);

    /// <summary>Confirm, play and the mascot.</summary>
    public static Tone Mint { get; } = Hex("mint", 0x7bf0b4, 0x27cf85, 0x169a61);

    /// <summary>Videos and crystals.</summary>
    public static Tone Sky { get; } = Hex("sky", 0x86dcff, 0x35aef5, 0x1c7fc4);

    /// <summary>Coins and rewards.</summary>
    public static Tone Sun { get; } = Hex("sun", 0xffe27a, 0xffb92e, 0xd18614);

    /// <summary>What is new, and danger.</summary>
    public static Tone Coral { get; } = Hex("coral", 0xffa58a, 0xff6b57, 0xc9433a);

    /// <summary>What is off or out of reach.</summary>
    public static Tone Grey { get; } = Hex("grey", 0xddd6ee, 0xb8aed3, 0x8d81b0);

    /// <summary>The six bright tones.</summary>
    public static IReadOnlyList<Tone> All { get; } = [Pink, Violet, Mint, Sky, Sun, Coral];

    /// <summary>The gradient from Light down to Base.</summary>
    public Shade Shade => new(Light, Base);

    /// <summary>A tone around any colour.</summary>
    public static Tone Of(Color color) =>
        new(Sketch.ToSkia(color).ToString(), color.Lighter(0.4f), color, Deepen(color));

    private static Tone Hex(string name, int light, int middle, int edge) =>
        new(name, Color.Hex(light), Color.Hex(middle), Color.Hex(edge));

    private static Color Deepen(Color color) => new(color.R * 0.74f, color.G * 0.68f, color.B * 0.78f, color.A);
}
