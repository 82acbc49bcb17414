namespace SlimeToy.Match3;

/// <summary>Plays a compliment by name: its words over the field, its sound, and its points.</summary>
public static class Feedback
{
    public static readonly List<ScoreBonus> scoreBonus =
    [
        new("Mix", 5, "sr/compliment/mix", "Compliment.Mix"),
        new("Multimatch", 5, "sr/compliment/multimatch", "Compliment.Multimatch"),
        new("Megamatch", 10, "sr/compliment/megamatch", "Compliment.Megamatch"),
        new("LongLine1", 2, "sr/compliment/longline1", "Compliment.LongLine1"),
        new("LongLine2", 4, "sr/compliment/longline2", "Compliment.LongLine2"),
        new("LongLine3", 6, "sr/compliment/longline3", "Compliment.LongLine3"),
    ];

    /// <summary>Shows the words and the points, unless a compliment is still showing; the HUD sets it.</summary>
    public static Func<Phrase, int, bool>? show;

    public static void Play(string name)
    {
        if (scoreBonus.Find(bonus => bonus.name == name) is not { } bonus)
        {
            return;
        }

        // Its points count whatever shows; one said over another that still shows is not said at all.
        SessionInfo.current?.AddScorePoint(bonus.score);
        if (show?.Invoke(new Phrase(bonus.text), bonus.score) != false)
        {
            AudioAssistant.Shot(bonus.clip);
        }
    }
}
