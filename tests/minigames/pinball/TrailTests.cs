namespace SlimeToy.Pinball.Tests;

/// <summary>The paint trail behind the ball: its solid and fading lengths, its joins and its paint orders.</summary>
public sealed class TrailTests : PinballTest
{
    [Fact]
    public void APaintedBallDrawsEightSolidUnitsThenFourFadingOnesAndComesOutClean()
    {
        var (trail, ball) = Start();
        ball.ColorBall = StyleLook.Paint("red");
        Walk(trail, ball, 0, 7.9f);
        Assert.Equal(TypeDrawLine.Base, trail.typeDrawLine);
        var solid = trail.lines.Count;
        Walk(trail, ball, 7.9f, 11.9f);
        Assert.Equal(TypeDrawLine.Fade, trail.typeDrawLine);
        Assert.True(trail.lines.Count - solid > 30, "The tail fades a piece a step.");
        var alphas = trail.lines.Skip(solid).Select(piece => piece.StartColor.A).ToList();
        Assert.Equal(alphas.OrderByDescending(alpha => alpha), alphas);
        Walk(trail, ball, 11.9f, 12.5f);
        Assert.Equal((TypeDrawLine.None, false), (trail.typeDrawLine, ball.isPaintBall));

        // Every segment drawn went to the batch, at its piece's paint order.
        var segments = trail.lines.Sum(piece => Math.Max(0, piece.PointCount - 1));
        Assert.InRange(trail.batch.Count, segments, segments + trail.lines.Count);
    }

    [Fact]
    public void ABlotOfTheTrailsColourRestoresItWhereAnotherColourRaisesThePaintOrder()
    {
        var (trail, ball) = Start();
        var red = StyleLook.Paint("red");
        ball.ColorBall = red;
        Walk(trail, ball, 0, 9);
        Assert.Equal(TypeDrawLine.Fade, trail.typeDrawLine);
        var order = Model.current_order_color_paint;
        trail.NewPaintOnBall(true, red);
        Assert.Equal((TypeDrawLine.Base, DrawLine.BaseDistance, order), (trail.typeDrawLine, trail.Distance, Model.current_order_color_paint));

        ball.ColorBall = StyleLook.Paint("green");
        trail.NewPaintOnBall(true, ball.ColorBall);
        Assert.Equal(order + 1, Model.current_order_color_paint);
        Assert.Equal(order + 1, trail.lines[^1].SortingOrder);
    }

    [Fact]
    public void ATrailAfterOneThatEndedStartsAtTheBallWithItsWholeLength()
    {
        var (trail, ball) = Start();
        ball.ColorBall = StyleLook.Paint("red");
        Walk(trail, ball, 0, 12.5f);
        Assert.Equal(TypeDrawLine.None, trail.typeDrawLine);

        // Far from where the last one ended, the same colour again.
        ball.Owner.Position = new Vector3(-2, 3, 0);
        ball.ColorBall = StyleLook.Paint("red");
        var before = trail.lines.Count;
        trail.UpdateStart(ball);
        Assert.Equal((TypeDrawLine.Base, DrawLine.BaseDistance), (trail.typeDrawLine, trail.Distance));
        Assert.Equal(new Vector3(-2, 3, 0), trail.lines[before].FirstPoint);
    }

    private (DrawLine Trail, BallController Ball) Start()
    {
        Launch();
        var level = Round.level!;
        return (level.drawLine!, level.ballController!);
    }

    // Moves the ball round a circle, a tenth of a unit a step, from one travelled length to another, feeding the
    // trail as the board does: while the ball carries paint.
    private static void Walk(DrawLine trail, BallController ball, float from, float to)
    {
        for (var travelled = from; travelled < to && ball.isPaintBall; travelled += 0.1f)
        {
            var (sin, cos) = MathF.SinCos(travelled / 3);
            ball.Owner.Position = new Vector3(cos, sin, 0) * 3;
            trail.UpdateStart(ball);
        }
    }
}
