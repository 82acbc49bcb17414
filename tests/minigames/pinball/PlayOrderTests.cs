using System.Globalization;

namespace SlimeToy.Pinball.Tests;

/// <summary>
/// The hub's order of boards keeps to its rule, whatever boards fill it: all 63, the first wood 1, the styles taking
/// turns in runs of three to five, and each style's boards in their own order with the boss after its twentieth.
/// </summary>
public sealed class PlayOrderTests
{
    private static readonly string[] Styles = ["wood", "steam", "neon"];

    private static readonly string[] StyleLevels =
        [.. Enumerable.Range(1, 20).Select(n => n.ToString(CultureInfo.InvariantCulture)), Model.BossLevel];

    [Fact]
    public void TheShippedOrderKeepsTheRule() =>
        Assert.Equal([], Faults([.. PlayOrder.Rows.Select(row => (row.style, row.level))]));

    /// <summary>Orders that break the rule one way each, with what the rule finds wrong in them.</summary>
    public static TheoryData<string, string> BrokenOrders() => new()
    {
        { "62 rows", "w3 s3 n3 w4 s4 n4 w5 s5 n5 w4 s4 n4 w5 s5 n4" },
        { "a run of 2 wood", "w2 s3 n3 w5 s4 n4 w5 s5 n5 w4 s4 n4 w5 s5 n5" },
        { "a run of 6 wood", "w3 s3 n3 w6 s4 n4 w4 s5 n5 w4 s4 n4 w4 s5 n5" },
        { "row 0 is (steam, 1)", "s3 w3 n3 s4 w4 n4 s5 w5 n5 s4 w4 n4 s5 w5 n5" },
        { "wood plays 1,3,2,", "swap wood 2 3" },
        { "neon plays 1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,boss,20", "swap neon 20 boss" },
    };

    [Theory]
    [MemberData(nameof(BrokenOrders))]
    public void TheRuleRefusesAnOrderThatBreaksIt(string fault, string order) =>
        Assert.Contains(Faults(Order(order)), found => found.StartsWith(fault, StringComparison.Ordinal));

    /// <summary>Everything in an order that breaks the rule; none for a sound one.</summary>
    private static List<string> Faults(IReadOnlyList<(string Style, string Level)> rows)
    {
        List<string> faults = [];
        if (rows.Count != Styles.Length * StyleLevels.Length)
        {
            faults.Add($"{rows.Count} rows");
        }

        if (rows.Count > 0 && rows[0] != ("wood", "1"))
        {
            faults.Add($"row 0 is {rows[0]}");
        }

        for (var start = 0; start < rows.Count;)
        {
            var end = start;
            while (end < rows.Count && rows[end].Style == rows[start].Style)
            {
                end++;
            }

            if (end - start is < 3 or > 5)
            {
                faults.Add($"a run of {end - start} {rows[start].Style} boards at row {start}");
            }

            start = end;
        }

        foreach (var style in Styles)
        {
            var levels = rows.Where(row => row.Style == style).Select(row => row.Level);
            if (!levels.SequenceEqual(StyleLevels))
            {
                faults.Add($"{style} plays {string.Join(",", levels)}");
            }
        }

        faults.AddRange(rows.Select(row => row.Style).Distinct().Except(Styles).Select(style => $"no style {style}"));
        return faults;
    }

    /// <summary>
    /// An order written as turns ("w3 s3 n3 ...": wood, steam or neon and how many of its next boards), or the
    /// shipped order with two boards of a style swapped ("swap neon 20 boss").
    /// </summary>
    private static List<(string Style, string Level)> Order(string text)
    {
        var words = text.Split(' ');
        if (words[0] == "swap")
        {
            var rows = PlayOrder.Rows.Select(row => (row.style, row.level)).ToList();
            var (a, b) = (rows.IndexOf((words[1], words[2])), rows.IndexOf((words[1], words[3])));
            (rows[a], rows[b]) = (rows[b], rows[a]);
            return rows;
        }

        var played = Styles.ToDictionary(style => style, _ => 0);
        List<(string, string)> order = [];
        foreach (var turn in words)
        {
            var style = Styles.First(style => style[0] == turn[0]);
            var count = int.Parse(turn[1..], CultureInfo.InvariantCulture);
            for (var i = 0; i < count && played[style] < StyleLevels.Length; i++)
            {
                order.Add((style, StyleLevels[played[style]++]));
            }
        }

        return order;
    }
}
