/*
 * Resolves integers by name and compares pairs of them. A Comparer reads both of its values afresh
 * on each call, from a literal, the current profile's item stock or Reference.Get, then applies
 * one operator. The table of names holds functions rather than numbers; it is built on first use
 * and kept until Reset.
 */
namespace SlimeToy.Match3;

/// <summary>Named integer values that labels and comparisons ask for by name.</summary>
public static class Reference
{
    private static Dictionary<string, Func<int>>? built;
    private static string[]? sorted;

    public static IReadOnlyDictionary<string, Func<int>> references => built ??= Build();

    /// <summary>
    /// An unknown name gives 0, which a caller can't tell from a real zero. Names match by exact
    /// case.
    /// </summary>
    public static int Get(string name) => references.TryGetValue(name, out var value) ? value() : 0;

    public static IReadOnlyList<string> Keys() => sorted ??= [.. references.Keys.Order(StringComparer.Ordinal)];

    private static Dictionary<string, Func<int>> Build()
    {
        // The extra lives function captures this profile object, so a replaced profile is read
        // only after Reset; stock changes within it show at once. With 7 lives and 5 slots it
        // gives 2, with 3 lives 0.
        var profile = UserProfile.current;
        return new Dictionary<string, Func<int>>
        {
            ["ExtraLifes"] = () => Math.Max(0, profile[ItemID.life] - profile[ItemID.lifeslot]),
            ["TimeIsKnown"] = () => TrueTime.IsKnown ? 1 : 0,
            ["Ready Rewarded Ad"] = () => 0,
        };
    }

    /// <summary>Forgets the table, so the next use reads the profile that is current then.</summary>
    public static void Reset()
    {
        built = null;
        sorted = null;
    }
}

/// <summary>Compares two values, each a number, an item stock or a named reference.</summary>
public sealed class Comparer
{
    public enum ComparisonOperator
    {
        Less = 0,
        Greater = 1,
        Equal = 2,
        EqualLess = 3,
        EqualGreater = 4,
    }

    public enum ComparisonSource
    {
        Number = 0,
        Item = 1,
        Reference = 2,
    }

    public sealed class Value
    {
        public ComparisonSource source;
        public int value = 1;
        public string reference = "";
        public ItemID compareItemID;

        public int GetValue() => source switch
        {
            ComparisonSource.Number => value,
            ComparisonSource.Item => UserProfile.current[compareItemID],
            ComparisonSource.Reference => Match3.Reference.Get(reference),
            _ => 0,
        };
    }

    public ComparisonOperator comparionOperator;
    public Value valueA = new();
    public Value valueB = new();

    /// <summary>
    /// valueA is the left operand: 3 against 5 passes Less and EqualLess.
    /// </summary>
    public bool GetResult()
    {
        var (a, b) = (valueA.GetValue(), valueB.GetValue());
        return comparionOperator switch
        {
            ComparisonOperator.Less => a < b,
            ComparisonOperator.Greater => a > b,
            ComparisonOperator.Equal => a == b,
            ComparisonOperator.EqualLess => a <= b,
            ComparisonOperator.EqualGreater => a >= b,
            _ => false,
        };
    }
}
