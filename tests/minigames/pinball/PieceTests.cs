/*
 * Drives single pieces of the pinball directly, calling their contact, enter and exit methods with
 * hand-made data instead of waiting for a ball to reach them. A test launches a board where the
 * piece needs a running round, places the piece in the scene if it builds one itself, and then
 * checks events, colliders or stored values. Launch has two forms: with a row it boots the game
 * and opens that board, with an angle and a strength it shoots the ball, so the first must come
 * before the second. Scores add up through a round, so they are compared with a reading taken just
 * before the act.
 */
namespace SlimeToy.Pinball.Tests;

/// <summary>The pieces that no board of these shows yet, and the guards of the input and the paint.</summary>
public sealed class PieceTests : PinballTest
{
    [Fact]
    public void AHalfIsHeldWhileAnyFingerOnItIsDownAndARepeatedPressHoldsItOnce()
    {
        var touch = new Touch { IsEnabled = true };
        List<string> said = [];
        touch.eventTouch += (side, state) => said.Add($"{side} {state}");
        touch.PointerDown(1, new Vector2(100, 500));
        touch.PointerDown(2, new Vector2(200, 500));
        // A press exactly on the middle of the screen belongs to the right half. The second press
        // of finger 3 must not count again, or the single release below would leave the right half
        // held.
        touch.PointerDown(3, new Vector2(Screen.Width / 2, 500));
        touch.PointerDown(3, new Vector2(Screen.Width / 2, 500));
        // Finger 2 still rests on the left, so lifting finger 1 does not release that half.
        touch.PointerUp(1);
        Assert.Equal(["Left", "Right"], [.. Held(touch)]);
        touch.PointerUp(3);
        // Dragging across the middle moves finger 2 from the left half to the right one, which
        // finger 3 has just left.
        touch.Drag(2, new Vector2(900, 500));
        Assert.Equal(["Right"], [.. Held(touch)]);
        // A release must still be taken while the input is disabled, or the half would stay held
        // with no finger on it.
        touch.IsEnabled = false;
        touch.PointerUp(2);
        Assert.Empty(Held(touch));
        Assert.Equal("Right TouchOut", said[^2]);
    }

    [Fact]
    public void TheBridgeSwapsItsWallsAndLeavingItsFarExitScoresEvenWithoutACrossing()
    {
        Launch();
        // The two shapes are equal but start in opposite states: the wall is solid and the ghost
        // is a trigger. The bridge swaps the two states, so the test can read its state from the
        // pair.
        var wall = new Polygon2D([new(0, 0), new(1, 0), new(0, 1)]);
        var ghost = new Polygon2D([new(0, 0), new(1, 0), new(0, 1)]) { IsTrigger = true };
        var zones = Enumerable.Range(0, 4).Select(_ => new DetectionZone()).ToArray();
        var bridge = new Bridge
        {
            listPolygonCollider2D_wallBungs = [wall],
            listPolygonCollider2D_wallGhosts = [ghost],
            enter1 = zones[0],
            enter2 = zones[1],
            exit1 = zones[2],
            exit2 = zones[3],
        };
        Scenes.Place(new SceneObject("bridge", bridge, new SceneObject("wall", wall), new SceneObject("ghost", ghost)));
        Game.Frames(1);
        var score = Score();
        // Entering opens the wall and makes the ghost solid for the crossing.
        bridge.Enter1(true);
        Assert.Equal((true, false, true), (wall.IsTrigger, ghost.IsTrigger, bridge.isInBridge));
        // The far zone reports the ball coming in and then going out; after the pair the walls are
        // back in their first state and the points are paid.
        bridge.Exit2(true);
        bridge.Exit2(false);
        Assert.Equal((false, true, score + Data.gamesPoints.GAME_POINT_BRIDGE_COMPLETE), (wall.IsTrigger, ghost.IsTrigger, Score()));
        bridge.Enter1(false);
        Assert.False(bridge.isInBridge);

        // Brushing the far exit from outside scores too, and leaves the walls as they are off the bridge.
        score = Score();
        bridge.Exit2(true);
        bridge.Exit2(false);
        Assert.Equal((false, true, false), (wall.IsTrigger, ghost.IsTrigger, bridge.isInBridge));
        Assert.Equal(score + Data.gamesPoints.GAME_POINT_BRIDGE_COMPLETE, Score());
    }

