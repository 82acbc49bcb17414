/*
 * Runs every content check over the shipped game: first the checks of files and tables, then a
 * walk through the running game in each language. All of them add to one set of faults, which is
 * asserted only at the end, so that a single run reports everything it found.
 */
using Xunit.Abstractions;

namespace SlimeToy.Tests;

public sealed class ContentTests(ITestOutputHelper output)
{
    private static readonly string[] Languages = ["en", "ru"];

    [Fact]
    public void EverythingThatShipsIsWhole()
    {
        var faults = new Faults();
        CheckFiles(faults);
        foreach (var language in Languages)
        {
            // Disposed at the end of each pass, so that the next language starts with a driver of
            // its own.
            using var game = new GameDriver { Language = language };
            var check = new ContentCheck(game, faults);
            check.CheckResources();
            var pressed = check.Explore();
            output.WriteLine($"{language}: pressed {pressed.Count} kinds of button");
        }

        Assert.True(faults.Count == 0, faults.Report);
    }

    private static void CheckFiles(Faults faults)
    {
        using var game = new GameDriver();
        var phrases = PhraseCheck.OfShipped(Languages);
        var sources = new SourceCheck(phrases.Keys);
        faults.UnionWith(phrases.Faults());
        faults.UnionWith(SourceCheck.ShippedFiles().SelectMany(file => sources.FaultsOf(file.Path, file.Code)));
        faults.UnionWith(IndexCheck.OverlapsIn(typeof(LockIndexes)));
        faults.UnionWith(IndexCheck.OverlapsIn(typeof(OfferIndexes)));
        faults.UnionWith(BoardLint.AllFaults());
        faults.UnionWith(Match3.DesignLint.Faults(Match3.LevelAssistant.ShippedTexts()));
        faults.UnionWith(Assets.List().Where(IsBlankPicture).Select(path => $"The picture {path} draws nothing."));
    }

    /// <summary>
    /// The extension is tested first, so that no other file is drawn as an SVG. A picture is blank
    /// when each pixel of its 48 by 48 rendering has zero alpha.
    /// </summary>
    private static bool IsBlankPicture(string path) =>
        Path.GetExtension(path) == ".svg" && Art.Svg(path).ToPixels(48, 48).All(pixel => pixel.A == 0);
}
