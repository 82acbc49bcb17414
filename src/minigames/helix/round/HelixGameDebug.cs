namespace SlimeToy.Helix;

/// <summary>A developer's way to any level: it wins the one before.</summary>
public sealed class HelixGameDebug : Component
{
    public int value_SetCurrentLevel = 1;

    public void SetCurrentLevel()
    {
        if (HelixGame.Instance is { } game)
        {
            game.currentLevel = value_SetCurrentLevel - 1;
            game.GameOver(isWin: true);
        }
    }
}
