using SlimeToy.Helix;

namespace SlimeToy.Driver;

/// <summary>
/// The helix as a beginner plays it: it looks at the platform under the ball, and drags the tower round until a gap
/// is under the ball, one drag at a time.
/// </summary>
public sealed class HelixRounds(GameDriver game) : BeginnerRounds(game)
{
    // A whole drag across the screen turns the tower this far, in degrees, the other way.
    private const float DegreesAcross = 300;
    private const float LeastTurn = 6;
    private const float Height = 0.62f;
    private const float Margin = 9;

    private float lastHeight;

    protected override string Id => "helix";

    protected override string LevelKey => HelixGame.LevelKey;

    private static HelixGame Helix => HelixGame.Instance ?? throw new DriverException("The helix is not running.");

    private static bool IsOver =>
        Helix.gameOverWindowWin.Active || Helix.gameOverWindowLose.Active || Helix.secondChanceWindow.Active;

    [BeginnerPlays("helix")]
    public static IBeginnerGame Create(GameDriver game) => new HelixRounds(game);

    public override bool Play(Beginner beginner)
    {
        for (var left = GameDriver.FramesIn(180); !IsOver; left--)
        {
            if (left == 0)
            {
                throw new DriverException("the helix went on for three minutes");
            }

            // It turns the tower as the ball springs up, so that no red comes under it as it lands.
            var height = Helix.ball.Owner.Position.Y;
            var isRising = height > lastHeight;
            lastHeight = height;
            if (isRising && TurnWanted() is { } turn)
            {
                beginner.Dwell(beginner.ReactionSeconds);
                var reach = Math.Clamp(-turn / DegreesAcross, -0.8f, 0.8f);
                beginner.Drag(new Vector2(0.5f - reach / 2, Height), new Vector2(0.5f + reach / 2, Height));
            }
            else
            {
                Game.Frames(1);
            }
        }

        return Helix.gameOverWindowWin.Active;
    }



    protected override void WaitForPlay() => Game.WaitUntil(() => HelixGame.Instance is { isStarted: true });

    /// <summary>
    /// The turn that brings a gap of the platform below under the ball, with no red under the gap, the way round that
    /// drags no red sector under the ball if there is one; or else a turn off a red sector.
    /// </summary>
    private static float? TurnWanted()
    {
        var ahead = Helix.blocks.FindAll(block => !block.isThrow);
        if (!Helix.isStarted || ahead is not [var next, .. var rest])
        {
            return null;
        }

        var best = Choose(Sweep(next, rest, 1), Sweep(next, rest, -1))
            ?? Choose(Sweep(next, [], 1), Sweep(next, [], -1))
            ?? HelixBot.TurnTo(next, TypePart.Basic);
        return best is { } wanted && MathF.Abs(wanted) >= LeastTurn ? wanted : null;
    }

    private static float? Choose(params (float Turn, bool IsSafe)?[] ways) => ways
        .OfType<(float Turn, bool IsSafe)>()
        .OrderBy(way => !way.IsSafe)
        .ThenBy(way => MathF.Abs(way.Turn))
        .Select(way => (float?)way.Turn)
        .FirstOrDefault();

    // A gap over red, seen through the gaps below it, counts as red: the ball would land on it.
    private static (float Turn, bool IsSafe)? Sweep(HelixBlock block, List<HelixBlock> below, float way)
    {
        var isSafe = true;
        for (var turn = 0f; turn <= 180; turn += 3)
        {
            if (IsGap(way * turn) && IsGap(way * (turn - Margin)) && IsGap(way * (turn + Margin)))
            {
                return (way * turn, isSafe);
            }

            isSafe &= HelixBot.TypeAt(block, way * turn) != TypePart.Death;
        }

        return null;

        bool IsGap(float turn) =>
            HelixBot.TypeAt(block, turn) == TypePart.Empty
            && below.Select(platform => HelixBot.TypeAt(platform, turn)).FirstOrDefault(type => type != TypePart.Empty)
                != TypePart.Death;
    }
}
