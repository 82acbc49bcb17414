/*
 * Drives the pinball flippers with simulated keys, a few frames at a time, and measures their
 * angles and the ball's place and speed. Every test calls Launch first, because Round.level and
 * its flipper zone are read straight after it. Keys go in through Game.Engine.Input, Game.Frames
 * lets the physics answer, and Turn reads the signed angle to compare. At rest the left flipper
 * stands at -15 degrees and the right at 15; raised, they stand at 24 and -24.
 */
namespace SlimeToy.Pinball.Tests;

public sealed class FlipperTests : PinballTest
{
    [Fact]
    public void AHeldKeyRaisesItsSideInTheFrameItGoesDownAndLettingGoLowersIt()
    {
        Launch();
        Launch(90, 0.5f);
        var zone = Round.level!.flipperZone!;
        var left = zone.leftFlipper.Owner;
        var right = zone.rightFlipper.Owner;
        Assert.Equal((-15, 15), (Turn(left), Turn(right)), Near);
        Game.Engine.Input.KeyChanged(Key.Left, held: true);
        // Physics steps 50 times a second, so one frame in six has no step.
        Game.Frames(2);
        Assert.True(Turn(left) > 0, "The flipper answers at the first step after the key.");
        // With the two frames above this makes six, which hold five physics steps: enough for the
        // whole swing of 39 degrees from -15 to 24.
        Game.Frames(4);
        Assert.Equal(24, Turn(left), 1f);

        // The left key must leave the right flipper at its own resting angle.
        Assert.Equal(15, Turn(right), 1f);
        Game.Engine.Input.KeyChanged(Key.Left, held: false);
        Game.Frames(6);
        Assert.Equal(-15, Turn(left), 1f);

        // Losing focus while keys hold both sides lowers both, as if the keys were let go.
        Game.Engine.Input.KeyChanged(Key.Z, held: true);
        Game.Engine.Input.KeyChanged(Key.M, held: true);
        Game.Frames(6);
        Assert.Equal((24, -24), (Turn(left), Turn(right)), Near);
        Game.Engine.Input.ReleaseAll();
        Game.Frames(6);
        Assert.Equal((-15, 15), (Turn(left), Turn(right)), Near);
        Assert.False(zone.isPressKeyLeft || zone.isPressKeyRight);
    }

    [Fact]
    public void TheFullMotorNeverSwingsAFlipperPastItsLimitsWhileTheBallPoundsIt()
    {
        Launch();
        Launch(90, 1);
        var zone = Round.level!.flipperZone!;
        // The right flipper mirrors the left, so its limits are the left's negated and swapped.
        var flippers = new[] { (zone.leftFlipper.Owner, -15f, 24f), (zone.rightFlipper.Owner, -24f, 15f) };
        var worst = 0f;
        for (var frame = 0; frame < 600 && !Round.isRoundOver; frame++)
        {
            // Held and let go in bursts, as a player hammers the keys, while the ball falls onto them.
            var held = frame / 7 % 2 == 0;
            // Integer division groups the frames by seven: frames 0 to 6 hold the left key, 7 to
            // 13 the right, and so on, so one side rises while the other falls.
            Game.Engine.Input.KeyChanged(Key.Left, held);
            Game.Engine.Input.KeyChanged(Key.Right, !held);
            Game.Frames(1);
            foreach (var (flipper, min, max) in flippers)
            {
                var turn = Turn(flipper);
                // Overshoot is positive only outside the limits. A left flipper at 25 gives
                // max(-15 - 25, 25 - 24) = 1, while one at 10 gives a negative number and leaves
                // worst as it was.
                worst = Math.Max(worst, Math.Max(min - turn, turn - max));
            }
        }

        Assert.True(worst < 1.6f, $"A flipper swung {worst:0.0} degrees past a limit.");
    }

