/*
 * Sends button presses and board events straight to the round's handlers, then checks the screen,
 * the stored values or the state of the round. Press wraps the call for a button, passing a
 * made-up ButtonCustomNew whose Name carries the ball's number. The shop tests are chains in which
 * each press depends on the screen the previous one opened, so their order can't be changed
 * freely. Balls, coins, crystals and boosts live in shared indication values, which the tests set
 * just before the step that reads them. The remaining tests call the flipper, the sounds, the
 * effect container and the level helper directly.
 */
using SlimeToy.Minigames;

namespace SlimeToy.Pinball.Tests;

/// <summary>The buttons, board handlers, poses and sounds that no live screen or board reaches, by direct calls.</summary>
public sealed class UnreachedRoundTests : PinballTest
{
    [Fact]
    public void ABallIsBoughtForCoinsThroughTheUnlockWindowAndWornBackInTheShop()
    {
        Launch();
        var balls = Value(Data.typesIndication.INDICATION_BALLS);
        var coins = Value(Data.typesIndication.INDICATION_COIN);
        var screens = Data.typesScreens;
        // A slot holds a text and a number side by side: this makes the ball in slot 1 locked for
        // coins, and the next call sets its price to 300.
        balls.SetValue("coin", 1);
        balls.SetValue(300, 1);
        coins.SetValue(100, 0);
        // With 100 coins against a price of 300 the purchase stops at the no-coin screen, and OK
        // leads back to the shop. The button name 2 stands for slot 1.
        Press(Data.typesButtons.BUTTON_SHOP_BALL, "2");
        Assert.Equal(screens.SCREEN_NO_COIN, Model.typeScreenCurrent);
        Press(Data.typesButtons.BUTTON_OK);
        Assert.Equal(screens.SCREEN_SHOP, Model.typeScreenCurrent);

        coins.SetValue(500, 0);
        Press(Data.typesButtons.BUTTON_SHOP_BALL, "2");
        Assert.Equal(screens.SCREEN_WINDOW_UNLOCK_BALL, Model.typeScreenCurrent);
        Press(Data.typesButtons.BUTTON_UNLOCK);
        // 500 coins less the price of 300 leaves 200. The emptied state marks the ball as owned,
        // and it is worn at once without a further question.
        Assert.Equal((200, "", 1, screens.SCREEN_SHOP), (coins.GetValue(0, 0), balls.GetValue("", 1), CurrentBall(), Model.typeScreenCurrent));

        // An owned ball that is not worn asks first; yes wears it, no goes back.
        Press(Data.typesButtons.BUTTON_SHOP_BALL, "1");
        Assert.Equal(screens.SCREEN_SELECT_BALL, Model.typeScreenCurrent);
        Press(Data.typesButtons.BUTTON_NO);
        Assert.Equal((1, screens.SCREEN_SHOP), (CurrentBall(), Model.typeScreenCurrent));
        Press(Data.typesButtons.BUTTON_SHOP_BALL, "1");
        Press(Data.typesButtons.BUTTON_YES);
        Assert.Equal(0, CurrentBall());
    }

