namespace SlimeToy.Driver;

/// <summary>The most that a figure may reach. <c>./drive bench</c> marks a figure over its budget and fails.</summary>
internal static class Budgets
{
    // A name that starts with a dot holds for that figure of every subject.
    private static readonly Dictionary<string, double> Most = new()
    {
        ["start.hub_ms"] = 700,
        ["start.play_ms"] = 1500,
        ["start.foreign_lines"] = 0,
        ["idle.cpu_percent"] = 20,
        ["idle.stirred_drawn_per_second"] = 60,
        ["idle.missed_changes"] = 0,
        ["idle.wrong_redraws"] = 0,
        ["memory.rss_growth_percent"] = 10,
        ["memory.rss_peak_mb"] = 400,
        ["picture.png_peak_mb"] = 400,
        ["picture.bmp_peak_mb"] = 400,
        [".physics_alloc_bytes"] = 2048,
        [".alloc_bytes"] = 200,
    };

    // Figures that must reach their budget rather than stay under it.
    private static readonly HashSet<string> Least = ["idle.stirred_drawn_per_second"];

    /// <summary>The budget of a figure by its full name, and whether the value keeps to it; null where it has none.</summary>
    public static (double Budget, bool Kept)? Check(string name, double value)
    {
        var figure = name[name.IndexOf('.')..];
        if (!Most.TryGetValue(name, out var budget) && !Most.TryGetValue(figure, out budget))
        {
            return null;
        }

        var kept = Least.Contains(name) ? value >= budget - 0.5 : value <= budget;
        return (budget, kept);
    }
}
