using SlimeToy.PaintPop;

namespace SlimeToy.Driver;

/// <summary>
/// Paint pop as a beginner plays it: bursts of holding while the line of fire looks clear, and letting go when a wall
/// comes near it. It judges the walls by where their segments stand, and times nothing.
/// </summary>
public sealed class PaintPopRounds(GameDriver game) : BeginnerRounds(game)
{
    // Degrees from the line of fire: a segment coming this near makes it let go, and one leaving must be this far.
    private const float Coming = 30;
    private const float Leaving = 12;

    private static readonly Vector2 Thumb = new(0.5f, 0.75f);

    private readonly Dictionary<SceneObject, float> lastSeen = [];
    private float burst;
    private float burstEnds;

    protected override string Id => "paintpop";

    protected override string LevelKey => PaintPop_Controller.LevelKey;

    private static PaintPop_Controller Pop =>
        PaintPop_Controller.Instance ?? throw new DriverException("Paint pop is not running.");

    [BeginnerPlays("paintpop")]
    public static IBeginnerGame Create(GameDriver game) => new PaintPopRounds(game);

    public override bool Play(Beginner beginner)
    {
        beginner.MoveTo(Thumb);
        burst = 0;
        beginner.Follow(
            () => new Wish(Thumb, WantsToHold(beginner)),
            () => Pop.state == PaintPop_Controller_State.S3_GameOver);
        return Pop.containerWin.Active;
    }

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => PaintPop_Controller.Instance is { state: PaintPop_Controller_State.S1_Game });

    private bool WantsToHold(Beginner beginner)
    {
        burst += GameDriver.FrameSeconds;
        if (burst > burstEnds)
        {
            // A burst of one to two seconds, and a breath after it.
            (burst, burstEnds) = (-beginner.Whim(0.2f, 0.4f), beginner.Whim(1, 2));
        }

        return Pop.state == PaintPop_Controller_State.S1_Game && burst >= 0 && LooksClear();
    }

    private bool LooksClear()
    {
        var isClear = true;
        foreach (var wall in Pop.disk.curEmptyDisk?.walls ?? [])
        {
            foreach (var segment in wall.wallParts.Where(segment => segment.ActiveInTree))
            {
                var away = MathF.Abs(Angles.Between(segment.Euler.Y, 180));
                var isComing = lastSeen.TryGetValue(segment, out var before) && away < before;
                isClear &= away > (isComing ? Coming : Leaving);
                lastSeen[segment] = away;
            }
        }

        return isClear;
    }
}
