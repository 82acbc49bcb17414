/*
 * Collects the numbers of the shipped designs played by one rule, reading only each start tag with
 * a regular expression, so nothing is loaded.
 */
using System.Text.RegularExpressions;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The shipped designs by the rule that plays them, for theories over all of them.</summary>
internal static partial class Designs
{
    public static TheoryData<int> OfRule(string rule)
    {
        var numbers = new TheoryData<int>();
        foreach (var text in LevelAssistant.ShippedTexts())
        {
            var head = StartTag().Match(text);
            if (head.Groups["type"].Value == rule)
            {
                numbers.Add(int.Parse(head.Groups["number"].Value, System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return numbers;
    }

    /// <summary>
    /// The type must be the first attribute; the number may come later, but [^&gt;]* keeps the
    /// search inside the tag.
    /// </summary>
    [GeneratedRegex("^<level type=\"(?<type>[^\"]*)\"[^>]* number=\"(?<number>[0-9]+)\"")]
    private static partial Regex StartTag();
}
