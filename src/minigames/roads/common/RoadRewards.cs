namespace SlimeToy.Roads;

/// <summary>What the two road runners pay.</summary>
public static class RoadRewards
{
    /// <summary>
    /// The coins for a ring: twice a tenth of the level plus five, kept between 5 and 15, times the streak's
    /// factor, and cut to a whole number only at the end.
    /// </summary>
    public static int ForRing(int level, float multiplier) =>
        (int)(2 * Math.Clamp(level / 10f + 5, 5, 15) * multiplier);

    /// <summary>The streak step whose start the streak has reached last, or the first when it has reached none.</summary>
    public static T Step<T>(IReadOnlyList<T> steps, int streak, Func<T, int> minValue)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (minValue(steps[i]) <= streak)
            {
                return steps[i];
            }
        }

        return steps[0];
    }

    /// <summary>The compliment's phrase, or the bare name where there are no phrases.</summary>
    public static string Compliment(string name) =>
        LocalizationAssistant.main is { } phrases ? phrases["sr/compliment/" + name] : name;
}
