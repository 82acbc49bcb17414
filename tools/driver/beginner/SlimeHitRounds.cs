using SlimeToy.SlimeHit;

namespace SlimeToy.Driver;

/// <summary>
/// Slime hit as a beginner plays it: it clicks when it sees fresh ring under the blob, and a reaction time later the
/// ring has turned on. A lost round starts again by itself, unless a second chance is offered, which it turns down.
/// </summary>
public sealed class SlimeHitRounds(GameDriver game) : BeginnerRounds(game)
{
    // The degrees on each side of the blob that must look fresh.
    private const float Margin = 6;

    private static readonly Vector2 Thumb = new(0.5f, 0.8f);

    protected override string Id => "slimehit";

    protected override string LevelKey => SlimeHit_Controller.LevelKey;

    private static SlimeHit_Controller Round =>
        SlimeHit_Controller.Instance ?? throw new DriverException("Slime hit is not running.");

    [BeginnerPlays("slimehit")]
    public static IBeginnerGame Create(GameDriver game) => new SlimeHitRounds(game);

    public override bool Play(Beginner beginner)
    {
        bool? isWon = null;
        var round = Round;
        Action won = () => isWon = true, lost = () => isWon = false;
        round.Won += won;
        round.Lost += lost;
        try
        {
            beginner.MoveTo(Thumb);
            beginner.Follow(() => new Wish(Thumb, LooksFresh()), () => isWon is not null);
        }
        finally
        {
            round.Won -= won;
            round.Lost -= lost;
        }

        return isWon == true;
    }

    public override void Retry(Beginner beginner)
    {
        Game.WaitUntil(() => Round.isStart || Game.Shows("decline"), "the ring or the second chance");
        if (!Round.isStart)
        {
            ClickUntilGone(beginner, "decline");
        }

        WaitForPlay();
    }

    protected override void WaitForPlay() => Game.WaitUntil(() => SlimeHit_Controller.Instance is { CanThrow: true });

    private static bool LooksFresh() =>
        Round.CanThrow
        && SlimeHitBot.IsAbove(SlimeHit_Part_State.basic, -Margin, lead: 0)
        && SlimeHitBot.IsAbove(SlimeHit_Part_State.basic, Margin, lead: 0);
}
