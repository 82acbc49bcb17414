using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The developer's console of debug builds: one line a name and category, and commands by name.</summary>
public sealed class DebugPanelTests : GameTest
{
    [Fact]
    public void ALineIsUpdatedInPlaceAndACommandRunsFromItsButton()
    {
        Store.SetInt(Match3Controller.LevelKey, 5);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        Assert.True(DebugPanel.IsDebugBuild);
        Assert.True(DebugPanel.main!.locked);

        DebugPanel.Log("Moves", "System", 3);
        DebugPanel.Log("Moves", "System", 2);
        Assert.Equal("Moves: 2", DebugPanel.messages["Moves_System"].display.Text);
        Assert.Equal(DebugPanel.systemColor, DebugPanel.messages["Moves_System"].display.Color);

        var pressed = 0;
        DebugPanel.AddDelegate("Win", () => pressed++);
        DebugPanel.Press("Win");
        Assert.Equal(1, pressed);
        Assert.Contains("Show Video Ads", DebugPanel.buttons.Keys);
        Assert.Contains("True Time_N/A", DebugPanel.messages.Keys);

        DebugPanel.Clear();
        Assert.Empty(DebugPanel.messages);
    }

    [Fact]
    public void TheProfilesCommandsUnlockEveryLevelAddStocksAndClearToAFreshProfile()
    {
        Match3Start.Launch(Game, 3);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        var profile = UserProfile.current;
        var (coins, gloves, lives) = (profile[ItemID.coin], profile[ItemID.glove], profile[ItemID.life]);

        DebugPanel.Press("Add Coins");
        DebugPanel.Press("Add Some Stuff");
        Assert.Equal((coins + 110, gloves + 10, lives), (profile[ItemID.coin], profile[ItemID.glove], profile[ItemID.life]));
        Assert.Equal(gloves + 10, UserProfile.FromXml(Store.GetString(UserProfile.Key))[ItemID.glove]);

        profile[1].bestScore = 40;
        DebugPanel.Press("Unlock all levels");
        Assert.Equal(40, profile.GetScore(1));
        Assert.All(Enumerable.Range(2, LevelAssistant.Count - 1), number => Assert.Equal(1, profile.GetScore(number)));
        Assert.Equal(LevelAssistant.Count + 1, UserProfile.FromXml(Store.GetString(UserProfile.Key)).level);
        Assert.False(LevelButton.IsLocked(LevelAssistant.Count));

        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Assert.True(Store.Has(SessionInfo.SaveKey));
        DebugPanel.Press("Clear Data");
        Assert.False(Store.Has(SessionInfo.SaveKey) || Store.Has(UserProfile.Key) || Store.Has(UserProfile.CheckSumKey));
        Assert.NotSame(profile, UserProfile.current);
        Assert.True(UserProfile.current.IsEmpty());
        Assert.True(LevelButton.IsLocked(2));
    }
}
