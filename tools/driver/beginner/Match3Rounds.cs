using SlimeToy.Match3;

namespace SlimeToy.Driver;

/// <summary>
/// Match-3 as a beginner plays it: each time the board stands still it looks over the sweets, picks the swap that
/// helps the goals most, and drags one sweet onto its neighbour. A try is won when the win window comes up.
/// </summary>
public sealed class Match3Rounds(GameDriver game) : BeginnerRounds(game)
{
    protected override string Id => "match3";

    protected override string LevelKey => Match3Controller.LevelKey;

    [BeginnerPlays("match3")]
    public static IBeginnerGame Create(GameDriver game) => new Match3Rounds(game);

    public override bool Play(Beginner beginner)
    {
        if (Game.Shows("play"))
        {
            ClickUntilGone(beginner, "play");
        }

        while (true)
        {
            // A cascade or the completion bonus can run for a while; the player watches it, and reads the tutorial.
            beginner.Notice(
                () => Match3Bot.Current() != Match3Bot.Outcome.Playing || Match3Bot.IsWaiting() || Game.Shows("bubble.next"),
                "the board to settle", 120);
            if (Match3Bot.Current() != Match3Bot.Outcome.Playing)
            {
                return Match3Bot.Current() == Match3Bot.Outcome.Won;
            }

            if (Game.Shows("bubble.next"))
            {
                ClickUntilGone(beginner, "bubble.next");
                continue;
            }

            if (Match3Bot.BestMove() is not { } move)
            {
                Game.Frames(1);
                continue;
            }

            var (from, to) = (Match3Bot.Fraction(move.from), Match3Bot.Fraction(move.to));
            beginner.Drag(from, from + (to - from) * 0.9f);

            // A drag that a person aimed badly makes no swap, and the board waits for another.
            for (var frames = 0; frames < 60 && Match3Bot.IsWaiting(); frames++)
            {
                Game.Frames(1);
            }
        }
    }

    // A level with a tutorial starts with its first words instead of the start menu, or, once it was read, at once.
    protected override void WaitForPlay() =>
        Game.WaitUntil(() => Game.Shows("play") || Game.Shows("bubble.next") || Match3Bot.IsWaiting(), "the start menu, a tutorial or the board");
}
