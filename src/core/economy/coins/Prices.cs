namespace SlimeToy.Core;

/// <summary>
/// How prices climb along a catalogue. Play pays some fifteen thousand coins an hour, so the first items open within
/// minutes and the last of a long page take an hour or more of saving.
/// </summary>
public static class Prices
{
    private const float Growth = 1.13f;
    private const int Step = 50;

    /// <summary>The price of the item at a place among a page's locked ones, rounded to fifty.</summary>
    public static int Rising(int first, int place) =>
        Math.Max(Step, (int)MathF.Round(first * MathF.Pow(Growth, place) / Step) * Step);
}
