namespace SlimeToy.Pinball;

/// <summary>
/// The widgets over the table: the pinball's coins, the score, the balls left and the sound switch at the top,
/// the two boosts (or the boss's replay) at the ends of the second row, and the surface that takes the pulls and
/// the flipper presses.
/// </summary>
public static class PinballHud
{
    public const float TopRowY = GameHud.RowY;

    /// <summary>
    /// The boosts stand above the table, at the ends of the second row: a player holding the lower corners to flip
    /// never presses one.
    /// </summary>
    public static readonly Vector2 BoostAt = new(GameHud.EdgeX, TopRowY);

    public static readonly Vector2 SkipAt = new(0, 80);

    public static Widget Build(PinballParts parts, DataGameDefines data)
    {
        var buttons = data.typesButtons;
        var kinds = data.typesIndication;
        var style = Core.Q.Model.current_style;
        var look = StyleLook.Of(style);
        var (leftAction, leftPrice) = GameManager.BoostOf(style, isLeft: true);
        var (rightAction, rightPrice) = GameManager.BoostOf(style, isLeft: false);
        parts.leftBoost = Boost("boost.left", buttons.BUTTON_BOOST_LEFT, kinds.INDICATION_BOOST_LEFT, BoostIcon(leftAction, data), leftPrice, -1);
        parts.rightBoost = Boost("boost.right", buttons.BUTTON_BOOST_RIGHT, kinds.INDICATION_BOOST_RIGHT, BoostIcon(rightAction, data), rightPrice, 1);
        var replay = new ButtonGameMenu { typeButton = buttons.BUTTON_REPLAY };
        parts.replay = replay;
        var replayButton = ButtonCustomNew.On(replay, click => Kit.IconButton("replay", Icons.Retry, Tone.Sun, click, GameHud.ButtonSize))
            .At(BoostAt);
        var sound = new ButtonCustomNew { typeButton = buttons.BUTTON_SOUND };
        var soundButton = ButtonCustomNew.On(sound, click => Kit.IconButton("sound", Icons.SoundOn, Tone.Sky, click, GameHud.ButtonSize))
            .At(225, TopRowY)
            .With(new GUIIconStateThree { typeIndication = data.typesIndication.INDICATION_SOUND });
        parts.buttons.AddRange([parts.leftBoost.Get<ButtonGameMenu>()!, parts.rightBoost.Get<ButtonGameMenu>()!, replay, sound]);

        var skip = new MVL_TBI { itemIndex = OfferIndexes.Pinball[0], timeBetweenOperations = 60, tweenAlpha = null! };
        // It shows only while the next ball waits, over the table's middle and clear of the pull from the ball.
        var skipButton = GameHud.OfferButton("skip", Icons.Skip, skip).At(SkipAt);
        var fade = skipButton.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f, Ease = Ease.Out });
        skip.tweenAlpha = fade;
        skipButton.Alpha = 0;
        parts.skip = skip;

        var scoreLabel = Kit.Text("score", "0", 46, 200);
        var score = new Candy("score plate", Tone.Violet, new Vector2(200, 96)).At(-225, TopRowY).With(scoreLabel.At(0, 2), new GUI_Indication_SCORE { textValue = scoreLabel });
        var ballRow = new Widget("balls");
        var balls = new Widget("ball counter", Kit.Well("well", 210, 84), ballRow).At(0, TopRowY)
            .With(new Morvanel_CountBalls { row = ballRow, ballIcon = PieceArt.BallSkins[0] });

        var coins = Kit.Counter("pinball coins", Pictures.Coin);
        parts.newMoney = coins.At(TopBar.CoinsAt);
        parts.copyLabel = new CopyLabel { labelTo = coins.Label };
        coins.Add(parts.copyLabel);

        var level = new LevelPlate { Tone = look.Style == "neon" ? Tone.Pink : Tone.Violet }.At(130, TopBar.Y);
        level.ShowLevel(MVL_Helper.Instance?.currentLevel ?? 1);

        parts.oneTap = GameHud.Hint(new Phrase("pinball/one_touch")).At(0, -120);
        parts.oneTap.Active = false;
        parts.launchHint = GameHud.Hint(new Phrase("pinball/launch")).At(0, -150);
        parts.launchHint.Active = false;
        parts.flipHint = GameHud.Hint(new Phrase("pinball/flip")).At(0, 120);
        parts.flipHint.Active = false;

        var surface = new Widget("table surface") { Size = Screen.Size, TakesPointer = true, KeepsDrags = true }
            .With(new BoardSurface { joystick = parts.joystick, touch = parts.touch });
        parts.main = new Widget("main", parts.leftBoost, parts.rightBoost, replayButton);
        parts.background = new Widget("background") { Active = false };
        parts.topBar = new Widget("top bar", coins, level, score, balls, soundButton);
        return GameHud.Build(
            surface.AtDepth(-20), parts.background, parts.topBar, parts.main, skipButton, parts.oneTap, parts.launchHint, parts.flipHint);
    }

    private static Art BoostIcon(ScriptableLevelAction? action, DataGameDefines data)
    {
        var actions = data.typesLevelAction;
        return action == actions.LEVEL_ACTION_BOOST_ADD_TIME ? Icons.Clock
            : action == actions.LEVEL_ACTION_BOOST_SUPER_BALL ? Icons.Bolt
            : action == actions.LEVEL_ACTION_BOOST_FLIPPERS ? HudArt.BigFlippers
            : HudArt.SlowMotion;
    }

    private static CandyButton Boost(string name, TypeButton kind, TypeIndicationValue value, Art icon, int price, int side)
    {
        var ring = new Sprite("fill", HudArt.FillRing) { FillMode = FillMode.Clockwise, Fill = 1 }.Sized(132, 132);
        var priceTag = Kit.PriceTag("price", Pictures.Coin, price.ToString(System.Globalization.CultureInfo.InvariantCulture), Tone.Violet, 150)
            .At(0, -70);
        var button = new ButtonGameMenu
        {
            typeButton = kind,
            TypeIndication = value,
            IndicationValuePriceUnblock = priceTag,
        };
        button.listBack.Add(new ButtonCustomNewBack { imageFill = ring, typeIndication = value });
        var candy = ButtonCustomNew.On(button, click => Kit.IconButton(name, icon, Tone.Mint, click, GameHud.ButtonSize))
            .At(side * BoostAt.X, BoostAt.Y);
        candy.With(ring, priceTag, button.listBack[0]);
        return candy;
    }
}
