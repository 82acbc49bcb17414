/*
 * Draws strokes with a simulated finger and inspects the drawer's curves, points and ink, with the
 * level open alone. DrawStroke lifts the finger at the end, while HoldStroke leaves it down, so a
 * test can look at an unfinished line or move on before calling Up.
 */
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

/// <summary>On the first level, whose tall block stands from x -2.6 to -1.6 and up to y 0.6.</summary>
public sealed class DrawingTests : WaterFixture
{
    public DrawingTests() => OpenAlone();

    private static HG_Draw Draw => Controller.draw;

    [Fact]
    public void AStrokeInsideAPieceLeavesNothing()
    {
        Game.DrawStroke(new(-2.1f, 0), new(-2.1f, -1));

        Assert.Empty(Draw.curves);
        Assert.False(Controller.isTimer);
    }

    [Fact]
    public void ABlockedStrokeGoesOnFromItsLastPointOnceTheWayIsFree()
    {
        Game.HoldStroke(new(-2.1f, 1.5f), new(-2.1f, 0));
        Assert.True(Draw.grayLine.Active);
        Assert.InRange(Draw.curPoints[^1].Y, 0.6f, 0.85f);

        // The finger is still down, so this continues the same stroke past the block; Move takes
        // fractions of the screen, not world units.
        Game.Move(Finger.MouseId, 0.5f, 0.3f);

        Assert.False(Draw.grayLine.Active);
        Assert.Equal(2.2f, Draw.curPoints[^1].Y, 0.01f);
    }

    [Fact]
    public void AStrokeEndsAtTheTopStripAndWhenTheInkRunsOut()
    {
        Game.HoldStroke(new(2, 2), new(2, 4));
        // The body is already dynamic although the finger has not been lifted: reaching the strip
        // finished the line.
        Assert.Equal(BodyKind.Dynamic, Assert.Single(Draw.curves).Get<Body2D>()!.Kind);
        Game.Up(Finger.MouseId);

        // curDistance is the ink that is left, so a stroke 2.5 long runs dry on its way.
        Draw.curDistance = 1;
        Game.HoldStroke(new(-2.5f, 3), new(0, 3));
        Assert.Equal((null, "0%"), (Draw.curCurve, Draw.percentLabel.Text));
        Game.Up(Finger.MouseId);

        // Without ink this stroke adds no third curve.
        Game.DrawStroke(new(0, 3), new(1, 3));
        Assert.Equal(2, Draw.curves.Count);
    }

    [Fact]
    public void ALineFinishedAcrossAFallenOneJoinsIt()
    {
        Game.DrawStroke(new(0, 3.3f), new(1.5f, 3.3f));
        var first = Draw.curves[0];
        var segments = first.Children.Count;
        Assert.Equal(0.75f, first.Position.X, 0.05f);

        Game.HoldStroke(new(0.75f, 2), new(0.75f, 0.5f));
        // The first line has to fall across the held one before the finger lifts, or there would
        // be nothing to join.
        Game.WaitUntil(() => first.Position.Y < 1.6f);
        var left = Controller.timerGame;
        Game.Up(Finger.MouseId);

        Assert.Equal(segments + Draw.boxColliders.Count, first.Children.Count);
        Assert.All(Draw.boxColliders, segment => Assert.Equal(0.75f, segment.Position.X, 0.02f));
        // The clock went on counting down, so joining did not restart it.
        Assert.True(Controller.timerGame < left);
    }

    [Fact]
    public void ALineKnocksAsItLands()
    {
        // The line starts 0.9 above the block's top and within its width, so it lands there in the
        // 0.7 seconds allowed.
        Game.DrawStroke(new(-2.5f, 1.5f), new(-1.8f, 1.5f));
        Assert.DoesNotContain("PuzzleKnock", Game.PlayedSounds);
        Game.Wait(0.7f);
        Assert.Contains("PuzzleKnock", Game.PlayedSounds);
    }
}
