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
        // The level that counts is the profile's, one past its highest won level, whatever level is played next.
        Store.SetInt(Match3Controller.LevelKey, 10);
        Store.SetInt("IsUserClickButtonRate", 1);
        Game.Boot();
        var profile = new UserProfile();
        for (var won = 1; won < level; won++)
        {
            profile[won].bestScore = 100;
        }

        profile.Write();
        UserProfile.Forget();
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
