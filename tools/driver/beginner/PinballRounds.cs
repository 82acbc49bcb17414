using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// The pinball as a beginner plays it with one mouse: it presses by the waiting ball, pulls away from the cell that it
/// wants and lets go; then it keeps the pointer over the half of the board that the ball is in, and holds the button
/// while the ball comes down onto that side's flipper.
/// </summary>
public sealed class PinballRounds(GameDriver game) : BeginnerRounds(game)
{
    private const float PullPixels = 140;
    private const float HandHeight = 0.7f;
    private const float CradleSeconds = 1.2f;

    private int restingFrames;

    protected override string Id => "pinball";

    protected override string LevelKey => MVL_Helper.CurrentLevelKey;

    private static GameManager Round => GameManager.Instance ?? throw new DriverException("The pinball is not running.");

    private static bool IsWaiting => Round.inputControl.joystick!.IsEnabled;

    [BeginnerPlays("pinball")]
    public static IBeginnerGame Create(GameDriver game) => new PinballRounds(game);

    public override bool Play(Beginner beginner)
    {
        var round = Round;
        for (var left = GameDriver.FramesIn(240); !round.isRoundOver; left--)
        {
            if (left <= 0)
            {
                throw new DriverException("the pinball went on for four minutes");
            }

            if (IsWaiting)
            {
                Launch(beginner, round);
            }
            else
            {
                beginner.Follow(() => FlipWish(round), () => round.isRoundOver || IsWaiting);
            }
        }

        Game.WaitUntil(() => Game.Shows("next") || Game.Shows("retry"), "the round's window");
        return round.isWinOver;
    }

    // The ball waits frozen: it takes the board in, presses by the ball and pulls away from where it wants to go.
    private void Launch(Beginner beginner, GameManager round)
    {
        var (level, ball) = (round.level!, round.level!.ballController!);
        beginner.Dwell(beginner.ReactionSeconds + beginner.Whim(0.2f, 0.6f));
        // A person pulls straight away from a cell, rather hard, and does not work out the ball's fall.
        var start = ball.Owner.Position.XY();
        var cells = level.colorCellGroup?.listColorCell.Select(cell => cell.Owner.Position.XY()).ToList() ?? [];
        var target = cells.Count > 0 ? cells[(int)beginner.Whim(0, cells.Count - 0.001f)] : start + new Vector2(0, 1);
        var direction = (target - start).Unit();
        var strength = beginner.Whim(0.75f, 1);
        var camera = round.inputControl.joystick!.camera;
        var ballScreen = camera.WorldToScreen(ball.Owner.Position).XY();
        var pull = ballScreen - direction * strength * PullPixels;
        beginner.Drag(Gestures.ToFraction(ballScreen), Gestures.ToFraction(pull));
        Game.Frames(2);
        restingFrames = 0;
    }

    // It keeps its hand over the ball's side, and holds while the ball drops onto that side's flipper.
    private Wish FlipWish(GameManager round)
    {
        if (round.level?.ballController is not { } ball || round.level.flipperZone is not { } zone)
        {
            return new Wish(new Vector2(0.5f, HandHeight), false);
        }

        var at = ball.Owner.Position.XY();
        var velocity = ball.thisRigidbody2D.Velocity;
        restingFrames = velocity.Length() < 0.5f ? restingFrames + 1 : 0;
        var flipper = at.X < 0 ? zone.leftFlipper : zone.rightFlipper;
        var hand = new Vector2(at.X < 0 ? 0.3f : 0.7f, HandHeight);
        return new Wish(hand, IsComingOnto(flipper, at, velocity));
    }

    // Over the flipper, within its reach, and falling onto it or lying on it.
    private bool IsComingOnto(Flipper flipper, Vector2 at, Vector2 velocity)
    {
        var pivot = flipper.nodePivoteRotate.Position.XY();
        var along = (at.X - pivot.X) * (flipper.sideType == SideFlipper.Left ? 1 : -1);
        var height = at.Y - pivot.Y + MathF.Tan(15 * MathF.PI / 180) * along;
        var isOver = along > -0.1f && along < PieceArt.FlipperLength + 0.1f && height > -0.05f && height < 0.9f;
        // A ball cradled on a raised flipper is let go after a moment, to roll down and be flipped again.
        var isCradled = restingFrames > GameDriver.FramesIn(CradleSeconds);
        return isOver && !isCradled && (velocity.Y < 0.3f || restingFrames > 15);
    }

    protected override void WaitForPlay() =>
        Game.WaitUntil(() => GameManager.Instance is { IsStarted: true } && !GameDriver.IsLoading);
}
