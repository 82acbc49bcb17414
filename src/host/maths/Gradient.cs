namespace SlimeToy.Host;

/// <summary>Colours, with their alpha, blended along a line from 0 to 1.</summary>
public sealed class Gradient
{
    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors)
        : this(Spread(colors))
    {
    }

    public Gradient(params (float At, Color Color)[] stops)
    {
        ArgumentOutOfRangeException.ThrowIfZero(stops.Length);
        Stops = Sorted(stops);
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

    private static (float, Color)[] Spread(Color[] colors)
    {
        var stops = new (float, Color)[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            stops[i] = ((float)i / Math.Max(1, colors.Length - 1), colors[i]);
        }

        return stops;
    }

    // A gradient has a handful of stops: an insertion sort, which keeps stops at one place in their order.
    private static (float At, Color Color)[] Sorted((float At, Color Color)[] stops)
    {
        var sorted = ((float At, Color Color)[])stops.Clone();
        for (var i = 1; i < sorted.Length; i++)
        {
            var stop = sorted[i];
            var j = i - 1;
            for (; j >= 0 && sorted[j].At > stop.At; j--)
            {
                sorted[j + 1] = sorted[j];
            }

            sorted[j + 1] = stop;
        }

        return sorted;
    }
}
