/*
 * Plays through the level menu as a player would: from a round by the back button to the tiles,
 * into a board, and home to the hub. OpenMenu needs a launched round, and TapTile followed by
 * WaitForRound starts a board. Level states, stars and balances are read and set through
 * ValuesIndication objects, whose slots count from zero, so level 4 is slot 3. Some tests hand a
 * made-up button to ActionOnEventPressedButton, which reaches answers that have no visible button
 * in the menu. The hub's wallet objects are gone on a board, so money has to travel through Store.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using SlimeToy.Pet;

namespace SlimeToy.Pinball.Tests;

/// <summary>The level menu: reached from a round, a tile per board, the style switches, stars and the way home.</summary>
public sealed class MenuTests : PinballTest
{
    /// <summary>
    /// Read afresh on each use, so it follows the running menu; it throws with a clear message when
    /// there is none, as once a board has replaced it.
    /// </summary>
    private static GUIMenu Menu => GUIMenu.Instance ?? throw new InvalidOperationException("The menu is not running.");

    private static ValuesIndication States(string style) => Value(MenuLevels.StatesKind(style));

    private static ValuesIndication Stars(string style) => Value(MenuLevels.StarsKind(style));

    [Fact]
    public void TheWayBackOpensTheMenuWhoseTilesStartBoardsAndWhoseSwitchesChangeTheStyle()
    {
        Launch();
        OpenMenu();
        // Twenty numbered levels and the boss.
        Assert.Equal(21, Menu.menuLevels!.listButtonSelectLevels.Count);
        Assert.Equal(Data.typesScreens.SCREEN_SELECT_LEVELS, Model.typeScreenCurrent);
        Assert.NotNull(Menu.menuLevels.listButtonSelectLevels[0].Image!.Art);

        Game.Tap("style.right");
        Game.Wait(0.5f);
        Assert.Equal("steam", Model.current_style);
        Assert.Equal(21, Menu.menuLevels!.listButtonSelectLevels.Count);
        // The styles form a ring. From steam, one step left is wood and the next wraps round to
        // neon; a further step left below returns to steam.
        Game.Tap("style.left");
        Game.Wait(0.3f);
        Game.Tap("style.left");
        Game.Wait(0.5f);
        Assert.Equal("neon", Model.current_style);

        // A steam board plays one ball, the others their usual three.
        Game.Tap("style.left");
        Game.Wait(0.5f);
        TapTile("level.4");
        // A press on level 5 while level 4 is loading must be dropped; the check after the wait
        // still finds level 4.
        Menu.ActionOnEventPressedButton(Menu.menuLevels!.listButtonSelectLevels[4]);
        WaitForRound();
        Assert.Equal(("steam", "4"), (Model.current_style, Model.current_level));
        Assert.Equal(0, Value(Data.typesIndication.INDICATION_COUNTER_BALL).GetValue(0, 0));
        Assert.Null(MVL_Helper.Instance);

        // Won from the menu, it stores its stars but pays no crystals and leaves the hub's level alone.
        var crystals = Crystals;
        Round.ActionOnEventGameOver(true);
        Game.Wait(3);
        // Level 4 keeps its stars in slot 3.
        Assert.Equal(3, Stars("steam").GetValue(0, 3));
        Assert.Equal(crystals, Crystals);
        Assert.Equal(1, Store.GetInt(MVL_Helper.CurrentLevelKey, 1));

        Game.Tap("home");
        Game.WaitForHub();
    }

    [Fact]
    public void TheMenuKeepsTheDisplayAwakeAndItsBoardsPayBoostsFromTheHubsCoins()
    {
        Launch();
        var hubWallet = RewardedVideoController.Instance!;
        // Adding the difference brings the balance to exactly 500 whatever it was before: from 120
        // it adds 380.
        hubWallet.AddCurrency(500 - hubWallet.currency);
        OpenMenu();

        // The display stays awake while the menu runs, and may sleep again once a board replaces it.
        Assert.Equal([false], Game.Devices.SleepAllowed);
        TapTile("level.2");
        WaitForRound();
        // With no wallet object on the board, the 500 coins read below must come from storage.
        Assert.Null(RewardedVideoController.Instance);
        Assert.Equal([false, true], Game.Devices.SleepAllowed);
        Game.Wait(0.5f);
        Assert.Equal(500, Model.Crystal);
        Assert.True(Game.ShowsText("500"), "The coin counter shows the hub's coins.");

        Launch(90, 0.6f);
        Game.Tap("boost.left");
        // The boost costs 100 coins, and the new balance of 400 is already in Store before any
        // frame has run to redraw the counter.
        Assert.Equal("use", Value(Data.typesIndication.INDICATION_BOOST_LEFT).GetValue("", 0));
        Assert.Equal(400, Store.GetInt(RewardedVideoController.CurrencyKey));
        Game.Wait(0.2f);
        Assert.True(Game.ShowsText("400"));

        Game.Tap("home");
        Game.WaitForHub();
        // The new hub must take up the balance that the board stored.
        Assert.Equal(400, RewardedVideoController.Instance!.currency);
    }

    [Fact]
    public void AHiddenLevelLeavesNoTileAndShiftsNoStars()
    {
        Launch();
        // Slot 5 is level 6, which is hidden; slot 7 is level 8, which is locked; slot 6 holds the
        // two stars of level 7. Hiding level 6 moves level 7 up in the list, yet it must still
        // read slot 6.
        States("wood").SetValue("close_dev1", 5);
        States("wood").SetValue("close", 7);
        Stars("wood").SetValue(2, 6);
        OpenMenu();
        var tiles = Menu.menuLevels!.listButtonSelectLevels;
        Assert.Equal(20, tiles.Count);
        Assert.DoesNotContain(tiles, tile => tile.Name == "6");

        // Level 7 shows its own two stars; level 8 is locked with the coin price; the boss shows its word.
        var seventh = tiles.Single(tile => tile.Name == "7");
        Assert.Equal((true, true, false), (seventh.star1_on.Active, seventh.star2_on.Active, seventh.star3_on.Active));
        var eighth = tiles.Single(tile => tile.Name == "8");
        Assert.Equal((true, true, false), (eighth.imageLock.Active, eighth.boxPrice.Active, eighth.countItemsStar.Active));
        Assert.Equal("1000", eighth.boxPriceTextPrice.Text);
        // The boss is now at position 19 of the list but keeps level index 20, because the index
        // names the level and not the tile's place.
        var boss = tiles[^1];
        Assert.Equal((20, true, false), (boss.indexLevel, boss.textBoss.Active, boss.countItemsStar.Active));

        // A locked level starts all the same.
        TapTile("level.8");
        WaitForRound();
        Assert.Equal("8", Model.current_level);
    }

    [Fact]
    public void APressThatNamesNoLevelIsIgnoredASecondPressWhileLoadingDoesNothingAndTheBossIsPassedByName()
    {
        Launch();
        OpenMenu();
        // An empty name and one past the last level must neither block the buttons nor leave the
        // level screen, which starting a board would do.
        Menu.ActionOnEventPressedButton(new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_SELECT_LEVEL, Name = "" });
        Menu.ActionOnEventPressedButton(new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_SELECT_LEVEL, Name = "21" });
        Assert.False(Menu.isBlockButtons);
        Assert.Equal(Data.typesScreens.SCREEN_SELECT_LEVELS, Model.typeScreenCurrent);

        TapTile("level.boss");
        // The boss press has blocked the buttons, so this press on level 3 must not replace the
        // chosen level.
        Menu.ActionOnEventPressedButton(Menu.menuLevels!.listButtonSelectLevels[2]);
        Assert.Equal(("boss", "boss"), (Menu.currentLevelButton, Model.current_level));
        WaitForRound();
        Assert.Equal(Model.BossLevel, Model.current_level);

        // Off the hub's order the boss has no number of its own: it is passed as its style's boss.
        Round.ActionOnEventGameOver(true);
        Game.Wait(3);
        Game.Run("expect-shown win\nexpect-text \"Wood Boss Passed\"");
    }

    [Fact]
    public void TheUnlockAnswerOpensALevelOnlyWhenThePriceIsCovered()
    {
        Launch();
        OpenMenu();
        var coins = Value(Data.typesIndication.INDICATION_COIN);
        States("wood").SetValue("close", 7);
        // The unlock answer carries no level of its own; it acts on the level remembered here,
        // whose state is in slot 7.
        Menu.currentLevelButton = "8";
        var unlock = new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_UNLOCK };
        // The price is 1000. With 999 neither the state nor the coins may change; with 1500 the
        // level opens and 500 coins remain.
        coins.SetValue(999, 0);
        Menu.ActionOnEventPressedButton(unlock);
        Assert.Equal(("close", 999), (States("wood").GetValue("", 7), coins.GetValue(0, 0)));
        coins.SetValue(1500, 0);
        Menu.ActionOnEventPressedButton(unlock);
        Assert.Equal(("open", 500), (States("wood").GetValue("", 7), coins.GetValue(0, 0)));
        // The tile is looked up after the unlock, so that the check sees the list as it stands
        // now.
        var eighth = Menu.menuLevels!.listButtonSelectLevels.Single(tile => tile.Name == "8");
        Assert.Equal((false, true), (eighth.imageLock.Active, eighth.countItemsStar.Active));

        // The sound switch in the bar works in the menu too.
        var sound = Value(Data.typesIndication.INDICATION_SOUND);
        var wasOn = sound.GetValue(false, 0);
        Menu.ActionOnEventPressedButton(new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_SOUND });
        Assert.Equal(!wasOn, sound.GetValue(false, 0));
    }

    // The exchange and lock answers of windows that the menu never opens: each leads back to the level list from its
    // own screens only, and only yes on the exchange trades a crystal for a thousand coins.
    [Theory]
    [InlineData("YES", "CRYSTAL_TO_COIN", true)]
    [InlineData("YES", "NO_COIN", false)]
    [InlineData("NO", "CRYSTAL_TO_COIN", true)]
    [InlineData("NO", "WINDOW_UNLOCK_LEVEL", true)]
    [InlineData("NO", "NO_CRYSTAL", false)]
    [InlineData("OK", "NO_COIN", true)]
    [InlineData("OK", "NO_CRYSTAL", true)]
    [InlineData("OK", "CRYSTAL_TO_COIN", false)]
    public void AnAnswerLeadsBackToTheLevelsOnlyFromItsOwnScreens(string answer, string screen, bool isBack)
    {
        Launch();
        OpenMenu();
        var (coins, crystals) = (Value(Data.typesIndication.INDICATION_COIN), Value(Data.typesIndication.INDICATION_CRYSTAL));
        coins.SetValue(100, 0);
        crystals.SetValue(5, 0);
        // Screens and buttons are found by their text, because attribute arguments must be
        // constants and cannot hold these objects. Single fails the test if a text is unknown or
        // doubled.
        var asked = Data.typesScreens.All.Single(each => each._text == screen);
        Model.typeScreenCurrent = asked;
        var button = Data.typesButtons.All.Single(each => each._text == answer);
        Menu.ActionOnEventPressedButton(new ButtonCustomNew { typeButton = button });

        Assert.Same(isBack ? Data.typesScreens.SCREEN_SELECT_LEVELS : asked, Model.typeScreenCurrent);
        // Of the rows that lead back, the YES one is the exchange, so it alone should turn 100
        // coins and 5 crystals into 1100 and 4.
        var isTrade = answer == "YES" && isBack;
        Assert.Equal((isTrade ? 1100 : 100, isTrade ? 4 : 5), (coins.GetValue(0, 0), crystals.GetValue(0, 0)));
        // Whatever the answer, the level list must still hold all its tiles.
        Assert.Equal(21, Menu.menuLevels!.listButtonSelectLevels.Count);
    }

    [Fact]
    public void AListOfStyleButtonsShowsItsButtonsAndTellsOfEachPress()
    {
        Launch();
        var buttons = Enumerable.Range(0, 3)
            .Select(i => new ButtonCustomNew { typeButton = Data.typesButtons.BUTTON_SELECT_LEVEL, Name = "style" + i })
            .ToList();
        var styles = new MenuStyles { listButtonCustomNews = buttons };
        // The buttons' widgets start inactive, so finding them active after two frames proves that
        // the list itself turned them on.
        Scenes.Place(new Widget("styles", [styles, .. buttons.Select(button => new Widget(button.Name, button) { Active = false })]));
        Game.Frames(2);
        Assert.All(buttons, button => Assert.True(button.Owner.Active));

        List<string> pressed = [];
        styles.eventPressedButton += button => pressed.Add(button.Name);
        buttons[2].EventClick();
        buttons[0].EventClick();
        // Presses arrive in the order made, not in the order of the list, and each names its own
        // button.
        Assert.Equal(["style2", "style0"], pressed);
    }

    /// <summary>
    /// A name must be written just as the level is: 07 is refused although it would parse as 7. The
    /// rows also test both sides of each bound, 0 and 1, 20 and 21.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("20", true)]
    [InlineData("0", false)]
    [InlineData("21", false)]
    [InlineData("07", false)]
    [InlineData("", false)]
    [InlineData("back", false)]
    public void OnlyTheNamesOneToTwentyAreLevels(string name, bool isLevel) => Assert.Equal(isLevel, GUIMenu.IsLevelName(name));

    [Fact]
    public void APictureOfTheBoardInTheDataFolderStandsInForThePreviewUntilItIsGone()
    {
        Launch();
        var path = MenuLevels.ProgressPath("wood", "3");
        var picture = Texture.Solid(Color.Hex(0x27cf85));
        // The picture is saved before the menu opens, so that it is there when the tiles look for
        // their art.
        Assert.True(PictureFiles.Save(picture, Path.GetDirectoryName(path)!, Path.GetFileName(path)));
        OpenMenu();
        var third = Menu.menuLevels!.listButtonSelectLevels[2];
        Assert.NotEqual(MenuLevels.LoadingBaseProgress("wood", "3"), third.Image!.Art);
        // Level 2 has no saved picture and keeps its ordinary preview, so the saved one affects
        // its own level alone.
        Assert.Equal(MenuLevels.LoadingBaseProgress("wood", "2"), Menu.menuLevels.listButtonSelectLevels[1].Image!.Art);
        Assert.Null(MenuLevels.TryLoadingSaveProgress("wood", "4"));

        // However many newer pictures the data folder holds, the board's own is found by its name.
        var folder = Path.GetDirectoryName(path)!;
        var dot = Texture.Solid(Color.White);
        for (var i = 0; i < 1001; i++)
        {
            Assert.True(PictureFiles.Save(dot, folder, $"other_{i}.png"));
        }

        Assert.NotNull(MenuLevels.TryLoadingSaveProgress("wood", "3"));
    }

    [Fact]
    public void TheTilesOfABoardShareItsPreviewWhichGoesOnceTheMenuHasClosed()
    {
        Launch();
        OpenMenu();
        // Holds the preview by a weak reference, which does not keep it alive and so can show
        // whether anything else does.
        var preview = PreviewOfTile(1);
        Game.Tap("home");
        Game.WaitForHub();

        // Collection must come after the hub is up; until then the menu may still rightly hold its
        // previews, and without it an unused picture could still count as alive.
        Game.CollectLeftovers();
        Assert.False(preview.IsAlive, "the board's preview outlived the menu");
        // Also looks at the device's textures, since a preview could linger there apart from the
        // one followed above.
        Assert.DoesNotContain(
            TextureCensus.OnDevice(), texture => texture.Name.StartsWith("pinball/preview", StringComparison.Ordinal));
    }

    // Apart, so that nothing on the test's own stack holds the picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PreviewOfTile(int index)
    {
        var shown = Menu.menuLevels!.listButtonSelectLevels[index].Image!.Art!;
        Assert.Same(shown, MenuLevels.LoadingBaseProgress("wood", (index + 1).ToString(CultureInfo.InvariantCulture)));
        return new WeakReference(shown);
    }

    [Fact]
    public void ABoardWithoutItsPictureGoesWithoutOneAndSaysSo()
    {
        Game.Boot();
        var path = MenuLevels.PreviewPath("wood", "99");
        // Registers a template for a board that does not exist, so the path is known but making
        // the picture fails. The loader must turn that into null and an error naming the style and
        // level.
        Templates.Register(path, () => MenuScene.Preview("wood", "99"));
        Assert.Null(MenuLevels.LoadingBaseProgress("wood", "99"));
        Assert.Contains(Game.Logs, entry => entry.Level == LogLevel.Error && entry.Message.Contains("wood 99"));
    }

    // A tile that the view scrolls to takes the press once the list stands still.
    [Fact]
    public void TheLevelAreaLeavesATopInsetByTheScreensShapeAndATenUnitBottomMargin()
    {
        Launch();
        OpenMenu();
        var area = Menu.area;
        // The upper edge lies above the pivot by the part of the height that the pivot leaves
        // over, so the check holds for any pivot.
        static float Top(Widget widget) => widget.LocalPosition.Y + widget.Size.Y * (1 - widget.Pivot.Y);
        Assert.Equal(-99.56f, GUIMenu.TopInset, 0.01f);
        Assert.Equal(Screen.Height / 2f + GUIMenu.TopInset, Top(area), 0.05f);
        Assert.Equal(-Screen.Height / 2f + 10, area.LocalPosition.Y - area.Size.Y * area.Pivot.Y, 0.05f);

        // The list fills it below the top bar's row of buttons, so scrolled tiles are clipped before they reach that
        // row; the menu's popup layer stands at its order, hidden.
        var list = (Widget)Menu.menuLevels!.Owner;
        Assert.True(MenuScene.ListTop > 100, "the list's top is not below the top row");
        Assert.Equal(area.Size - new Vector2(0, MenuScene.ListTop), list.Size);
        // Size.Y * (1 - Pivot.Y) is the area's upper edge in its own coordinates, in which the
        // list is placed; the list begins ListTop below it.
        Assert.Equal(area.Size.Y * (1 - area.Pivot.Y) - MenuScene.ListTop, Top(list), 0.05f);
        Assert.True(((ScrollView)list).Clips);
        var popup = Menu.gui_manager_popup!;
        Assert.Equal((Data.ordersLayers.ORDER_GUI_POPUP, false), (popup.cg!.Depth, popup.IsShown));
    }

    [Fact]
    public void OnlyTheNumberedTilesCarryANumberBadge()
    {
        Launch();
        OpenMenu();
        var tiles = Menu.menuLevels!.listButtonSelectLevels;
        Assert.Equal(21, tiles.Count);
        // The first twenty tiles are the numbered levels; the last, at index 20, is the boss,
        // which has no number to show.
        Assert.All(tiles[..20], tile => Assert.True(tile.numberBadge!.Active));
        Assert.False(tiles[20].numberBadge!.Active);
    }

    [Fact]
    public void TheBallShopOfAMenuBoardMarksEachPriceWithItsOwnCurrency()
    {
        Launch();
        OpenMenu();
        TapTile("level.1");
        WaitForRound();
        Assert.Null(CustomCurrencyController.Instance);
        Game.Tap("shop");
        Game.Wait(0.3f);
        // Hidden items are searched too, so locks that are not on show at the moment are also
        // checked.
        var locks = SFG.Instance!.Owner.FindAll<CustomCurrencyLI>(includeHidden: true)
            .Where(item => item.typeLock == TypeOfLock.Shop)
            .ToList();
        // Makes sure that at least one crystal price exists; without it the check below could pass
        // on coin prices alone.
        Assert.Contains(locks, item => item.currencyType == CurrencyType.Crystals);
        Assert.All(locks, item => Assert.Same(
            item.currencyType == CurrencyType.Crystals ? Pictures.Crystal : Pictures.Coin, item.currencyIcon!.Art));

        // With no hub counters above it, the shop shows the stored balance itself.
        Game.Run("expect-shown balance.coins\nexpect-shown balance.crystals");
        // The expected balances come straight from Store, under the same keys that the purchase
        // test below uses.
        Assert.Equal(Store.GetInt("shopcurrency"), SFG.Instance.Owner.FindAll<Counter>(includeHidden: true).Single(c => c.Name == "balance.coins").Value);
        Assert.Equal(Store.GetInt("CustomCurrencyValue"), SFG.Instance.Owner.FindAll<Counter>(includeHidden: true).Single(c => c.Name == "balance.crystals").Value);
    }

    /// <summary>
    /// The rows cover both currencies: ball 3 costs 500 coins, from 900 to 400, and ball 6 costs 10
    /// crystals, from 40 to 30.
    /// </summary>
    [Theory]
    [InlineData(3, "shopcurrency", 900, 400)]
    [InlineData(6, "CustomCurrencyValue", 40, 30)]
    public void ALockedBallIsBoughtOnAMenuBoardFromTheStoredBalance(int ball, string key, int before, int after)
    {
        Launch();
        OpenMenu();
        TapTile("level.1");
        WaitForRound();
        // Where a crystal wallet is live, the balance is set through it by the difference, so that
        // its own count and the starting amount agree: from 25 it adds 15 to reach 40. Coins are
        // written to Store directly.
        if (CustomCurrencyData.Instance is { } crystals && key == CustomCurrencyData.currentValuePrefKey)
        {
            crystals.AddCustomCurrency(before - crystals.currentValue);
        }
        else
        {
            Store.SetInt(key, before);
        }

        Game.Tap("shop");
        Game.Wait(0.3f);
        Game.Tap("Balls." + ball.ToString(CultureInfo.InvariantCulture));
        Game.Wait(0.3f);
        Game.Run("tap \"Buy\"");
        Game.Wait(0.5f);
        Assert.Equal(after, Store.GetInt(key));
        // If the shop is still open after the purchase, a second tap on the ball chooses it.
        // Either way the bought ball must be the current one below.
        if (SFG.Instance!.IsOpen)
        {
            Game.Tap("Balls." + ball.ToString(CultureInfo.InvariantCulture));
        }

        Assert.Equal(ball, Value(Data.typesIndication.INDICATION_BALL_CURRENT).GetValue(0, 0));
        Assert.Same(PieceArt.BallSkins[ball], Round.level!.ballController!.MeshRendererView.skin.Art);

        // The wallet brought in goes with the board, and the hub shows what was paid.
        Game.Tap("home");
        Game.WaitForHub();
        // The hub has its own wallet object for each currency, so the key decides which one should
        // show the amount left.
        Assert.Equal(after, key == "shopcurrency" ? RewardedVideoController.Instance!.currency : CustomCurrencyData.Instance!.currentValue);
    }

    /// <summary>
    /// Presses a tile that may lie outside the visible part of the list. The menu blocks its
    /// buttons once it accepts a press, so isBlockButtons tells whether the first tap counted or
    /// merely scrolled the list.
    /// </summary>
    private void TapTile(string name)
    {
        Game.Tap(name);
        if (!Menu.isBlockButtons)
        {
            // The wait lets the scrolling stop, as a moving list does not take the press. After a
            // press that counted this is skipped, since the board is already loading.
            Game.Wait(0.6f);
            Game.Tap(name);
        }

        Assert.True(Menu.isBlockButtons, name + " was not pressed.");
    }

    /// <summary>
    /// Goes from a launched round to a menu ready for taps. It plays for a moment first and then
    /// uses the back button, so the round must be running when it is called.
    /// </summary>
    private void OpenMenu()
    {
        Game.Wait(1);
        Game.Run("pinball-play for 0.5");
        Game.Tap("back");
        // The menu object can exist before its list of levels does, so the wait asks for both;
        // tests read menuLevels right afterwards.
        Game.WaitUntil(() => GUIMenu.Instance is { menuLevels: not null }, "the menu");
        Game.Wait(0.3f);
    }
}
