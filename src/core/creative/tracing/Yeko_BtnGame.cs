namespace SlimeToy.Core;

/// <summary>Launches the tracing game, which is played on the hub's own slime and has no scene to load.</summary>
public sealed class Yeko_BtnGame : ButtonLoadGame
{
    public override void LoadGame()
    {
        if (YekoController.Instance is { } game)
        {
            game.BtnGame();
        }
        else
        {
            Log.Error("YekoController.Instance == null");
        }
    }
}
