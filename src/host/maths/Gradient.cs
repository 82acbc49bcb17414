namespace SlimeToy.Host;

/// <summary>Colours, with their alpha, blended along a line from 0 to 1.</summary>
public sealed class Gradient
{
    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => ((float)i / Math.Max(1, colors.Length - 1), color))])
    {
    }

    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        Stops = [.. stops.OrderBy(stop => stop.At)];
    }

    public (float At, Color Color)[] Stops { get; }

    /// <summary>Holds each stop's colour up to that stop, in place of blending.</summary>
    public bool Stepped { get; init; }

    public Color At(float t)
    {
        for (var i = 0; i < Stops.Length; i++)
        {
            var (at, color) = Stops[i];
            if (t > at)
            {
                continue;
            }

            return i == 0 || Stepped
                ? color
                : Color.Lerp(Stops[i - 1].Color, color, Maths.InverseLerp(Stops[i - 1].At, at, t));
        }

        return Stops[^1].Color;
    }
}
