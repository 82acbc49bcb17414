using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace SlimeToy.Core.Tests;

public sealed class PhraseFileTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPhraseExistsOnceInBothLanguagesWithTheSamePlaceholders()
    {
        var english = Shipped("en");
        var russian = Shipped("ru");

        Assert.Contains("common/level_passed", english.Keys);
        Assert.Empty(english.Keys.Except(russian.Keys));
        Assert.Empty(russian.Keys.Except(english.Keys));
        Assert.All(english, phrase => Assert.Equal(Placeholders(phrase.Value), Placeholders(russian[phrase.Key])));
    }

    [Theory]
    [InlineData("""<a><phrase x="k" y="first" z="extra"/></a>""", "first")]
    [InlineData("""<a><phrase x="k" y="first"/><phrase x="k" y="last"/></a>""", "last")]
    [InlineData("""<a><phrase x="short"/><phrase x="k" y="kept"/><other x="k" y="no"/></a>""", "kept")]
    [InlineData("""<a><phrase x="k" y="unclosed">""", null)]
    [InlineData("", null)]
    public void OddFilesGiveWhatTheyCan(string xml, string? text) =>
        Assert.Equal(text, PhraseFile.Parse(xml).GetValueOrDefault("k"));

    private static string[] Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order()];

    // Stricter than the game, which forgives malformed files and repeated keys.
    private static Dictionary<string, string> Shipped(string code) => PhraseFile.Sources(code)
        .SelectMany(path => XElement.Parse(Assets.Text(path)).Elements("phrase"))
        .ToDictionary(phrase => phrase.Attribute("key")!.Value, phrase => phrase.Attribute("text")!.Value);
}
