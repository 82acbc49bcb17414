/*
 * Checks the select screen: which page and category open, what is remembered over a restart, how
 * locked jars open and when marks, reviews and reports appear. Tests put values in the store and
 * boot, because the hub reads its last screen and tabs while starting, or they tap through the
 * tabs and restart. Exact counts in the store then show that one-time events happen once.
 */
namespace SlimeToy.Core.Tests;

public sealed class SelectScreenTests : HubTest
{
    /// <summary>
    /// Stored 0 and 5 both lead to the slimes page, as the photo screen is not reopened.
    /// Make_FirstEnter is set so that row 4 reaches the inventory and not the maker.
    /// </summary>
    [Theory]
    [InlineData(0, "page.slimes", "tab.slimes")]
    [InlineData(5, "page.slimes", "tab.slimes")]
    [InlineData(3, "page.paint", "tab.paint")]
    [InlineData(4, "page.mine", "tab.mine")]
    [InlineData(9, "page.games", "tab.games")]
    [InlineData(10, "page.crystal", "tab.crystal")]
    [InlineData(11, "page.fluid", "tab.fluid")]
    public void TheHubReopensTheStoredScreenWithItsTabLit(int stored, string page, string tab)
    {
        Store.SetInt("LastSelect", stored);
        Store.SetInt("Make_FirstEnter", 1);
        Game.Boot();

        var pages = Select.selectContainer.Children.Where(child => child.Name.StartsWith("page.") && child.Active);
        Assert.Equal(page, Assert.Single(pages).Name);
        Assert.Equal(tab, Assert.Single(Select.tabsParent.FindAll<TabButton>(), button => button.Selected).Name);
    }

    /// <summary>
    /// The photo tab is tapped last, yet the restart shows the crystal jar, so opening photos must
    /// not replace the stored screen. Neon is kept separately and returns with the slimes tab. The
    /// crown replaces the crystal tab's picture only after a visit.
    /// </summary>
    [Fact]
    public void ARestartKeepsTheScreenTheCategoryAndSeenTabsButNotThePhotoScreen()
    {
        Game.Boot();
        Assert.NotSame(Pictures.Crown, Select.tabs[HubTab.Crystal]!.sprite!.Art);
        Game.Tap("category.neon");
        Game.Tap("tab.crystal");
        Game.Tap("tab.photo");

        Game.Restart();
        Assert.True(Game.Shows("jar.1200"));
        Game.Tap("tab.slimes");
        Assert.True(Game.Shows("jar.600"));
        Assert.Same(Pictures.Crown, Select.tabs[HubTab.Crystal]!.sprite!.Art);
    }

    /// <summary>
    /// Numbers that name no usable category, such as -3 and 10, fall back to the first tab. With 40
    /// the hub still boots, but the first tab stays closed.
    /// </summary>
    [Theory]
    [InlineData(-3, true)]
    [InlineData(10, true)]
    [InlineData(40, false)]
    public void AStoredCategoryWithoutShelvesIsSurvived(int stored, bool opensFirst)
    {
        Store.SetInt("InnerTab_Slimes_lastIndex", stored);
        Game.Boot();

        Assert.Equal(opensFirst, Select.innerTabsSettings[BroSelect.CategorySet].innerTab[0].isTabActive);
    }

    /// <summary>
    /// The restart goes back to the same screen by itself, and as the first visit is now recorded
    /// it shows the inventory.
    /// </summary>
    [Fact]
    public void TheFirstVisitOfMineOpensTheMakerAndTheNextOneTheInventory()
    {
        Game.Boot();
        Game.Tap("tab.mine");
        Assert.Equal(GameScreens.MakeFromSelect, CurrentGameScreen.screen);
        Assert.False(Select.selectContainer.Active);

        Game.Restart();
        Assert.True(Select.select_4.ActiveInTree);
    }

    /// <summary>
    /// Each kind has its own counter, so opening the mixing screen leaves the drawing count at 4.
    /// The next drawing makes 5 and asks; the one after makes 6 and must not ask again.
    /// </summary>
    [Fact]
    public void EachPaintKindAsksForAReviewAtItsFifthOpeningOnly()
    {
        const string Asked = Pet.GPP_ShowDelayedReview.delayedReviewPrefKey;
        Store.SetInt("PaintMode1Counter", 4);
        Game.Boot();

        Select.ShowSelect_03_MixingColors();
        Assert.Equal(0, Store.GetInt(Asked));
        Select.ShowSelect_03_JustDraw();
        Assert.Equal(1, Store.GetInt(Asked));

        Store.Delete(Asked);
        Select.ShowSelect_03_JustDraw();
        Assert.Equal((0, 6), (Store.GetInt(Asked), Store.GetInt("PaintMode1Counter")));
    }

    /// <summary>
    /// Jar 105 has no window to confirm, as the tap itself starts the video. The six seconds let
    /// the video end, and the second tap plays the opened slime. The lock count then finds 1 of 8
    /// open.
    /// </summary>
    [Theory]
    [InlineData(104, "unlock.coins/yes")]
    [InlineData(108, "unlock.crystals/yes")]
    [InlineData(105, null)]
    public void ALockedJarIsOpenedByCoinsCrystalsOrAVideoAndThenPlays(int jar, string? confirm)
    {
        Game.Boot();
        Game.Tap($"jar.{jar}");
        Game.Wait(0.5f);
        Assert.False(Play.isStarted);
        if (confirm is not null)
        {
            Game.Tap(confirm);
        }

        Game.Wait(6);
        Game.Tap($"jar.{jar}");
        Assert.True(Play.isStarted);

        OptimHelper.Instance!.CheckSlimesLockItems(OptimHelper.Instance.fa_basic, out int total, out int unlocked);
        Assert.Equal((8, 1), (total, unlocked));
    }

    /// <summary>
    /// Unlocking without playing sets the mark on the tab. The slime is played twice, but the
    /// report must be sent once.
    /// </summary>
    [Fact]
    public void AWonSlimeIsMarkedUntilItIsPlayedAndAVipSlimeReportsItsFirstPlay()
    {
        Game.Boot();
        Pet.LockedItemsAssistant.Instance!.UnlockItemByIndex(1201);
        Game.Frames(2);
        Assert.True(Game.Shows("tab.crystal/new/mark"));

        for (int play = 0; play < 2; play++)
        {
            Game.Tap("tab.crystal");
            Game.Tap("jar.1201");
            GoHome();
        }

        Assert.False(Game.Shows("tab.crystal/new/mark"));
        Assert.Equal(1, Game.CountEvents("Play_VIP_Slime_1"));
    }

    /// <summary>
    /// Sets with a single tab are left out, as index 1 would not exist there. Clearing isInit makes
    /// InitTabs run again. FindIndex returns the first active tab, so a tab 0 left open would show
    /// up as 0.
    /// </summary>
    [Fact]
    public void InitialisingTheTabsOpensTheStoredOneOfEverySet()
    {
        Game.Boot();
        var sets = Select.innerTabsSettings.Where(set => set.innerTab.Length > 1).ToList();
        foreach (var set in sets)
        {
            set.isInit = false;
            Store.SetInt($"InnerTab_{set.name}_lastIndex", 1);
        }

        Select.InitTabs();

        Assert.Equal([1], sets.Select(set => Array.FindIndex(set.innerTab, tab => tab.isTabActive)).Distinct());
    }
}
