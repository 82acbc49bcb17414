using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>
/// Plays the pinball as a player would: it pulls the launch stick with the mouse, aimed at a cell it can reach,
/// and works the flippers with the arrow keys when the ball comes down to them.
/// </summary>
public sealed class PinballBot(GameDriver game)
{
    private const float Gravity = 0.3f * BallTemplate.GravityScale;
    private const float FullSpeed = 250 * 0.02f / BallTemplate.Mass;
    private const float OneTouchSwingHeight = 0.27f;

    private readonly Random chance = new(game.Seed);
    private int leftHeldFrames;
    private int rightHeldFrames;
    private int restingFrames;

    // How high over a flipper the ball is when the bot presses: it varies from flip to flip, as a hand's does.
    private float swingHeight = 0.45f;
    private bool isCaught;

    /// <summary>It never flips, and launches away from the cells: for losing a round.</summary>
    public bool Loses { get; init; }

    /// <summary>It catches the ball on a raised flipper and holds it there until the clock runs out.</summary>
    public bool Stalls { get; init; }

    /// <summary>Frames between seeing the ball in reach and pressing, for a hand's slowness.</summary>
    public int ReactionFrames { get; init; }

    public int Launches { get; private set; }

    public int Flips { get; private set; }

    private static GameManager Round => GameManager.Instance ?? throw new DriverException("The pinball is not running.");

    [Command("pinball-play win|lose|clock|drop N|for SECONDS", "plays the pinball to a win, a loss, the clock's end, N dropped balls or a while")]
    public static void Play(GameDriver game, ScriptLine line)
    {
        var bot = new PinballBot(game) { Loses = line[0] is "lose" or "drop", Stalls = line[0] == "clock" };
        var balls = line[0] == "drop" ? line.Int(1) : int.MaxValue;
        if (line[0] == "for")
        {
            var frames = (int)(float.Parse(line[1], System.Globalization.CultureInfo.InvariantCulture) / GameDriver.FrameSeconds);
            for (var i = 0; i < frames && !Round.isRoundOver; i++)
            {
                bot.Step();
                game.Frames(1);
            }

            bot.Release();
            return;
        }

        var started = Clock.Total;
        var isWon = bot.Play(balls);
        var model = Pinball.Core.Q.Model;
        game.Output.WriteLine(
            $"pinball {model.current_style} {model.current_level}: {(isWon ? "won" : "lost")} in {Clock.Total - started:0.0} s, " +
            $"{bot.Launches} launches, {bot.Flips} flips, {Round.value_star} stars, {model.Timer:0.0} s left");
    }

    /// <summary>Plays until the round ends, or until so many balls are lost; true for a win.</summary>
    public bool Play(int balls = int.MaxValue, float seconds = 240)
    {
        var lost = 0;
        var wasWaiting = false;
        game.WaitUntil(IsDone, "the end of the pinball round", seconds);
        Release();
        game.Frames(1);
        return Round.isWinOver;

        bool IsDone()
        {
            var isWaiting = Round.inputControl.joystick!.IsEnabled;
            if (isWaiting && !wasWaiting && Launches > 0)
            {
                lost++;
            }

            wasWaiting = isWaiting;
            if (Round.isRoundOver || lost >= balls)
            {
                return true;
            }

            Step();
            return false;
        }
    }

    /// <summary>Gives the next frame its input.</summary>
    public void Step()
    {
        var level = Round.level;
        if (level?.ballController is not { } ball)
        {
            return;
        }

        if (Round.inputControl.joystick!.IsEnabled)
        {
            Release();
            Launch(level, ball);
            return;
        }

        if (Stalls)
        {
            Catch(ball);
        }
        else if (!Loses)
        {
            Flip(level, ball);
        }
    }

