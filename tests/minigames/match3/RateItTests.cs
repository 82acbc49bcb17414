using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The rating prompt: only for players who came far, and never again soon after "later".</summary>
public sealed class RateItTests : GameTest
{
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void OnlyAPlayerPastLevelNineIsAskedAndLaterPutsItOffADay(int level, bool asked)
    {
        Store.SetInt(Match3Controller.LevelKey, level);
        Store.SetInt("IsUserClickButtonRate", 1);
        Game.Boot();
        Game.Wait(15);
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        Game.Wait(1);
        Assert.Equal(asked, Question.main?.Wait() == true);
        if (!asked)
        {
            return;
        }

        Game.Tap("answer.1");
        Game.Wait(0.5f);
        var next = new DateTime(long.Parse(Store.GetString(ServiceAssistant.NextShowKey), System.Globalization.CultureInfo.InvariantCulture));
        Assert.InRange(next - Clock.Now, TimeSpan.FromHours(23), TimeSpan.FromHours(25));
        Assert.NotEqual(1, Store.GetInt(ServiceAssistant.RatedKey));
    }
}