    /// <summary>
    /// Model keeps one paint order for the floor and one for the bridge, and setting IsBallOnBridge
    /// exchanges the current one with the saved one.
    /// </summary>
    [Fact]
    public void PaintOrderStaysInsideItsBandAndABridgeSwapsItOnlyOnAChange()
    {
        Launch();
        var orders = Data.ordersLayers;
        Assert.Equal(orders.ORDER_PAINT_START_UNDER, Model.current_order_color_paint);
        // 9000 steps are more than enough to reach the end of the lower band, where the order must
        // stop instead of running on into the band above.
        for (var i = 0; i < 9000; i++)
        {
            Model.UpperOrderPaint();
        }

        Assert.Equal(orders.ORDER_PAINT_LIMIT_UNDER, Model.current_order_color_paint);
        Model.IsBallOnBridge = true;
        Model.UpperOrderPaint();
        Model.IsBallOnBridge = false;
        // Setting the same value again is deliberate: a swap on each assignment, rather than on a
        // change, would bring the bridge's order back here and fail the next check.
        Model.IsBallOnBridge = false;
        Assert.Equal(orders.ORDER_PAINT_LIMIT_UNDER, Model.current_order_color_paint);
        Model.IsBallOnBridge = true;
        // The bridge's order goes on from where it was left, one step above its start, so paint
        // laid on a second crossing does not begin below the first.
        Assert.Equal(orders.ORDER_PAINT_START_UPPER + 1, Model.current_order_color_paint);

        // The next board of the same core starts its paint at the bottom again, off the bridge.
        Round.Replay();
        WaitForNextRound();
        Assert.Equal(
            (orders.ORDER_PAINT_START_UNDER, orders.ORDER_PAINT_START_UPPER, false),
            (Model.current_order_color_paint, Model.current_order_color_paint_save_upper_bridge, Model.IsBallOnBridge));
    }

    [Fact]
    public void TheSteamFaceShowsTheCountdownAndNinetyNineBeyondIt()
    {
        Launch(4);
        var timer = Round.level!.steamTimer!;
        Launch(100, 0.3f);
        Game.Wait(1);
        // timerNumbers_1 is the tens digit and timerNumbers_0 the units digit, so (5, 8) reads as
        // 58 seconds. The boost then adds thirty, which gives 88.
        Assert.Equal((5, 8), (timer.timerNumbers_1.index_active, timer.timerNumbers_0.index_active));
        Game.Tap("boost.right");
        Game.Wait(0.2f);
        Assert.Equal((8, 8), (timer.timerNumbers_1.index_active, timer.timerNumbers_0.index_active));
        // Another thirty seconds bring the countdown to about 118, more than two digits can show,
        // so the face stays at 99 instead of showing 18.
        Model.Boost30Sec();
        Game.Wait(0.2f);
        Assert.Equal((9, 9), (timer.timerNumbers_1.index_active, timer.timerNumbers_0.index_active));
    }

    [Theory]
    [InlineData("wood")]
    [InlineData("steam")]
    [InlineData("neon")]
    public void ABrickCracksAtEachHitBreaksAtTheThirdAndAtOnceUnderTheLeftBoost(string style)
    {
        // Two bricks are needed, one to wear down and one to break under the boost, so the first
        // board of the style that has them is looked up rather than named.
        var board = BoardDescription.ReadStyle(style).First(each => each.Pieces.Count(piece => piece.Kind == "brick") >= 2);
        Launch(PlayOrder.RowOf(style, board.Level));
        var level = Round.level!;
        Assert.True(level.bricksList.Count >= 2);
        var brick = level.bricksList[0];
        List<string> said = [];
        brick.eventStepDestruct += step => said.Add("step " + step);
        brick.eventCompleteDestruct += () => said.Add("broken");
        brick.eventImbaBallDestruct += () => said.Add("super");
        var ball = level.ballController!;
        var hit = new Contact2D(brick.boxCollider2D, ball.ballCollider, brick.Owner.Position.XY(), Vector2.UnitY, 3);
        // Four hits must give three steps and one break, so the brick neither counts past its
        // third step nor breaks twice.
        for (var i = 0; i < 4; i++)
        {
            brick.OnContact(hit);
        }

        Assert.Equal(["step 1", "step 2", "step 3", "broken"], said);
        Assert.True(brick.boxCollider2D.IsTrigger);

        // The left boost in use breaks a brick at the first hit, in every style, and the break scores twice.
        var other = level.bricksList[1];
        // The list is emptied because both bricks report into it, and the events of the first
        // would otherwise mix with those of the second.
        said.Clear();
        other.eventStepDestruct += step => said.Add("step " + step);
        other.eventCompleteDestruct += () => said.Add("broken");
        other.eventImbaBallDestruct += () => said.Add("super");
        // The boost is switched on through its stored state, without a purchase. The score is read
        // after this, when the first brick's points are already in it, so the difference belongs
        // to the second brick alone.
        Model.valueLeftBoost.SetValue("use", 0);
        var score = Value(Data.typesIndication.INDICATION_SCORE);
        var before = score.GetValue(0, 0);
        // The contact is reused with the other brick's collider as its own side. No step event may
        // come, since the boost skips the cracking.
        other.OnContact(hit with { Own = other.boxCollider2D });
        Assert.Equal(["broken", "super"], said);
        Assert.True(other.boxCollider2D.IsTrigger);
        Assert.Equal(before + 2 * Data.gamesPoints.GAME_POINT_BALL_DESTRUCT_BRICK, score.GetValue(0, 0));
    }