    // The authored balls: one sold for crystals is a crystal ball at its price here, not a coin ball for nothing.
    [Fact]
    public void ACrystalBallIsSoldForItsCrystalsThroughTheUnlockWindow()
    {
        Launch();
        // FindIndex gives -1 when no ball is sold for crystals, and the next line would then
        // throw, so this test needs at least one such ball in the list.
        var crystalBall = PinballBalls.Prices.ToList().FindIndex(price => price.Kind == PriceKind.Crystals);
        var price = PinballBalls.Prices[crystalBall].Amount;
        var balls = Value(Data.typesIndication.INDICATION_BALLS);
        Assert.Equal(("crystal", price), (balls.GetValue("", crystalBall), balls.GetValue(0, crystalBall)));

        var coins = Value(Data.typesIndication.INDICATION_COIN);
        coins.SetValue(5000, 0);
        // One crystal short must be refused even with 5000 coins in hand, which shows that the
        // coins are not taken instead.
        Model.Crystal = price - 1;
        var name = (crystalBall + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Press(Data.typesButtons.BUTTON_SHOP_BALL, name);
        Assert.Equal(Data.typesScreens.SCREEN_NO_CRYSTAL, Model.typeScreenCurrent);

        Model.Crystal = price + 2;
        Press(Data.typesButtons.BUTTON_SHOP_BALL, name);
        Press(Data.typesButtons.BUTTON_UNLOCK);
        // Price plus 2 crystals leaves 2, and the coins stay at 5000.
        Assert.Equal(
            (2, 5000, "", crystalBall),
            (Model.Crystal, coins.GetValue(0, 0), balls.GetValue("", crystalBall), CurrentBall()));
    }

    [Fact]
    public void TheExchangeNeedsAThousandCoinsAndMovesTheMirroredValues()
    {
        Launch();
        var coins = Value(Data.typesIndication.INDICATION_COIN);
        var crystals = Value(Data.typesIndication.INDICATION_CRYSTAL);
        // The limit is checked from both sides: 999 coins are refused, while 1500 become 500 and
        // bring one crystal after the yes.
        coins.SetValue(999, 0);
        Press(Data.typesButtons.BUTTON_COIN_TO_CRYSTAL);
        Assert.Equal(Data.typesScreens.SCREEN_NO_COIN, Model.typeScreenCurrent);
        coins.SetValue(1500, 0);
        var before = crystals.GetValue(0, 0);
        Press(Data.typesButtons.BUTTON_COIN_TO_CRYSTAL);
        Press(Data.typesButtons.BUTTON_YES);
        Assert.Equal((500, before + 1), (coins.GetValue(0, 0), crystals.GetValue(0, 0)));
    }

    [Fact]
    public void LasersFallToTheSuperBallAndTakeAnyOtherBallAndTheFiveSecondButtonShortensTheClock()
    {
        Launch(PlayOrder.RowOf("steam", "1"));
        Launch(90, 0.5f);
        var level = Round.level!;
        var reserve = Value(Data.typesIndication.INDICATION_COUNTER_BALL).GetValue(0, 0);
        // The text use in the left boost's slot makes the ball a super ball. It destroys the laser
        // for points and the round goes on; once the text is cleared below, the same call ends the
        // round.
        Value(Data.typesIndication.INDICATION_BOOST_LEFT).SetValue("use", 0);
        var score = Value(Data.typesIndication.INDICATION_SCORE).GetValue(0, 0);
        level.LazerDetection();
        Assert.Equal(score + Data.gamesPoints.GAME_POINT_BALL_DESTRUCT_LAZER, Value(Data.typesIndication.INDICATION_SCORE).GetValue(0, 0));
        Assert.False(Round.isRoundOver);

        var timer = Model.Timer;
        var button = new ButtonCircle
        {
            spriterendererViewAction = new SpriteRenderer(),
            spriterendererViewBase = new SpriteRenderer(),
            circleCollider2 = new Circle2D(0.1f),
            TypeButtonLevel = Data.typesButtonsLevel.BUTTON_LEVEL_TIME_5_SEC,
        };
        level.ActionOnEventPressLevelButton(button);
        // The clock may run on a little around the press, so the five seconds are compared with a
        // tolerance of 0.1.
        Assert.Equal(timer - 5, Model.Timer, 0.1f);

        Value(Data.typesIndication.INDICATION_BOOST_LEFT).SetValue("", 0);
        level.LazerDetection();
        Assert.True(Round.isRoundOver);
        // The reserve was read before either laser hit, so neither the super ball's hit nor the
        // one that ends the round may take a ball from it.
        Assert.Equal(reserve, Value(Data.typesIndication.INDICATION_COUNTER_BALL).GetValue(0, 0));
    }

    [Fact]
    public void FlipperPosesSetAtOnceOrTurnInATenthOfASecond()
    {
        Launch();
        var flipper = Round.level!.flipperZone!.leftFlipper;

        // The hinge would hold the flipper where its motor drives it: the poses are for a body out of the simulation.
        flipper.SetSlowMotionRigidBody();
        Assert.False(flipper.rigidbody2Dfield.Simulated);
        flipper.positionFlipper = PositionFlipper.end;
        // Setting positionFlipper turns the flipper at once, so no time passes before this check;
        // AnimationDown needs its tenth of a second, hence the wait below.
        Assert.Equal(24, Turn(flipper.Owner), 0.5f);
        flipper.AnimationDown();
        Game.Wait(0.15f);
        Assert.Equal(-15, Turn(flipper.Owner), 0.5f);
        Game.Wait(2);
        // The body returns to the simulation by itself within these two seconds; the test makes no
        // call to restore it.
        Assert.True(flipper.rigidbody2Dfield.Simulated);
    }

    [Fact]
    public void TheLaunchSoundStartsPartWayAndALostRoundCanLeaveForTheLevels()
    {
        Launch();
        var sounds = SoundManager.Instance!;
        sounds.IsPlaySoundBallStart(0.2f);
        // The argument 0.2 is not the starting time: playback is expected to begin at half the
        // clip's length.
        Assert.Equal(sounds.start.clips[0].Length / 2, sounds.SoundBallStart!.Time, 0.05f);

        var parent = new SceneObject("parent");
        var bumper = new ColorGroupMove();
        parent.Add(new SceneObject("bumper", bumper));
        // The container is built once the bumper hangs under the parent, and it passes the
        // bumper's effect point on through its own event.
        var container = new InterActionConteiner(parent);
        List<Vector2> points = [];
        container.eventEffectPoint += points.Add;
        bumper.ActionEffectPoint();
        Assert.Single(points);

        // On rows of its own: the hub's rows are the play order's, which the other rounds read.
        var helper = new MVL_Helper { allLevels = [new("5", "wood"), new("boss", "neon"), new("9", "steam")] };
        helper.Editor_SetIndexes();
        // The names 5, boss and 9 are overwritten with the row positions, counted from 0.
        Assert.Equal(["0", "1", "2"], helper.allLevels.Select(row => row.level));

        Round.EndLoseProcess();
        Game.Wait(1);
        Assert.True(Scenes.IsLoaded(Data.STR_NAME_MENU_SCENE));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://studio.test/games", true)]
    public void TheStudioAndPrivacyButtonsOpenOnlyAWebAddress(string address, bool isOpened)
    {
        // Both addresses get the same value, so two opened links mean that both buttons worked,
        // and an empty list means that neither opened anything.
        Launch();
        (Data.ANDROID_STUDIO_URL, Data.PRIVATE_POLICY) = (address, address);
        Press(Data.typesButtons.BUTTON_MORE);
        Press(Data.typesButtons.BUTTON_PRIVACE);
        // The Uri objects are created in the opened case alone, which matters for the empty
        // address, as the Uri constructor throws on it.
        Assert.Equal(isOpened ? [new Uri(address), new Uri(address)] : [], Game.Devices.OpenedUrls);
    }

    /// <summary>
    /// The stored index counts from 0, unlike the names given to Press: wearing the ball named 2
    /// gives 1 here.
    /// </summary>
    private static int CurrentBall() => Value(Data.typesIndication.INDICATION_BALL_CURRENT).GetValue(0, 0);

    /// <summary>
    /// Brings an angle of 0 to 360 degrees into the range from -180 up to 180, so that a downward
    /// pose compares as a negative number. For 345: 885 % 360 is 165, less 180 is -15. For 24: 564
    /// % 360 is 204, less 180 is 24.
    /// </summary>
    private static float Turn(SceneObject flipper) => (flipper.Euler.Z + 540) % 360 - 180;

    private static void Press(TypeButton type, string name = "") =>
        Round.ActionOnEventClickButton(new ButtonCustomNew { typeButton = type, Name = name });
}
