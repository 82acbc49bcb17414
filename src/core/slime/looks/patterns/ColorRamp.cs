using System.Runtime.CompilerServices;

namespace SlimeToy.Core;

/// <summary>Evenly spaced colours, looked up by a place from 0 to 1.</summary>
internal sealed class ColorRamp
{
    private const int Steps = 512;

    private readonly Color32[] table = new Color32[Steps];

    public ColorRamp(IReadOnlyList<Color> colors, bool hasEdges)
    {
        int spans = colors.Count - 1;
        for (int i = 0; i < Steps; i++)
        {
            float place = spans * i / (Steps - 1f);
            int span = Math.Min((int)place, spans - 1);
            float along = place - span;
            float mix = hasEdges ? float.Lerp(along, Curves.Ramp(0.42f, 0.58f, along), 0.75f) : along;
            table[i] = Color.Lerp(colors[span], colors[span + 1], mix);
        }
    }

    public Color32 this[float place]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => table[Math.Clamp((int)(place * Steps), 0, Steps - 1)];
    }

    /// <summary>
    /// The colours of a look's body before its tint. A tinted or white slime is only faintly mottled.
    /// </summary>
    public static ColorRamp Of(SlimeLook look) => new(
        look.Colors.Count > 1 ? look.Colors : [Color.Hex(look.IsWhite ? 0xf4f2f8 : 0xe4e2f4), Color.White],
        Washes.HasEdges(look.Wash));
}
