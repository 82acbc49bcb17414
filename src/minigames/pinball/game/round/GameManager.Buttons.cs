/*
 * Turns a button press into an action, by the button's kind and often by the screen the model
 * holds as current. ActionOnEventClickButton tries navigation and boosts, then passes the rest to
 * ActionOnShopButton, which passes its own rest to ActionOnRoundButton; an unmatched kind does
 * nothing. Dialogs take two presses: Show stores a screen, and the next OK, Yes, No or Unlock
 * reads it to know what is being answered. PickBall likewise leaves the chosen ball in
 * CURSOR_SHOP_ITEM_BALL_INT for the later press.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>What every button of the pinball's windows does, and the boosts.</summary>
public sealed partial class GameManager
{
    public void ActionOnEventClickButton(ButtonCustomNew button)
    {
        var buttons = Data.typesButtons;
        var screens = Data.typesScreens;
        var windows = Data.typesWindows;
        var kind = button.typeButton;
        var screen = Model.typeScreenCurrent;
        if (kind == buttons.BUTTON_SOUND)
        {
            Click();
            Find(Data.typesIndication.INDICATION_SOUND).ChangeValue(false, 0);
        }
        else if (kind == buttons.BUTTON_BOOST_LEFT || kind == buttons.BUTTON_BOOST_RIGHT)
        {
            PressBoost(isLeft: kind == buttons.BUTTON_BOOST_LEFT);
        }
        else if (kind == buttons.BUTTON_BACK)
        {
            Click();
            // Back depends on the screen: the shop and the gift screen return to the game menu and
            // show the ball they hid on opening, while during play it abandons the round. On other
            // screens it only clicks.
            if (screen == screens.SCREEN_SHOP || screen == screens.SCREEN_ACHIVE_GIFT)
            {
                Show(screens.SCREEN_GAMEMENU, windows.WINDOW_GAMEMENU);
                level?.ballController?.ShowBall();
            }
            else if (screen == screens.SCREEN_GAMEPLAY)
            {
                managerGUI.Hide();
                // Play is stopped and the score reset before leaving, so an abandoned round's
                // score is not turned into coins.
                GameStop();
                Model.ResetScore();
                ToLevels();
            }
        }
        else if (kind == buttons.BUTTON_TO_LEVELS)
        {
            Click();
            managerGUI.Hide();
            ToLevels();
        }
        else if (kind == buttons.BUTTON_ACHIVE)
        {
            var state = Find(Data.typesIndication.INDICATION_BUTTON_ACHIVE);
            // Opening the window marks a waiting notification as seen; other states are left as
            // they are.
            if (state.GetValue("", 0) == "notification")
            {
                state.SetValue("done", 0);
            }

            Model.typeScreenCurrent = screens.SCREEN_ACHIVE_GIFT;
            Click();
            managerGUI.OpenWindow(windows.WINDOW_ACHIEV);
            level?.ballController?.HideBall();
        }
        else if (kind == buttons.BUTTON_SHOP)
        {
            Model.typeScreenCurrent = screens.SCREEN_SHOP;
            Click();
            managerGUI.OpenWindow(windows.WINDOW_SHOP);
            level?.ballController?.HideBall();
        }
        else
        {
            ActionOnShopButton(button);
        }
    }

    public void TO_SHOP() => Show(Data.typesScreens.SCREEN_SHOP, Data.typesWindows.WINDOW_SHOP);

    /// <summary>
    /// Plays the button sound even for a null action, then hands the boost on. Extra time goes
    /// straight to the model's timer, while the other boosts are carried out by the level.
    /// </summary>
    public void ActionBoost(ScriptableLevelAction? action)
    {
        Sound?.PlaySound(Sound.pinball_buttons);
        if (action is null)
        {
            return;
        }

        if (action == Data.typesLevelAction.LEVEL_ACTION_BOOST_ADD_TIME)
        {
            Model.Boost30Sec();
            return;
        }

        // The level receives the action object itself, so the flag is set before the call for the
        // level to read.
        action.isAction = true;
        level?.LevelAction(action);
    }

    /// <summary>A boost is used once a ball: free when its timer has run out, else for its price.</summary>
    public void PressBoost(bool isLeft)
    {
        // After the round's end a press would take coins for nothing.
        if (isRoundOver)
        {
            return;
        }

        // One indication holds the boost's whole state: the text "use" marks it spent for this
        // ball, the bool says whether it can be used without paying, and the float is its timer
        // value. NewGame recovers all three for the next ball.
        var boost = isLeft ? Model.valueLeftBoost : Model.valueRightBoost;
        if (boost.GetValue("", 0) == "use")
        {
            return;
        }

        var (action, price) = BoostOf(Model.current_style, isLeft);
        // A boost that is not free is paid for here. If the payment fails, the method leaves
        // before any state changes, so the player can try again; if it succeeds, the bool is set
        // as for a free one.
        if (!boost.GetValue(false, 0))
        {
            if (!Model.TryUseCrystal(price))
            {
                Sound?.PlaySound(Sound.but1);
                return;
            }

            boost.SetValue(true, 0);
        }

        boost.SetValue(0f, 0);
        // The mark is written before the boost acts, and the check at the top then turns away a
        // second press with the same ball.
        boost.SetValue("use", 0);
        ActionBoost(action);
    }

    /// <summary>The boost of a style's side, and its price in the hub's coins.</summary>
    public static (ScriptableLevelAction? Action, int Price) BoostOf(string style, bool isLeft)
    {
        var actions = Data.typesLevelAction;
        var prices = Data.pricesValue;
        // A style outside these three gives no action and a price of 0, and ActionBoost then just
        // plays its sound. In the steam style, for example, the left side slows the motion and the
        // right side adds time.
        return (style, isLeft) switch
        {
            ("wood", true) => (actions.LEVEL_ACTION_BOOST_SLOWMOTION, prices.PRICE_CRYSTAL_WOOD_LEFT_BOOST),
            ("wood", false) => (actions.LEVEL_ACTION_BOOST_FLIPPERS, prices.PRICE_CRYSTAL_WOOD_RIGHT_BOOST),
            ("steam", true) => (actions.LEVEL_ACTION_BOOST_SLOWMOTION, prices.PRICE_CRYSTAL_STEAM_LEFT_BOOST),
            ("steam", false) => (actions.LEVEL_ACTION_BOOST_ADD_TIME, prices.PRICE_CRYSTAL_STEAM_RIGHT_BOOST),
            ("neon", true) => (actions.LEVEL_ACTION_BOOST_SUPER_BALL, prices.PRICE_CRYSTAL_NEON_LEFT_BOOST),
            ("neon", false) => (actions.LEVEL_ACTION_BOOST_FLIPPERS, prices.PRICE_CRYSTAL_NEON_RIGHT_BOOST),
            _ => (null, 0),
        };
    }

    private void ActionOnShopButton(ButtonCustomNew button)
    {
        var buttons = Data.typesButtons;
        var screens = Data.typesScreens;
        var windows = Data.typesWindows;
        var kind = button.typeButton;
        var screen = Model.typeScreenCurrent;
        if (kind == buttons.BUTTON_COIN_TO_CRYSTAL)
        {
            Click();
            // This check only picks the window: a question if 1000 coins can be paid, a refusal if
            // not. The exchange itself waits for Yes in PressYes.
            var canPay = Model.CheckUseCoin(1000);
            Show(canPay ? screens.SCREEN_COIN_TO_CRYSTAL : screens.SCREEN_NO_COIN, canPay ? windows.WINDOW_COIN_TO_CRYSTAL : windows.WINDOW_NO_COIN);
        }
        else if (kind == buttons.BUTTON_CRYSTAL_TO_COIN)
        {
            Click();
            // As with coins, the check for one crystal chooses between question and refusal, and
            // CrystalToCoin runs later from PressYes.
            var canPay = Model.CheckUseCrystal(1);
            Show(canPay ? screens.SCREEN_CRYSTAL_TO_COIN : screens.SCREEN_NO_CRYSTAL, canPay ? windows.WINDOW_CRYSTAL_TO_COIN : windows.WINDOW_NO_CRYSTAL);
        }
        else if (kind == buttons.BUTTON_OK)
        {
            Click();
            PressOk(screen);
        }
        else if (kind == buttons.BUTTON_YES)
        {
            Click();
            PressYes(screen);
        }
        else if (kind == buttons.BUTTON_NO)
        {
            Click();
            // No returns to the shop from the four questions asked there; elsewhere it has no
            // effect beyond the click.
            if (screen == screens.SCREEN_CRYSTAL_TO_COIN || screen == screens.SCREEN_COIN_TO_CRYSTAL ||
                screen == screens.SCREEN_SELECT_BALL || screen == screens.SCREEN_WINDOW_UNLOCK_BALL)
            {
                TO_SHOP();
            }
        }
        else if (kind == buttons.BUTTON_SHOP_BALL)
        {
            PickBall(button);
        }
        else if (kind == buttons.BUTTON_UNLOCK && screen == screens.SCREEN_WINDOW_UNLOCK_BALL)
        {
            UnlockBall();
        }
        else
        {
            ActionOnRoundButton(button);
        }
    }

    /// <summary>
    /// Takes the kinds left over by the other two handlers. Next and Home are tested together with
    /// the screen, since Home does one thing after a loss and another after a win.
    /// </summary>
    private void ActionOnRoundButton(ButtonCustomNew button)
    {
        var buttons = Data.typesButtons;
        var screens = Data.typesScreens;
        var kind = button.typeButton;
        var screen = Model.typeScreenCurrent;
        if (kind == buttons.BUTTON_NEXT && screen == screens.SCREEN_WINDOW_WIN)
        {
            // LoadNext reads this flag after the delays in EndWinProcess; false lets it go on to
            // the next board unless that was the last.
            isGoHome = false;
            EndWinProcess();
        }
        else if (kind == buttons.BUTTON_HOME && screen == screens.SCREEN_WINDOW_LOSE)
        {
            Replay();
        }
        else if (kind == buttons.BUTTON_HOME && screen == screens.SCREEN_WINDOW_WIN)
        {
            // Must be set before Replay, which reads it to turn the score into coins instead of
            // resetting it.
            isGoHome = true;
            Replay();
        }
        else if (kind == buttons.BUTTON_RATE)
        {
            MarkRated();
            OpenUrl(Data.ANDROID_URL);
        }
        else if (kind == buttons.BUTTON_RATE_STAR)
        {
            // The star buttons are named by a zero-based number: the one named "2" shows 3 stars.
            // A name that is not a whole number makes the parse throw.
            managerGUI.ShowRateStars(int.Parse(button.Name, CultureInfo.InvariantCulture) + 1);
            MarkRated();
            After(0.5f, () => OpenUrl(Data.ANDROID_URL));
        }
        else if (kind == buttons.BUTTON_MORE)
        {
            OpenUrl(Data.ANDROID_STUDIO_URL);
        }
        else if (kind == buttons.BUTTON_PRIVACE)
        {
            OpenUrl(Data.PRIVATE_POLICY);
        }
        else if (kind == buttons.BUTTON_LEFT_STYLE || kind == buttons.BUTTON_RIGHT_STYLE)
        {
            var isLeft = kind == buttons.BUTTON_LEFT_STYLE;
            Show(screens.SCREEN_LOADING, Data.typesWindows.WINDOW_LOADING);
            // LoadScene runs the given action before it starts loading, so the new style and level
            // are already in the model when the scene builds its board.
            LoadScene(Data.STR_NAME_GAME_SCENE, () => SwitchStyle(isLeft));
        }
        else if (kind == buttons.BUTTON_REPLAY)
        {
            GameStop();
            Replay();
        }
    }

    private void PressOk(TypeScreen? screen)
    {
        var screens = Data.typesScreens;
        // OK answers two kinds of window: a refusal leads back to the shop, and the rating window
        // restores the screen that came before it.
        if (screen == screens.SCREEN_NO_COIN || screen == screens.SCREEN_NO_CRYSTAL)
        {
            TO_SHOP();
        }
        else if (screen == screens.SCREEN_WINDOW_RATE)
        {
            Log.Info("typeScreenCurrent: " + screen + " last: " + Model.lastScreen);
            if (Model.lastScreen == screens.SCREEN_GAMEMENU || Model.lastScreen == screens.SCREEN_GAMEPLAY)
            {
                // The screen is put back by hand because opening a window through managerGUI does
                // not set it here; the buttons pressed next depend on it.
                Model.typeScreenCurrent = Model.lastScreen;
                managerGUI.OpenWindow(Data.typesWindows.WINDOW_GAMEMENU);
            }

            var rate = Find(Data.typesIndication.INDICATION_RATE);
            // Closing the prompt unrated moves the state from empty to "wait", which raises
            // PromptRating's threshold from more than 7 wins to more than 10. A rated or already
            // waiting state is kept.
            if (!rate.GetValue(false, 0) && rate.GetValue("", 0) == "")
            {
                rate.SetValue("wait", 0);
            }
        }
    }

    /// <summary>
    /// Carries out what the current screen asked. CURSOR_SHOP_ITEM_BALL_INT must still hold the
    /// ball that PickBall stored when it opened the question.
    /// </summary>
    private void PressYes(TypeScreen? screen)
    {
        var screens = Data.typesScreens;
        if (screen == screens.SCREEN_CRYSTAL_TO_COIN)
        {
            Model.CrystalToCoin();
            TO_SHOP();
        }
        else if (screen == screens.SCREEN_COIN_TO_CRYSTAL)
        {
            Model.CoinToCrystal();
            TO_SHOP();
        }
        else if (screen == screens.SCREEN_SELECT_BALL)
        {
            Model.SelectBall(CURSOR_SHOP_ITEM_BALL_INT);
            TO_SHOP();
        }
    }

    private void PickBall(ButtonCustomNew button)
    {
        Log.Info("dataButton.typeButton == Core.Q.Data.typesButtons.BUTTON_SHOP_BALL");
        var screens = Data.typesScreens;
        var windows = Data.typesWindows;
        CURSOR_SHOP_ITEM_BALL_STR = button.Name;
        // Shop items are named from 1 but stored from 0, so the button named "3" picks index 2.
        CURSOR_SHOP_ITEM_BALL_INT = int.Parse(button.Name, CultureInfo.InvariantCulture) - 1;
        var balls = Find(Data.typesIndication.INDICATION_BALLS);
        // The same index holds a ball's lock as text and its price as a number. An empty lock
        // means the ball is owned, as UnlockBall clears it after payment.
        var (lockText, price) = (balls.GetValue("", CURSOR_SHOP_ITEM_BALL_INT), balls.GetValue(0, CURSOR_SHOP_ITEM_BALL_INT));
        var current = Model.CurrentBall;
        switch (lockText)
        {
            case "coin":
                var hasCoins = Model.CheckUseCoin(price);
                Show(hasCoins ? screens.SCREEN_WINDOW_UNLOCK_BALL : screens.SCREEN_NO_COIN, hasCoins ? windows.WINDOW_UNLOCK_BALL : windows.WINDOW_NO_COIN);
                break;
            case "crystal":
                var hasCrystals = Model.CheckUseCrystal(price);
                Show(hasCrystals ? screens.SCREEN_WINDOW_UNLOCK_BALL : screens.SCREEN_NO_CRYSTAL, hasCrystals ? windows.WINDOW_UNLOCK_BALL : windows.WINDOW_NO_CRYSTAL);
                break;
            // Choosing the ball already in use matches no case, so no window opens.
            case "" when CURSOR_SHOP_ITEM_BALL_INT != current:
                Show(screens.SCREEN_SELECT_BALL, windows.WINDOW_SELECT_BALL);
                break;
        }
    }

    private void UnlockBall()
    {
        var balls = Find(Data.typesIndication.INDICATION_BALLS);
        var index = CURSOR_SHOP_ITEM_BALL_INT;
        var price = balls.GetValue(0, index);
        // The lock text names the currency: "coin" takes coins and other text takes crystals. The
        // text must therefore be read before it is cleared below.
        var isPaid = balls.GetValue("", index) == "coin" ? Model.TryUseCoin(price) : Model.TryUseCrystal(price);
        if (isPaid)
        {
            // Lock and selection change only after a successful payment; a failed one leaves the
            // ball locked and still returns to the shop.
            balls.SetValue("", index);
            Model.SelectBall(index);
        }

        TO_SHOP();
    }

    private void SwitchStyle(bool isLeft)
    {
        var style = isLeft ? Model.GetLeftStyle() : Model.GetRightStyle();
        var index = Data.styleList.styleList.IndexOf(style);
        // Progress is kept by the style's place in styleList, and the board to play is one past
        // it: a stored 4 opens board "5", and 0 opens board "1".
        var number = Model.Progress.GetValue(0, index) + 1;
        Model.current_style = style._text;
        Model.current_level = number.ToString(CultureInfo.InvariantCulture);
    }

    private void MarkRated()
    {
        var rate = Find(Data.typesIndication.INDICATION_RATE);
        // Once set, this flag stops both the counting of wins and the rating prompt.
        if (!rate.GetValue(false, 0))
        {
            rate.SetValue(true, 0);
        }
    }

    /// <summary>
    /// Keeps the current screen and the open window in step, since the button handlers decide by
    /// the screen and not by what is drawn.
    /// </summary>
    private void Show(TypeScreen screen, TypeWindow window)
    {
        Model.typeScreenCurrent = screen;
        managerGUI.OpenWindow(window);
    }

    private void Click() => Sound?.PlaySound(Sound.click);

    // Only web addresses open, and an empty one does nothing.
    private static void OpenUrl(string address)
    {
        if (address.StartsWith("https://", StringComparison.Ordinal) || address.StartsWith("http://", StringComparison.Ordinal))
        {
            Devices.OpenUrl(address);
        }
    }
}
