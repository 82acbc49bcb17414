namespace SlimeToy.Minigames;

/// <summary>The way through a level, between badges that show this level's number and the next.</summary>
public sealed class LevelBar : Widget
{
    private const float BarWidth = 480;

    public LevelBar()
        : base("level bar")
    {
        this.At(0, GameHud.RowY);
        Bar = Add(Kit.ProgressBar("progress", Tone.Mint, BarWidth, 52));
        Current = Add(Badge("current", Tone.Mint).At(-BarWidth / 2 - 30, 0));
        Next = Add(Badge("next level", Tone.Violet).At(BarWidth / 2 + 30, 0));
    }

    public ProgressBar Bar { get; }

    public Candy Current { get; }

    public Candy Next { get; }

    /// <summary>Lights the next level's badge like the current one, or puts it out.</summary>
    public bool IsWon { set => Next.Tone = value ? Current.Tone : Tone.Violet; }

    public void ShowLevel(int level)
    {
        Current.Label.Text = level.ToString();
        Next.Label.Text = (level + 1).ToString();
    }

    private static Candy Badge(string name, Tone tone) => new(name, tone, new Vector2(112, 100), "1");
}
