using System.Globalization;

namespace SlimeToy.Core;

/// <summary>
/// Counts its label up or down to a number, in real time. It leaves the label alone until it is given one.
/// </summary>
public sealed class CountingLabel(string prefix = "") : Component
{
    private const float Seconds = 0.45f;

    private readonly char[] digits = new char[prefix.Length + 20];
    private long from;
    private long? shown;
    private float progress = 1;

    /// <summary>The first value, and any that is set while the label is hidden, shows at once.</summary>
    public long Value
    {
        get;
        set
        {
            field = value;
            from = IsLive ? shown ?? value : value;
            progress = 0;
            Show(from);
        }
    }

    protected override void OnFrame()
    {
        if (progress < 1)
        {
            progress = Math.Min(progress + Clock.RealDelta / Seconds, 1);
            Show(from + (long)Math.Round((double)(Value - from) * Ease.Out.Apply(progress)));
        }
    }

    private void Show(long number)
    {
        if (number != shown)
        {
            shown = number;
            // Written from a kept buffer, as the number changes every frame while it counts.
            prefix.CopyTo(digits);
            number.TryFormat(digits.AsSpan(prefix.Length), out var length, provider: CultureInfo.InvariantCulture);
            ((Label)Owner).Write(digits.AsSpan(0, prefix.Length + length));
        }
    }
}
