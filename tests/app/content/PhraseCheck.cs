/*
 * Reads the phrase files of each language into a lookup, which keeps every text given for a key
 * where a dictionary would refuse the second. The faults are then sought for each key that occurs
 * in at least one language.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SlimeToy.Tests;

/// <summary>Compares the phrase files of the languages. Unlike the game, it forgives no repeated key.</summary>
internal sealed partial class PhraseCheck(Dictionary<string, IEnumerable<string>> filesByLanguage)
{
    private readonly Dictionary<string, ILookup<string, string>> tables =
        filesByLanguage.ToDictionary(language => language.Key, language => Read(language.Value));

    public IEnumerable<string> Keys => tables.Values.SelectMany(table => table.Select(phrase => phrase.Key)).Distinct();

    public static PhraseCheck OfShipped(IEnumerable<string> languages) =>
        new(languages.ToDictionary(code => code, code => PhraseFile.Sources(code).Select(Assets.Text)));

    public IEnumerable<string> Faults() => Keys.SelectMany(FaultsOf);

    private static ILookup<string, string> Read(IEnumerable<string> files) => files
        .SelectMany(xml => XElement.Parse(xml).Elements("phrase"))
        .ToLookup(phrase => phrase.Attribute("key")!.Value, phrase => phrase.Attribute("text")!.Value);

    /// <summary>
    /// Sorted and without repeats, so that word order may differ: "{1} of {0}, {0}" gives "{0{1".
    /// The pattern stops before the closing brace, so {0:N0} counts the same as {0}.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private IEnumerable<string> FaultsOf(string key)
    {
        foreach (var (language, table) in tables)
        {
            // An absent key yields an empty sequence, for which All is true, so absent and blank
            // texts are both reported as missing.
            if (table[key].All(string.IsNullOrWhiteSpace))
            {
                yield return $"The phrase \"{key}\" is missing in {language}.";
            }
            else if (table[key].Count() > 1)
            {
                yield return $"The phrase \"{key}\" is given twice in {language}.";
            }
        }

        // A language without the key adds no text here, so it is not reported a second time.
        if (tables.Values.SelectMany(table => table[key]).DistinctBy(PlaceholdersOf).Count() > 1)
        {
            yield return $"The phrase \"{key}\" has different placeholders in the languages.";
        }
    }
}
