/*
 * Checks how saved values are named, changed and read back, and how the model moves through styles
 * and levels on top of them. A ValuesIndication keeps separate values for each type and slot: the
 * first argument of GetValue picks the type, the second the slot. Tests that write raw Store keys
 * do so before the boot, so the launch reads them as earlier saves.
 */
namespace SlimeToy.Pinball.Tests;

public sealed class SavedValueTests : PinballTest
{
    [Fact]
    public void AValueIsStoredUnderItsKindAndTypeAndARoundValueStartsEachLaunchAfresh()
    {
        Game.Boot();
        var kinds = Data.typesIndication;
        var balls = Value(kinds.INDICATION_BALLS);
        // The key joins a prefix, the kind, the type name and the slot, so the end reads as
        // System.Int32 followed by slot 3, not as a number 323.
        Assert.Equal("qwertrewBALLSSystem.Int323", balls.Key<int>(3));
        Assert.Equal(500, Store.GetInt("qwertrewBALLSSystem.Int323"));
        Assert.Equal(1, Store.GetInt("qwertrewSOUNDSystem.Boolean0"));

        Model.AddToScoreGamePoint(40);
        Value(kinds.INDICATION_COIN).SetValue(7, 0);
        // The score is written to the store like the coins, yet after the restart it reads 0 while
        // the coins keep their 7.
        Assert.Equal(40, Store.GetInt("qwertrewSCORESystem.Int320"));
        Game.Restart();

        // A new core has kinds of its own.
        kinds = Data.typesIndication;
        Assert.Equal((0, 7), (Value(kinds.INDICATION_SCORE).GetValue(0, 0), Value(kinds.INDICATION_COIN).GetValue(0, 0)));
    }

    [Fact]
    public void ChangingABoolInvertsItAndChangingATextAppendsAndRecoveryWritesNothing()
    {
        Game.Boot();
        var rate = Value(Data.typesIndication.INDICATION_RATE);
        // The argument picks the bool value and is not what gets stored: the value goes from false
        // to true.
        rate.ChangeValue(false, 0);
        rate.ChangeValue("ab", 0);
        rate.ChangeValue("c", 0);
        Assert.Equal((true, "abc"), (rate.GetValue(false, 0), rate.GetValue("", 0)));
        // Recovery clears the value in memory and leaves the stored text as it was.
        rate.RecoveryValue("", 0);
        Assert.Equal(("", "abc"), (rate.GetValue("", 0), Store.GetString("qwertrewRATESystem.String0")));
        // Reading a slot that was never set gives the default and does not create the slot.
        Assert.Equal((0, false), (rate.GetValue(0, 5), rate.HasValueList(0, 5)));
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 is divided to 999.999 and shows as
    /// 1000.00K, not as 1.00M. A number too large for the suffixes falls back to exponent form.
    /// </summary>
    [Theory]
    [InlineData(999.4, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(1500, "1.50K")]
    [InlineData(999_999, "1000.00K")]
    [InlineData(2_500_000, "2.50M")]
    [InlineData(1e90, "1E+90")]
    public void LargeNumbersShowWithTheirSuffix(double value, string shown)
    {
        Game.Boot();
        Assert.Equal(shown, Model.GetNumLabel(value));
    }

    [Fact]
    public void StylesWrapBothWaysAndLevelsRunToTheBossAndNeonStepsOverItsHiddenLevels()
    {
        Game.Boot();
        Assert.Equal(("neon", "steam"), (Model.GetLeftStyle()._text, Model.GetRightStyle()._text));
        Model.current_style = "neon";
        Assert.Equal(("steam", "wood"), (Model.GetLeftStyle()._text, Model.GetRightStyle()._text));
        Model.current_level = "21";
        // Levels are stored counting from 0, so the boss after level 20 is 20, in neon's slot 2.
        // NextLevel returns true here because nothing follows the boss.
        Assert.Equal(("boss", 20), (Model.current_level, Model.Progress.GetValue(0, 2)));
        Assert.True(Model.NextLevel());

        var states = Value(Data.typesIndication.INDICATION_LEVELS_STATES_NEON);
        // Slots 4 and 5 are levels 5 and 6, so the step from level 4 must land on 7.
        states.SetValue("close_dev1", 4);
        states.SetValue("close_dev1", 5);
        Model.current_level = "4";
        Assert.False(Model.NextLevel());
        Assert.Equal("7", Model.current_level);
        Model.current_level = "20";
        Assert.False(Model.NextLevel());
        Assert.Equal("boss", Model.current_level);
    }

    [Fact]
    public void AStopBetweenTheTwoWritesOfAStyleChangeLeavesTheFirstStyle()
    {
        // With all three style flags off, no style is marked as current, as after a stop between
        // clearing the old flag and setting the new one.
        Store.SetInt("qwertrewPROGRESSSystem.Boolean0", 0);
        Store.SetInt("qwertrewPROGRESSSystem.Boolean1", 0);
        Store.SetInt("qwertrewPROGRESSSystem.Boolean2", 0);
        Launch();
        Assert.Equal(("wood", "1"), (Model.current_style, Model.current_level));
    }
}
