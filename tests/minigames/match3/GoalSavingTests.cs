/*
 * Checks how level goals are saved and shown. The first test serializes a goal to XML and reads it
 * back into a LevelGoalInfo, comparing both steps as text; the others look at counter values and
 * at the timer's tick on the HUD. Colours builds the three-colour goal that the saving and counter
 * tests share.
 */
using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>What each goal writes into a saved session and reads back into its record, and how its counter shows.</summary>
public sealed class GoalSavingTests : GameTest
{
    /// <summary>
    /// Pairs a kind with the attributes it must write, in their written order; a blank means that
    /// the goal writes none.
    /// </summary>
    public static TheoryData<string, string> Saved => new()
    {
        { "collection", "count=7" },
        { "collection of all", "count=7" },
        { "colours", "count=3,0,5" },
        { "ingredients", "target=2 active=4" },
        { "flood", "count=6" },
        { "timer", "timer=45" },
        { "gummy bears", "" },
        { "stars", "" },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void EachGoalSavesWhatIsLeftAndReadsItBackIntoItsRecord(string kind, string attributes)
    {
        Game.Boot();
        ILevelGoal goal = kind switch
        {
            "collection" => new CollectionGoal { target = "Stone", count = 7 },
            "collection of all" => new CollectionGoal { target = "Stone", toDestroyAllTargets = true, count = 7 },
            "colours" => Colours(),
            "ingredients" => new IngredientsGoal(),
            "flood" => new FloodGoal { count = 6 },
            "timer" => new TimerGoal { time = 45 },
            "gummy bears" => new GummyBearGoal(),
            _ => new StarsGoal(),
        };
        // These two counts are static, so they are set on the type and not on the goal; the other
        // kinds must not write them.
        IngredientsGoal.targetCount = 2;
        IngredientsGoal.activeCount = 4;

        var element = new XElement("goal");
        goal.Serialize(element);
        Assert.Equal(attributes, string.Join(" ", element.Attributes().Select(each => $"{each.Name}={each.Value}")));

        // Read back into a record that still holds the design's starting values.
        var record = new LevelGoalInfo(kind);
        // 99 appears in no case, so a parameter that still holds it afterwards was not touched by
        // reading back.
        foreach (var name in new[] { "count", "count_0", "count_1", "count_2", "target", "active", "timer" })
        {
            record[name].Int = 99;
        }

        goal.Deserialize(element, record);
        var read = string.Join(" ", record.parameters.Where(each => each.Int != 99).Select(each => $"{each.name}={each.Int}"));
        // For colours, count is the number of entries and not the first amount: 3,0,5 is read back
        // as three entries holding 3, 0 and 5.
        var expected = kind switch
        {
            "colours" => "count=3 count_0=3 count_1=0 count_2=5",
            // Clearing every target goes by the field, never by a count.
            "collection of all" => "",
            _ => attributes,
        };
        Assert.Equal(expected, read);
    }

    [Fact]
    public void AColourWithNothingLeftShowsItsCounterDoneWhileTheOthersCount()
    {
        Game.Boot();
        var goal = Colours();
        Assert.Equal([3, 0, 5], goal.GetCurrentCounters().Select(counter => counter.remaining));
        Assert.Equal(["3", "", "5"], goal.GetCurrentCounters().Select(counter => goal.CounterText(counter.remaining)));
        Assert.False(goal.IsComplete());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClockShowsItsTickOnlyWhenTheOtherGoalsAreMetInTimeNeverWhenItRunsOut(bool othersMet)
    {
        // The timed design: two colours to collect against the clock.
        Match3Start.Launch(Game, 12);
        var session = SessionInfo.current!;
        var timer = session.goals.OfType<TimerGoal>().Single();
        // HUD counters are numbered across all goals, and one goal may have several: two colours
        // before the timer would put it at index 2.
        var index = session.goals.TakeWhile(goal => goal != timer).Sum(goal => goal.GetCurrentCounters().Count());
        bool Ticked() => Game.Find<Sprite>($"goal.{index}").Children.First(child => child.Name == "done").Active;
        Game.Wait(1.5f);
        Assert.False(Ticked());

        if (othersMet)
        {
            var colours = session.goals.OfType<ColorCollectionGoal>().Single().colorTarget;
            // Walks a copy of the keys, because the loop writes to the dictionary they come from.
            foreach (var color in colours.Keys.ToList())
            {
                colours[color] = 0;
            }

            Game.Wait(1.5f);
            Assert.True(timer.complete);
            Assert.True(timer.time > 0);
            Assert.True(Ticked());
            return;
        }

        // Shortens the clock so that it runs out within the wait, with the colours still
        // uncollected.
        timer.time = 2;
        Game.WaitUntil(() => timer.time == 0, "the clock to run out");
        Game.Wait(0.5f);
        Assert.Equal("0:00", Game.Find<Sprite>($"goal.{index}").Children.OfType<Label>().First().Text);
        Assert.False(Ticked());
    }

    /// <summary>
    /// The zero sits between two open colours, so dropping a finished colour would show up as a
    /// missing or shifted entry.
    /// </summary>
    private static ColorCollectionGoal Colours()
    {
        var goal = new ColorCollectionGoal();
        goal.colorTarget[ItemColor.Red] = 3;
        goal.colorTarget[ItemColor.Green] = 0;
        goal.colorTarget[ItemColor.Blue] = 5;
        return goal;
    }
}
