namespace SlimeToy.Minigames;

/// <summary>Names the level, for a game with no bar to fill.</summary>
public sealed class LevelPlate : Widget
{
    private readonly Candy plate;

    public LevelPlate()
        : base("level")
    {
        this.At(0, GameHud.RowY);
        plate = Add(new Candy("plate", Tone.Violet, new Vector2(360, 96)));
    }

    public Tone Tone { get => plate.Tone; set => plate.Tone = value; }

    public void ShowLevel(int level) => plate.Label.Say(new Phrase("common/level_number", level));
}