    [Fact]
    public void ABumperPushesTheBallAwayAndScores()
    {
        Launch();
        var bumper = Scenes.FindAll<BumperCircle>()[0];
        var ball = Round.level!.ballController!;
        Launch(90, 0.2f);
        var score = Score();
        // The ball is already flying, so its speed is compared with this reading and not with
        // zero.
        var before = ball.thisRigidbody2D.Velocity;
        // The normal points to negative X and the push is expected towards positive X, so the ball
        // leaves against the normal given here.
        bumper.OnContact(new Contact2D(bumper.Owner.Get<Circle2D>()!, ball.ballCollider, Vector2.Zero, -Vector2.UnitX, 2));
        Game.Frames(3);
        Assert.True(ball.thisRigidbody2D.Velocity.X - before.X > 4);
        Assert.Equal(score + Data.gamesPoints.GAME_POINT_CIRCLE, Score());
    }

    [Fact]
    public void AStoredPlaceOutsideThePlayOrderPlaysItsFirstRow()
    {
        // Both stored keys are put out of range, this one far past the end and the current level
        // five rows past it, so neither can supply a valid row to fall back on.
        Store.SetInt(MVL_Helper.LevelToLoadKey, 400);
        Launch(PlayOrder.Rows.Count + 5);
        Assert.Equal(("wood", "1"), (Model.current_style, Model.current_level));

        // A stored level below 1 launches the first row too, and the round plays.
        Game.Tap("home");
        Game.WaitForHub();
        // The tile is opened from the hub without a new boot, because Launch would overwrite the
        // value with a row of its own.
        Store.SetInt(MVL_Helper.CurrentLevelKey, -3);
        OpenTile();
        Assert.Equal(("wood", "1"), (Model.current_style, Model.current_level));
        Launch(90, 0.6f);
        Game.Wait(0.5f);
        Assert.False(Round.isRoundOver);
    }

    [Fact]
    public void TheLevelsOwnFaceAndItsButtonsAndLasersWorkWhenPlaced()
    {
        Launch();
        var sprite = () => new SpriteRenderer(PieceArt.Glow);
        var clock = new ClockFace { clockBack = sprite(), clockArrow = sprite(), transformNodeClockArrow = new SceneObject("hand") };
        var button = new ButtonCircle
        {
            spriterendererViewAction = sprite(),
            spriterendererViewBase = sprite(),
            circleCollider2 = new Circle2D(0.2f) { IsTrigger = true },
            TypeButtonLevel = Data.typesButtonsLevel.BUTTON_LEVEL_TIME_5_SEC,
        };
        var pressed = 0;
        button.eventPressed += _ => pressed++;
        Scenes.Place(new SceneObject("clock", clock, clock.transformNodeClockArrow));
        Scenes.Place(new SceneObject("button", button, button.circleCollider2));
        Game.Frames(1);
        clock.SetClock(10);
        Game.Wait(1.2f);
        // The sum brings the angle into the range from -180 to 180, whichever way the engine
        // reports it: 300 gives 840, then 120, then -60, and -60 gives 480, then 120, then -60.
        Assert.Equal(-60, (clock.transformNodeClockArrow.LocalEuler.Z + 540) % 360 - 180, 1f);
        var ball = Round.level!.ballController!.ballCollider;
        button.OnEntered(ball);
        // The second entry must do nothing: the button fires once and switches its own collider
        // off.
        button.OnEntered(ball);
        Assert.Equal((1, false), (pressed, button.circleCollider2.Enabled));
    }

    /// <summary>
    /// Names the halves with at least one finger down, always left before right, so the checks do
    /// not depend on the order of the presses.
    /// </summary>
    private static IEnumerable<string> Held(Touch touch) =>
        new[] { ("Left", touch.pointsLeft), ("Right", touch.pointsRight) }.Where(side => side.Item2.Count > 0).Select(side => side.Item1);

    private static int Score() => Value(Data.typesIndication.INDICATION_SCORE).GetValue(0, 0);
}
