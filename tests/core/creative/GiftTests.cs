/*
 * Runs the gift feature from both ends: a slime is wrapped page by page into a slimetoy link, and
 * an arriving link is checked, shown as a closed box and turned into a stored slime once it is
 * opened. StartPacking stores a slime, boots the game and taps through to the packing pages, and
 * TapAll then presses gift buttons with a pause around each. Results are read from the static
 * controller, store and clock, so the game has to be booted before Gifts is used. While a gift
 * waits to be opened the clock's scale is 0, and several tests check that the earlier scale comes
 * back.
 */
namespace SlimeToy.Core.Tests;

public sealed class GiftTests : HubTest
{
    private const string Link = "slimetoy://gift?4_7_4_6_1_31_1_32_8";

    private static SlimeGiftController Gifts => SlimeGiftController.Instance!;

    private static int Records => Store.GetInt("CountUserSlimes");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftPackedOnOneDataFolderOpensOnAnother(bool isLaunchArgument)
    {
        StartPacking();
        // The link lists box, bow, box colour and ribbon colour, not the order of the pages: box
        // 2, colour 3, bow 8 and ribbon colour 7 become 2_8_3_7. The recipe follows with its first
        // two numbers swapped, so (3, 31, -12, 5) becomes 31_3_-12_5, and a number of one to eight
        // digits ends it.
        TapAll("box.2 next box_color.3 next bow.8 next ribbon_color.7 next share");
        string link = Game.Devices.Clipboard!;
        Assert.Matches(@"^slimetoy://gift\?2_8_3_7_31_3_-12_5_\d{1,8}$", link);
        Game.Dispose();

        using var friend = new GameDriver();
        if (isLaunchArgument)
        {
            // Posted before the boot, the text is already waiting when the game starts; the other
            // branch pastes the same link into a running game.
            Devices.Inbox.PostText(link);
            friend.Boot();
        }
        else
        {
            friend.Boot();
            Devices.Clipboard.Copy(link);
            friend.Run("paste");
        }

        friend.Wait(1);
        // Arrival alone stops the clock and records nothing. The slime is stored only after the
        // box has been opened.
        Assert.Equal((0f, 0), (Clock.Scale, Records));

        // A double tap on Open does not skip the opening.
        friend.Run("tap gift.open\nframes 6\ntap 0.5 0.885\nwait 1\ntap gift.continue\nwait 0.5");

        var slime = Assert.Single(UserSlimeStore.List(MakeMode.M0_JustSlime));
        Assert.Equal(new SlimeRecipe(3, 31, -12, 5), slime.Recipe);
        Assert.True(slime.IsGift && friend.Shows("maker.remove"));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void MarksStayWithinTheirListAndBackingOutResetsTheChoices()
    {
        int screens = 0;
        SlimeGiftController.OnSendGiftInit += () => screens++;
        StartPacking();
        // Going back from the colour page and taking another box must move the mark from box 2 to
        // box 1, while colour 3 keeps its own mark on a page that is hidden by then.
        TapAll("box.2 next box_color.3 back box.1");
        Assert.Equal([(SlimeGift_ButtonType.BoxItem, 1), (SlimeGift_ButtonType.ColorBoxItem, 3)], Marked());
        Assert.False(SlimeMeshDeformer.Instance!.canDeform);

        // Back on the first page leaves the packing altogether, which sets both choices to 0 and
        // lets the slime be deformed again. The count of 1 shows that paging back and forth did
        // not start the screen anew.
        TapAll("back");
        Assert.Equal((0, 0, 1), (Gifts.index_curBox, Gifts.index_curColorBox, screens));
        Assert.True(Gifts.curSendUI is null && SlimeMeshDeformer.Instance.canDeform);

        // With no packing page open, both calls only log "Wrong State", one entry each.
        Gifts.PrevItem();
        Gifts.ApplyItem();
        Assert.Equal(2, Game.Logs.Count(entry => entry.Message == "Wrong State"));
    }

    [Fact]
    public void AFailedLinkTakesTheLoadingMarkAwayAndALinkThatArrivesEndsThePacking()
    {
        StartPacking();
        // The invalid domain makes the link fail at the last step, after four pages passed with
        // their preset choices.
        DynamicLinkGenerator.Instance!.kDomainUriPrefix = DynamicLinkGenerator.InvalidDomain;
        TapAll("next next next next share");
        Assert.False(Game.Shows("gift.loading"));
        Game.Tap("informer.ok");

        // The packing is still open after the failed share, so this arrival has to close it before
        // the gift can be shown.
        Gifts.TestGetUI2();
        Assert.True(Gifts.curSendUI is null && Game.Shows("gift.open"));
    }

    [Fact]
    public void WithoutAConnectionOnlyAPopupOpens()
    {
        // The time source is replaced before StartPacking boots the game, so the check for a
        // connection already meets the unreachable one.
        Services.Current.Time = new Unreachable();
        StartPacking();
        Assert.Null(Gifts.curSendUI);
        TapAll("offline/ok");
        Assert.True(SlimeMeshDeformer.Instance!.canDeform);
    }

    [Fact]
    public void ALinkGivesOneSlimeAndBringsItBackOnceItIsRemoved()
    {
        Game.Boot();
        Gifts.TestGetUI();
        TapAll("open continue");
        // The key holds the recipe in its own order and then the gift's number: 1_31_1_32_8 at the
        // end of the link is stored under 31_1_1_32_8. The default of -1 tells a missing key from
        // slot 0.
        Assert.Equal(0, Store.GetInt("UserSlime_31_1_1_32_8_Number", -1));

        Game.Restart();
        Game.Run($"link {Link}\nwait 0.5");
        Assert.False(Game.Shows("gift.open"));
        TapAll("known/ok");

        // Once the slime is deleted the same link counts as new, and the slime returns to slot 0
        // with one record in all.
        SlimeMaker.Instance!.DeleteSlimeFromPP(0);
        Gifts.TestGetUI();
        TapAll("open continue");
        Assert.Equal((1, 0, true), (Records, Gifts.currentRecievedGift!.indexInSelect, UserSlimeStore.Exists(0)));
    }

    [Fact]
    public void TwoLinksInARowPauseAGameOnceAndGiveItsTimeScaleBack()
    {
        var heard = new List<string>();
        SlimeGiftController.OnGetGiftOpen += () => heard.Add("open");
        SlimeGiftController.OnGetGiftClose += () => heard.Add("close");
        Game.Boot();
        Game.Run("tap tab.fluid\ntap fluid.marble\nwait 2");
        Clock.Scale = 0.5f;

        // The second link ends in 89 instead of 8 and arrives while the first has the clock at 0.
        // Its number is the one stored, and the scale given back is the 0.5 from before the first
        // link, not the 0 found by the second.
        Game.Run($"link {Link}\nwait 0.5\nlink {Link}9");
        Assert.Equal(0, Clock.Scale);
        TapAll("open continue");

        Assert.Equal(["open", "close"], heard);
        Assert.Equal((0.5f, 1, 89), (Clock.Scale, Records, Store.GetInt("UserSlime_0_BigInt")));
        Assert.False(Game.Shows("maker.play"));
    }

    [Fact]
    public void AnUnopenedGiftOutlastsAReloadOfTheHub()
    {
        Game.Boot();
        Game.Run($"tap tab.fluid\ntap fluid.marble\nwait 0.5\nlink {Link}\nwait 0.5");
        // Escape leaves the minigame with the gift still closed, so the pause has to survive the
        // return to the hub.
        Game.Press(Key.Escape);
        Game.Wait(3);
        Assert.False(BroGame.minigameLoaded);
        Assert.Equal(0, Clock.Scale);

        TapAll("open continue");
        Assert.Equal((1f, 1), (Clock.Scale, Records));
    }

    [Fact]
    public void AMalformedLinkGetsANoticeAndStoresNothing()
    {
        // A valid query has nine whole numbers. Most entries break one rule: too few or too many
        // numbers, a letter, an overflow, a plus sign, or one place out of range, such as 46 in
        // the fifth or 118 in the eighth. The last number may be neither negative nor longer than
        // eight digits, so 100000000 is refused.
        string[] queries =
        [
            "", "_null", "1_2_3", "0_0_0_0_0_0_0_0_0_0", "0_0_0_0_0_0_0_0_x", "0_0_0_0_0_0_0_0_99999999999",
            "0_0_0_0_46_0_0_0_1", "0_0_0_0_0_37_0_0_1", "0_0_0_0_0_0_132_0_1", "0_0_0_0_0_0_-500_0_1",
            "0_0_0_0_0_0_0_118_1", "0_0_0_0_0_0_0_0_-1", "0_0_0_0_0_0_0_0_100000000", new('1', 5000),
            "+4_7_4_6_1_31_1_32_8", "4_7_4_6_1_31_1_-1_+8",
        ];
        string[] links =
        [
            .. queries.Select(query => $"slimetoy://gift?{query}"),
            "slimetoy://evil?4_7_4_6_1_31_1_32_8", "slimetoy://giftx?4_7_4_6_1_31_1_32_8", "slimetoy://4_7_4_6_1_31_1_32_8",
        ];
        Game.Boot();
        Assert.All(links, link =>
        {
            Game.Run($"link {link}\nwait 0.4\ntap informer.ok");
            Assert.False(Game.Shows("gift.open") || Gifts.GiftRecieved());
        });
        Assert.Equal((0, 1f), (Records, Clock.Scale));
    }

    [Fact]
    public void AnUnknownWrappingFallsBackToTheFirstBoxAndColoursAndNoBow()
    {
        Game.Boot();
        // Box 99, bow 99 and box colour -3 are unknown, yet the link is accepted, unlike one with
        // a recipe number out of range. Wrapping falls back, while a recipe must be exact.
        Game.Run("link slimetoy://gift?99_99_-3_8_0_0_-1_0_1\nwait 1");

        var box = Gifts.curBoxUI!;
        var paper = (Sprite)box.tweenColor_Box[0].Owner;
        Assert.Contains("dots", paper.Art!.Name);
        Assert.Equal((Color32)Gifts.res.colorsBox[0], (Color32)paper.Color);
        Assert.False(box.ribbonBow.Active);
    }

    [Fact]
    public void APlainColourButtonTakesItsColourFromTheTableAndSelectsIt()
    {
        StartPacking();
        var choice = new SlimeGift_SelectColor { index = 5, itemToColor = SlimeGift_ItemType.Ribbon };
        Scenes.Place(new Button("plain", choice).Sized(100).AtDepth(Depths.Notice));
        Game.Tap("plain");
        Assert.Equal((Gifts.res.colorsRibbon[5], 5), (choice.color, Gifts.index_curColorRibbon));
    }

    /// <summary>
    /// Hidden pages are searched too, since only one page shows at a time. Buttons without an
    /// indicator are passed over.
    /// </summary>
    private static IEnumerable<(SlimeGift_ButtonType, int)> Marked() => Scenes
        .FindAll<SlimeGift_BtnItem>(includeHidden: true)
        .Where(button => button.activeIndicator is { Active: true })
        .Select(button => (button.btnType, button.index));

    /// <summary>
    /// The slime is added before the boot so that cup.0 is there to be tapped. Its recipe is the
    /// one the first test expects back from the link.
    /// </summary>
    private void StartPacking()
    {
        Store.SetInt("Make_FirstEnter", 1);
        UserSlimeStore.Add(MakeMode.M0_JustSlime, new SlimeRecipe(3, 31, -12, 5), 77, 0, 0);
        Game.Boot();
        Game.Run("tap tab.mine\nwait 0.3\ntap cup.0\nwait 0.5\ntap maker.share");
    }

    /// <summary>
    /// Names are parted by single spaces and get the prefix "gift.", so "offline/ok" taps
    /// gift.offline/ok. The pause before each tap gives the page time to change, and the last one
    /// lets the final tap take effect before the asserts.
    /// </summary>
    private void TapAll(string names)
    {
        foreach (string name in names.Split(' '))
        {
            Game.Wait(0.4f);
            Game.Tap($"gift.{name}");
        }

        Game.Wait(0.4f);
    }

    private sealed class Unreachable : INetworkTime
    {
        /// <summary>
        /// The null answer is posted to the engine instead of given at once, so the caller gets it
        /// after Request has returned.
        /// </summary>
        public void Request(Action<DateTime?> done) => Engine.Current.Post(() => done(null));

        public bool IsReachable() => false;
    }
}