    private void Launch(Level level, BallController ball)
    {
        var start = ball.Owner.Position.XY();
        var targets = level.colorCellGroup?.listColorCell.Select(cell => cell.Owner.Position.XY()).ToList() ?? [];
        var aim = Loses ? (Vector2?)new Vector2(0, -1) : ChooseShot(level, start, targets);
        var (direction, strength) = aim is { } velocity
            ? (velocity.Unit(), Math.Min(1, velocity.Length() / FullSpeed))
            : SideShot();
        if (Loses)
        {
            (direction, strength) = (new Vector2(0.02f, 1), 0.15f);
        }
        else if (Stalls)
        {
            (direction, strength) = (new Vector2(MathF.Cos(1.75f), MathF.Sin(1.75f)), 0.3f);
        }

        // The ball flies away from the pointer, so the pull goes the other way.
        var camera = Round.inputControl.joystick!.camera;
        var ballScreen = camera.WorldToScreen(ball.Owner.Position).XY();
        var pull = ballScreen - direction * strength * 140;
        var input = game.Engine.Input;
        input.MouseButtonChanged(MouseButton.Left, true, ballScreen + new Vector2(0, -10));
        game.Frames(3);
        input.MouseMoved(pull);
        game.Frames(3);
        input.MouseButtonChanged(MouseButton.Left, false, pull);
        game.Frames(2);
        Launches++;
    }

    // With no cell in a launch's reach, the ball goes up one side, to come down by a wall onto a flipper.
    private (Vector2 Direction, float Strength) SideShot()
    {
        var angle = (chance.Next(2) == 0 ? 65 : 115) + 10 * ((float)chance.NextDouble() - 0.5f);
        var radians = angle * MathF.PI / 180;
        return (new Vector2(MathF.Cos(radians), MathF.Sin(radians)), 0.65f + 0.3f * (float)chance.NextDouble());
    }

    // The launch velocity of a ballistic shot through one of the targets, first that no piece is in the way of.
    private Vector2? ChooseShot(Level level, Vector2 start, List<Vector2> targets)
    {
        var obstacles = Obstacles(level);
        var rails = Rails();
        var order = targets.OrderBy(_ => chance.Next()).ToList();
        foreach (var target in order)
        {
            foreach (var speed in new[] { 0.98f, 0.85f, 0.7f, 0.55f, 0.45f })
            {
                foreach (var isHigh in new[] { false, true })
                {
                    if (Ballistic(start, target, speed * FullSpeed, isHigh) is { } velocity &&
                        IsClear(start, velocity, target, obstacles, rails))
                    {
                        return velocity;
                    }
                }
            }
        }

        return order.Count > 0 ? Ballistic(start, order[0], FullSpeed, false) : null;
    }

    private static Vector2? Ballistic(Vector2 start, Vector2 target, float speed, bool isHigh)
    {
        var (dx, dy) = (target.X - start.X, target.Y - start.Y);
        var v2 = speed * speed;
        var root = v2 * v2 - Gravity * (Gravity * dx * dx + 2 * dy * v2);
        if (root < 0)
        {
            return null;
        }

        if (MathF.Abs(dx) < 1e-3f)
        {
            return dy > 0 && v2 >= 2 * Gravity * dy ? new Vector2(0, speed) : null;
        }

        var tan = (v2 + (isHigh ? 1 : -1) * MathF.Sqrt(root)) / (Gravity * dx);
        var angle = MathF.Atan(tan) + (dx < 0 ? MathF.PI : 0);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
    }

    private static bool IsClear(
        Vector2 start,
        Vector2 velocity,
        Vector2 target,
        List<(Vector2 At, float Radius)> obstacles,
        List<(Vector2 From, Vector2 To)> rails)
    {
        for (var time = 0.02f; time < 3; time += 0.01f)
        {
            var at = start + velocity * time + new Vector2(0, -Gravity / 2 * time * time);
            if (Vector2.Distance(at, target) < 0.3f)
            {
                return true;
            }

            if (MathF.Abs(at.X) > BoardShape.HalfWidth - 0.15f || at.Y > 5.2f)
            {
                return false;
            }

            if (obstacles.Exists(piece => Vector2.Distance(at, piece.At) < piece.Radius + BallTemplate.Radius + 0.04f))
            {
                return false;
            }

            if (rails.Exists(rail => DistanceToSegment(at, rail.From, rail.To) < BallTemplate.Radius + 0.04f))
            {
                return false;
            }
        }

        return false;
    }

