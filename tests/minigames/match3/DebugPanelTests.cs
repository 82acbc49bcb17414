/*
 * Exercises the debug panel in a running game: its lines, its command buttons, its intake of the
 * engine's log and the commands that alter the profile. Lines are kept under a name and category
 * joined by an underscore, and tests read them back by that key. Log messages reach the panel on a
 * later frame, so frames are run before they are looked for.
 */
using System.Globalization;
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
        // The same name and category give the same key, "Moves_System", so the 3 is overwritten
        // and no second line appears.
        DebugPanel.Log("Moves", "System", 2);
        Assert.Equal("Moves: 2", DebugPanel.messages["Moves_System"].display.Text);
        Assert.Equal(DebugPanel.systemColor, DebugPanel.messages["Moves_System"].display.Color);

        var pressed = 0;
        DebugPanel.AddDelegate("Win", () => pressed++);
        DebugPanel.Press("Win");
        Assert.Equal(1, pressed);
        Assert.Contains("Show Video Ads", DebugPanel.buttons.Keys);
        Assert.Contains("True Time_N/A", DebugPanel.messages.Keys);

        // Once emptied, the lines found after the wait below must have been written anew by the
        // panel itself.
        DebugPanel.Clear();
        Assert.Empty(DebugPanel.messages);

        // Every half second the panel writes the frame rate and the device's identifier again.
        Game.Wait(0.6f);
        var fps = int.Parse(DebugPanel.messages["FPS_System"].text, CultureInfo.InvariantCulture);
        Assert.InRange(fps, 1, 1000);
        Assert.Equal(Application.InstallId, DebugPanel.messages["DeviceID_System"].text);
    }

    [Fact]
    public void TheEnginesLogIsTakenInALineAMessageUnlessIgnored()
    {
        Store.SetInt(Match3Controller.LevelKey, 5);
        Game.Boot();
        Game.Launch("match3");
        Game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
        DebugPanel.Clear();

        // Written from another thread, as a worker's message may be; the panel takes it on its next frame.
        var worker = new Thread(() => Log.Warn("The sweets are sticky"));
        worker.Start();
        // Joining the worker ensures its message is logged before the same text is sent from this
        // thread. The two must end up as one line.
        worker.Join();
        Log.Warn("The sweets are sticky");
        Log.Info("A quiet line");
        Game.Frames(2);
        var warnings = DebugPanel.messages.Values.Where(line => line.category == "Warning").ToList();
        var warning = Assert.Single(warnings);
        // Only the start is compared, as the line may carry more than the message.
        Assert.StartsWith("The sweets are sticky", warning.text);
        Assert.Equal(DebugPanel.warningColor, warning.display.Color);
        Assert.Contains(DebugPanel.messages.Values, line => line is { category: "Log", text: "A quiet line" });

        DebugPanel.Clear();
        // Set after the clear, so any line found later would have come in despite the flag.
        DebugPanel.main!.ignoreDefLog = true;
        Log.Error("Not for the panel");
        Game.Frames(2);
        Assert.DoesNotContain(DebugPanel.messages.Values, line => line.category is "Error" or "Log");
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
        // The 110 coins are the sum of both commands, and lives are compared to show they stay as
        // they were.
        Assert.Equal((coins + 110, gloves + 10, lives), (profile[ItemID.coin], profile[ItemID.glove], profile[ItemID.life]));
        // Reading the stored profile back shows that the commands save, and do not only change the
        // one in memory.
        Assert.Equal(gloves + 10, UserProfile.FromXml(Store.GetString(UserProfile.Key))[ItemID.glove]);

        // A score already earned must survive the unlocking; levels without one are given a score
        // of 1.
        profile[1].bestScore = 40;
        DebugPanel.Press("Unlock all levels");
        Assert.Equal(40, profile.GetScore(1));
        // The second argument is a count, so with 10 levels this covers 2 to 10.
        Assert.All(Enumerable.Range(2, LevelAssistant.Count - 1), number => Assert.Equal(1, profile.GetScore(number)));
        Assert.Equal(LevelAssistant.Count + 1, UserProfile.FromXml(Store.GetString(UserProfile.Key)).level);
        Assert.False(LevelButton.IsLocked(LevelAssistant.Count));

        // A move is played so that a saved session exists for "Clear Data" to remove.
        new Match3Bot(Game).PlayMoves(Match3Bot.Policy.Greedy, 1);
        Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
        Assert.True(Store.Has(SessionInfo.SaveKey));
        DebugPanel.Press("Clear Data");
        Assert.False(Store.Has(SessionInfo.SaveKey) || Store.Has(UserProfile.Key) || Store.Has(UserProfile.CheckSumKey));
        // The profile is replaced, not emptied, so the variable held here is out of date from this
        // point on.
        Assert.NotSame(profile, UserProfile.current);
        Assert.True(UserProfile.current.IsEmpty());
        Assert.True(LevelButton.IsLocked(2));
    }
}
