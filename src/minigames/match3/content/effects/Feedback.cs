namespace SlimeToy.Match3;

/// <summary>Plays a compliment by name: its words over the field, its sound, and its points.</summary>
public static class Feedback
{
    public static readonly List<ScoreBonus> scoreBonus =
    [
        new("Mix", 5, "sr/compliment/mix"),
        new("Multimatch", 5, "sr/compliment/multimatch"),
        new("Megamatch", 10, "sr/compliment/megamatch"),
        new("LongLine1", 2, "sr/compliment/longline1"),
        new("LongLine2", 4, "sr/compliment/longline2"),
        new("LongLine3", 6, "sr/compliment/longline3"),
    ];

    /// <summary>Shows the words; the HUD sets it.</summary>
    public static Action<Phrase>? show;

    public static void Play(string name)
    {
        if (scoreBonus.Find(bonus => bonus.name == name) is not { } bonus)
        {
            return;
        }

        SessionInfo.current?.AddScorePoint(bonus.score);
        AudioAssistant.Shot("Compliment");
        show?.Invoke(new Phrase(bonus.text));
    }
}