    // The board's rails where they stand now, a rocking one included, as the segments of their lines.
    private static List<(Vector2 From, Vector2 To)> Rails()
    {
        List<(Vector2, Vector2)> found = [];
        var lines = Scenes.FindAll<LineRenderer>().Where(line => line.Owner.Name == "rail" && line.Owner.Active);
        foreach (var line in lines)
        {
            var points = line.Points.Select(point => line.Owner.ToWorld(point).XY()).ToList();
            for (var i = 1; i < points.Count; i++)
            {
                found.Add((points[i - 1], points[i]));
            }
        }

        return found;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    private static List<(Vector2 At, float Radius)> Obstacles(Level level)
    {
        List<(Vector2, float)> found = [];
        foreach (var circle in Scenes.FindAll<Circle2D>())
        {
            if (!circle.IsTrigger && circle.Body?.Owner.Get<BallController>() is null)
            {
                var scale = circle.Owner.WorldScale.X;
                found.Add((circle.Owner.Position.XY(), circle.Radius * scale));
            }
        }

        foreach (var brick in level.bricksList.Where(brick => !brick.isComplete))
        {
            found.Add((brick.Owner.Position.XY(), 0.35f));
        }

        var timer = level.steamTimer;
        if (timer is not null)
        {
            found.Add((new Vector2(0, 4.2f), 1.2f));
        }

        return found;
    }

    // Raises the left flipper under a falling ball and keeps it up, so that the ball comes to rest by its pivot.
    private void Catch(BallController ball)
    {
        if (!isCaught && ball.Owner.Position.Y < -2.2f)
        {
            game.Engine.Input.KeyChanged(Key.Left, held: true);
            isCaught = true;
            Flips++;
        }
    }

    // Presses a side as the ball comes into its flipper's swing, and lets go once the swing is done.
    private void Flip(Level level, BallController ball)
    {
        var zone = level.flipperZone!;
        var at = ball.Owner.Position.XY();
        var velocity = ball.thisRigidbody2D.Velocity;
        restingFrames = velocity.Length() < 0.5f ? restingFrames + 1 : 0;
        Hold(ref leftHeldFrames, Key.Left, InSwing(zone.leftFlipper, at, velocity));
        Hold(ref rightHeldFrames, Key.Right, InSwing(zone.rightFlipper, at, velocity));
    }

    // The ball is over the flipper, within its reach, and coming down onto it or resting there.
    private bool InSwing(Flipper flipper, Vector2 at, Vector2 velocity)
    {
        var pivot = flipper.nodePivoteRotate.Position.XY();
        var side = flipper.sideType == SideFlipper.Left ? 1 : -1;
        var offset = at - pivot;
        var along = offset.X * side;
        var reach = PieceArt.FlipperLength + 0.1f;
        var restLine = MathF.Tan(15 * MathF.PI / 180) * along;
        var height = offset.Y + restLine;
        // With one flip to play, it waits for the ball to come down low onto the flipper.
        var most = Pinball.Core.Q.Model.isOneTouchMode ? OneTouchSwingHeight : swingHeight;
        var isAbove = along > -0.1f && along < reach && height > -0.05f && height < most;
        var isComing = velocity.Y < 0.3f || restingFrames > 15;
        return isAbove && isComing && chance.Next(1 + ReactionFrames) == 0;
    }

    private void Hold(ref int heldFrames, Key key, bool wants)
    {
        if (heldFrames > 0)
        {
            heldFrames++;
            if (heldFrames > 9)
            {
                game.Engine.Input.KeyChanged(key, held: false);
                heldFrames = -6;
            }

            return;
        }

        if (heldFrames < 0)
        {
            heldFrames++;
            return;
        }

        if (wants)
        {
            game.Engine.Input.KeyChanged(key, held: true);
            heldFrames = 1;
            Flips++;
            swingHeight = 0.25f + 0.35f * (float)chance.NextDouble();
        }
    }

    public void Release()
    {
        if (leftHeldFrames > 0 || isCaught)
        {
            game.Engine.Input.KeyChanged(Key.Left, held: false);
        }

        if (rightHeldFrames > 0)
        {
            game.Engine.Input.KeyChanged(Key.Right, held: false);
        }

        (leftHeldFrames, rightHeldFrames, isCaught) = (0, 0, false);
    }
}
