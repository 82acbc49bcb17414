namespace SlimeToy.Core;

/// <summary>The colours of text, panels and backgrounds. The bright ones are in <see cref="Tone"/>.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x3a2470);

    /// <summary>Text of less importance.</summary>
    public static Color Quiet { get; } = Color.Hex(0x7a63b8);

    public static Color Panel { get; } = Color.Hex(0xfff9ff);

    /// <summary>The thickness of a panel, seen below it.</summary>
    public static Color PanelLip { get; } = Color.Hex(0xcdb8f0);

    /// <summary>A hollow in a panel.</summary>
    public static Color Well { get; } = Color.Hex(0xefe6ff);

    /// <summary>Shadows are violet, never black.</summary>
    public static Color Shadow { get; } = Color.Hex(0x4a2a9a).WithAlpha(0.3f);

    /// <summary>What covers the screen behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex(0x3a2470).WithAlpha(0.64f);

    public static Color BackgroundTop { get; } = Color.Hex(0xffd9f0);

    public static Color BackgroundMiddle { get; } = Color.Hex(0xe3d4ff);

    public static Color BackgroundBottom { get; } = Color.Hex(0xc4e6ff);
}
