/*
 * Drives a launched game to check what labels, named references and stock comparisons yield. The
 * tests launch a level first, since Fill finds its page through the level's own "RealLevel" label
 * and the expected values are read from SessionInfo.current and UserProfile.current. Fill hangs a
 * probe label on that page, lets a frame pass and hands back the dynamic part, whose label then
 * holds the finished text. The comparer test needs no label: it writes a stock to the profile and
 * evaluates the comparison directly.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>Labels with live placeholders, the named references and the comparer built on them.</summary>
public sealed class LabelTests : GameTest
{
    // A label on the field's page, as one placed by the scene.
    private DinaLabel Fill(string template, params DinaLabel.Mask[] masks)
    {
        // Starts empty, so whatever text is asserted later came from the template.
        var label = new Label("probe", "");
        var dynamic = new DinaLabel { label = label, text = template, masks = [.. masks] };
        label.Add(dynamic);
        Game.Find<Label>("RealLevel").Parent!.Add(label);
        Game.Frames(1);
        return dynamic;
    }

    [Theory]
    [InlineData("en", "Level 45")]
    [InlineData("ru", "Уровень 45")]
    public void TheLevelLabelShowsThePlayersLevelWhileTheDesignsNumberIsAnother(string language, string shown)
    {
        // Set ahead of the launch, so the level opens in this language.
        Game.Language = language;
        Match3Start.Launch(Game, 45);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Assert.Equal(shown, Game.Find<Label>("RealLevel").Text);

        // There are fewer than 45 designs, so level 45 has to reuse one, and {lvl} and {d} must
        // differ.
        var design = SessionInfo.current!.design.number;
        Assert.InRange(design, 5, LevelAssistant.Count);
        var probe = Fill("{lvl}/{d}/{moves}/{third}", DinaLabel.Fill("lvl", "RealLevel"), DinaLabel.Fill("d", "CurrentLevel"),
            DinaLabel.Fill("moves", "CurrentMoves"), DinaLabel.Fill("third", "ThirdStarScore"));
        var session = SessionInfo.current!;
        Assert.Equal($"45/{design}/{session.GetMovesCount()}/{session.design.thirdStarScore}", probe.label!.Text);
    }

    [Fact]
    public void ItemPlaceholdersShowTheStockOrNameTheirFaultAndReferencesFollowTheProfile()
    {
        Match3Start.Launch(Game, 1);
        var profile = UserProfile.current;
        profile[ItemID.firework] = 7;
        // Keys are case-sensitive: "Firework" gives {WrongKey}. An unknown prefix gives {N/A}, and
        // an unknown word stays visible in its braces.
        var probe = Fill("{item:firework} {item:Firework} {stock:firework} {x}",
            DinaLabel.Stock("item:firework"), DinaLabel.Stock("item:Firework"), DinaLabel.Stock("stock:firework"), DinaLabel.Fill("x", "NoSuchWord"));
        Assert.Equal("7 {WrongKey} {N/A} {NoSuchWord}", probe.label!.Text);

        // A stock change redraws every label that shows one.
        profile[ItemID.firework] = 8;
        // No frame runs between this call and the check, so the redraw has to happen inside it.
        ItemCounter.RefreshAll();
        Assert.StartsWith("8 ", probe.label.Text);

        // ExtraLifes is what life exceeds lifeslot by, floored at zero: 2 against 5 gives 0, 9
        // against 5 gives 4.
        profile[ItemID.life] = 2;
        profile[ItemID.lifeslot] = 5;
        Assert.Equal(0, Reference.Get("ExtraLifes"));
        profile[ItemID.life] = 9;
        Assert.Equal(4, Reference.Get("ExtraLifes"));
        // An unknown reference reads as 0 and does not throw.
        Assert.Equal(0, Reference.Get("nothing"));
        Assert.Equal(["ExtraLifes", "Ready Rewarded Ad", "TimeIsKnown"], Reference.Keys());
    }

    [Theory]
    [InlineData(Comparer.ComparisonOperator.Less, 3, 4, true)]
    [InlineData(Comparer.ComparisonOperator.Less, 4, 4, false)]
    [InlineData(Comparer.ComparisonOperator.Greater, 5, 4, true)]
    [InlineData(Comparer.ComparisonOperator.Equal, 4, 4, true)]
    [InlineData(Comparer.ComparisonOperator.EqualLess, 4, 4, true)]
    [InlineData(Comparer.ComparisonOperator.EqualGreater, 3, 4, false)]
    public void TheComparerComparesAStockWithANumber(Comparer.ComparisonOperator op, int stock, int number, bool result)
    {
        Match3Start.Launch(Game, 1);
        UserProfile.current[ItemID.glove] = stock;
        // Evaluated as valueA op valueB, so a stock of 3 with Less and the number 4 is true.
        var comparer = new Comparer
        {
            comparionOperator = op,
            valueA = new Comparer.Value { source = Comparer.ComparisonSource.Item, compareItemID = ItemID.glove },
            valueB = new Comparer.Value { source = Comparer.ComparisonSource.Number, value = number },
        };
        Assert.Equal(result, comparer.GetResult());
        var known = new Comparer.Value { source = Comparer.ComparisonSource.Reference, reference = "TimeIsKnown" };
        // A yes-or-no reference turns into 1 or 0, which lets it be compared as a number.
        Assert.Equal(TrueTime.IsKnown ? 1 : 0, known.GetValue());
    }
}
