namespace SlimeToy.Pinball;

/// <summary>The popup layer: the game's shared win and lose windows, the win one with the round's stars.</summary>
public sealed class PinballWindows : Component
{
    public required WinWindow win;
    public required LossWindow loss;
    public required StarRow stars;
    public required Label scoreLabel;

    public void Open(bool isWin)
    {
        win.Active = false;
        loss.Active = false;
        (isWin ? (Widget)win : loss).Active = true;
    }

    public void Close()
    {
        win.Close();
        loss.Close();
    }

    /// <summary>Stars and crystals show only when the stars improved.</summary>
    public void ShowWin(int level, int score, int crystals, int starCount, int newStars)
    {
        win.Open(level, 0, crystals);
        stars.Active = starCount > 0;
        stars.Show(starCount, newStars);
        scoreLabel.Say(new Phrase("pinball/score", score));
    }

    public void ShowLoss(int percent) => loss.Open(percent);
}
