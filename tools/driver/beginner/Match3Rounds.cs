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
        ClickUntilGone(beginner, "play");
        while (true)
        {
            // A cascade or the completion bonus can run for a while; the player watches it.
            beginner.Notice(() => Match3Bot.Current() != Match3Bot.Outcome.Playing || Match3Bot.IsWaiting(), "the board to settle", 120);
            if (Match3Bot.Current() != Match3Bot.Outcome.Playing)
            {
                return Match3Bot.Current() == Match3Bot.Outcome.Won;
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

    protected override void WaitForPlay() => Game.WaitUntil(() => Game.Shows("play"), "the start menu");
}
