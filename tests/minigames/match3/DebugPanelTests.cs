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
}