    [Fact]
    public void SlowMotionSlowsABallOverTheFlippersAndAFlipOnItsSideKicksItThroughThem()
    {
        Launch();
        Launch(90, 0.6f);
        Game.Tap("boost.left");
        var level = Round.level!;
        var ball = level.ballController!;
        Assert.NotNull(level.boostSlowMotion);
        // Using the boost only makes it ready; slow motion starts when the ball is in the area, as
        // the next steps show.
        Assert.False(level.IsSlowMotionProcess);

        // Into the area above the flippers, left of the middle, coming down fast.
        var area = Scenes.Find<ColliderBoost>()!.Owner.Position;
        ball.Owner.Position = area + new Vector3(-0.6f, 0.2f, 0);
        ball.thisRigidbody2D.Velocity = new Vector2(0, -6);
        Game.Frames(3);
        Assert.True(level.IsSlowMotionProcess);
        Assert.True(ball.IsSlowMotion);
        Assert.Equal(Data.VALUE_GRAVITY_SLOWMOTION, World2D.Gravity);
        Assert.InRange(ball.thisRigidbody2D.Velocity.Length(), 0, 6 / Data.VALUE_KOEF_SLOWMOTION + 0.1f);

        // A flip on the ball's side kicks it, on the layer that passes the flippers for a quarter of a second.
        Game.Engine.Input.KeyChanged(Key.Left, held: true);
        Game.Frames(2);
        Assert.False(level.IsSlowMotionProcess);
        Assert.Equal((PinballLayers.BallKick, Data.VALUE_GRAVITY_NORM), (ball.Owner.Layer, World2D.Gravity));
        // Waiting 0.3 seconds outlasts the quarter second, so the ball must be back on its usual
        // layer.
        Game.Wait(0.3f);
        Game.Engine.Input.KeyChanged(Key.Left, held: false);
        Assert.Equal(PinballLayers.Ball, ball.Owner.Layer);
    }

    /// <summary>A fast ball dropped on the left flipper, still or flipping up under it, never ends up beneath it.</summary>
    [Theory]
    [InlineData(12f, false)]
    [InlineData(30f, false)]
    [InlineData(8f, true)]
    public void TheBallNeverPassesThroughAFlipper(float fallSpeed, bool flips)
    {
        Launch();
        Launch(90, 0.6f);
        var level = Round.level!;
        var ball = level.ballController!;
        var flipper = level.flipperZone!.leftFlipper.Owner;
        var pivot = flipper.Position.XY();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn(flipper)));
        // The ball starts 60% of the way along the flipper and 0.35 straight above its line. At
        // -15 degrees that is about 0.34 measured square to the flipper.
        ball.Owner.Position = (pivot + new Vector2(cos, sin) * PieceArt.FlipperLength * 0.6f + new Vector2(0, 0.35f)).WithZ();
        ball.thisRigidbody2D.Velocity = new Vector2(0, -fallSpeed);
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 20; frame++)
        {
            // The flip waits for the third frame, so the flipper rises against a ball that is
            // already falling.
            if (flips && frame == 2)
            {
                Game.Engine.Input.KeyChanged(Key.Left, held: true);
            }

            Game.Frames(1);
            (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn(flipper)));
            var offset = ball.Owner.Position.XY() - pivot;
            // The dot product with the flipper's direction gives the distance from the pivot.
            // Beyond either end the ball may rightly drop lower, so those frames don't count.
            var along = Vector2.Dot(offset, new Vector2(cos, sin));
            if (along > 0 && along < PieceArt.FlipperLength)
            {
                // (-sin, cos) is the flipper's upward normal, so this is the signed height of the
                // ball's position over the line, whatever the flipper's angle.
                lowest = MathF.Min(lowest, Vector2.Dot(offset, new Vector2(-sin, cos)));
            }
        }

        Game.Engine.Input.KeyChanged(Key.Left, held: false);
        Assert.True(lowest > 0, $"The ball came {-lowest:0.00} below the flipper's line.");
    }

    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1 && MathF.Abs(a.Item2 - b.Item2) < 1);

    /// <summary>
    /// Brings an angle into -180 up to 180, so that rest and raised angles compare directly: 345
    /// becomes 885 % 360 - 180 = -15, and 24 stays 24.
    /// </summary>
    private static float Turn(SceneObject flipper) => (flipper.Euler.Z + 540) % 360 - 180;
}
