namespace SlimeToy.Pinball;

/// <summary>
/// The order in which the hub plays the boards: the styles take turns in runs of three to five boards, each
/// style's boss after its twentieth board.
/// </summary>
public static class PlayOrder
{
    /// <summary>How many boards of a style each turn plays; the turns go wood, steam, neon, and round again.</summary>
    private static readonly int[] Runs = [3, 3, 3, 4, 4, 4, 5, 5, 5, 4, 4, 4, 5, 5, 5];

    public static IReadOnlyList<MVL_Helper_Levels> Rows { get; } = Build();

    /// <summary>The hub's level number, from 1, of a board.</summary>
    public static int RowOf(string style, string level) =>
        1 + Rows.ToList().FindIndex(row => row.style == style && row.level == level);

    private static List<MVL_Helper_Levels> Build()
    {
        string[] styles = ["wood", "steam", "neon"];
        var played = new int[styles.Length];
        List<MVL_Helper_Levels> rows = [];
        for (var turn = 0; rows.Count < 21 * styles.Length; turn++)
        {
            var style = turn % styles.Length;
            var run = Runs[Math.Min(turn, Runs.Length - 1)];
            for (var i = 0; i < run && played[style] < 21; i++)
            {
                played[style]++;
                var level = played[style] == 21 ? "boss" : played[style].ToString(System.Globalization.CultureInfo.InvariantCulture);
                rows.Add(new MVL_Helper_Levels(level, styles[style]));
            }
        }

        return rows;
    }
}
