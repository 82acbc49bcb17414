/*
 * Drives the slime maker through its texture, colour and item stages by script and checks what it
 * stores, unlocks, counts and shows. A choice starts a stage's progress, kneading speeds it up,
 * and the next stage accepts a choice once the last one is done. OpenMaker has to come before
 * Make, which takes a slime through all three stages. The remaining tests look at the choice
 * tables, buttons and tabs directly.
 */
namespace SlimeToy.Core.Tests;

public sealed class MakerTests : HubTest
{
    /// <summary>
    /// A stage needs five seconds under a finger in the jar, so holding for 5.2 finishes it. The
    /// last 0.3 seconds pass before the next tap.
    /// </summary>
    private const string Knead = "down 1 0.5 0.43\nwait 5.2\nup 1\nwait 0.3";

    private static SlimeMaker Maker => SlimeMaker.Instance!;

    /// <summary>
    /// Ten of twenty seconds give 0.5. The finger at height 0.8 misses the jar, so two more seconds
    /// add only 0.1. At height 0.43 progress runs four times as fast, and 2.1 / 5 = 0.42 carries it
    /// from 0.6 past the end. The stretch factor moves evenly from the start to the end spring
    /// force, then takes the preset's value.
    /// </summary>
    [Fact]
    public void AStageTakesTwentySecondsAloneAndFiveUnderAFingerInTheJar()
    {
        OpenMaker();
        Game.Tap("texture.3");
        Assert.False(Game.Shows("texture.0"));
        Game.Wait(10);
        Assert.Equal(0.5, Maker.progress, tolerance: 0.02);
        float halfMixed = (Maker.startSpringForce + Maker.endSpringForce) / 2;
        Assert.Equal(halfMixed, Play.SMD.stretchFactor, tolerance: 0.01f);

        Game.Run("down 1 0.5 0.8\nwait 2\nup 1");
        Assert.Equal(0.6, Maker.progress, tolerance: 0.02);
        Game.Run("down 1 0.5 0.43\nwait 2.1\nup 1");

        Assert.Equal((StageMaking.S2_ChangeColor, false), (Maker.stage, Maker.isProgress));
        Assert.Equal(0.4, Maker.progressBarUI.Fill, tolerance: 0.001);
        Assert.Equal(SlimeSettings.Instance.currentSettings.stretchFactor, Play.SMD.stretchFactor);
    }

    /// <summary>
    /// Flat items keep their button number as the code, negative ones included, while toys add 100,
    /// so item_3d.1 is stored as 101. The count is how many pieces float in the slime: none for -1,
    /// 300 for confetti.
    /// </summary>
    [Theory]
    [InlineData("stickers", "item_2d.-1", -1, 0)]
    [InlineData("stickers", "item_2d.2", 2, 40)]
    [InlineData("confetti", "item_2d.-11", -11, 300)]
    [InlineData("toys", "item_3d.1", 101, 15)]
    [InlineData("vip", "item_2d.33", 33, 40)]
    public void TheFinishedSlimeIsStoredWithItsItems(string tab, string button, int code, int count)
    {
        OpenMaker();
        Make(tab, button);

        var slime = Assert.Single(UserSlimeStore.List(MakeMode.M0_JustSlime));
        Assert.Equal(new SlimeRecipe(1, 2, code, SlimeLooks.Maker[1].Preset), slime.Recipe);
        Assert.Equal((0, slime.Identity), (Maker.currentIndexPP, Maker.currentBigInt));
        Assert.Equal(count, Select.soc.GetCountItems());

        Game.Tap("maker.play");
        Assert.True(Game.Shows("play.sound") && !Game.Shows("maker.play"));
    }

    /// <summary>
    /// Buying the texture only unlocks it and starts no progress. It takes a second tap to pick it.
    /// </summary>
    [Fact]
    public void ALockedChoiceIsOfferedInsteadOfPicked()
    {
        OpenMaker();
        Game.Run("tap texture.6\nwait 0.5\ntap unlock.coins/yes");
        Assert.False(Maker.isProgress);

        Game.Tap("texture.6");
        Assert.Equal((true, 6), (Maker.isProgress, Maker.currentTexture));
    }

    /// <summary>
    /// The button number comes from the charm's place in Charms.Names, so the test survives a
    /// reordering of that list. Both earlier stages must be finished before the toys can be
    /// reached.
    /// </summary>
    [Fact]
    public void TheSquidOpensForAVideoWithAnEventOfItsOwn()
    {
        OpenMaker();
        var number = Charms.Names.ToList().IndexOf(Charms.Squid);
        var squid = $"item_3d.{number}";
        Game.Run($"tap texture.1\n{Knead}\ntap color.2\n{Knead}\ntap maker.toys\nwait 0.3\nwatch {squid}\nwait 0.5");

        Assert.Equal(1, Game.CountEvents("AD_open_squid"));
        Game.Tap(squid);
        Assert.Equal(SlimeRecipe.FirstCharm + number, Maker.currentItems);
    }

    /// <summary>
    /// The count rises before it is compared, so 9 slimes made before turn into the tenth and ask,
    /// while 10 turn into the eleventh and stay quiet.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void OnlyTheTenthSlimeAsksForAReview(int madeBefore, int reviews)
    {
        // The achievements ask for a review of their own at their tenth report.
        Store.SetInt(AchieveManager.achieveCountToReviewPrefKey, 10);
        Store.SetInt("MakeSlimeCount", madeBefore);
        OpenMaker();
        Make("stickers", "item_2d.-1");
        Assert.Equal((madeBefore + 1, reviews), (Store.GetInt("MakeSlimeCount"), Game.CountEvents("review")));
    }

    /// <summary>
    /// The mode has to be set before the tab opens the maker, because it decides which list the
    /// finished item joins. Tapping play then hides the button but starts no play screen.
    /// </summary>
    [Fact]
    public void ABallIsKeptApartFromTheSlimesAndCannotBePlayedWith()
    {
        Game.Boot();
        Maker.currentMakeMode = MakeMode.M1_HelixBall;
        Game.Run("tap tab.mine\nwait 0.3");
        Make("stickers", "item_2d.-1");
        Game.Tap("maker.play");

        Assert.False(Play.isStarted || Game.Shows("maker.play"));
        Assert.Empty(UserSlimeStore.List(MakeMode.M0_JustSlime));
        Assert.Single(UserSlimeStore.List(MakeMode.M1_HelixBall));
    }

    /// <summary>
    /// The texture buttons serve the photo slime too. Picking one there swaps the normal map and
    /// closes the settings window, but must not begin a maker stage.
    /// </summary>
    [Fact]
    public void ThePhotoSlimeBorrowsATextureWithoutStartingTheMaker()
    {
        Game.Boot();
        Select.LoadGame_Mode5(null, canChangeTexture: true);
        Game.Run("wait 0.5\ntap play.feel\nwait 0.5\ntap texture.3");

        Assert.Same(SlimeLooks.Maker[3].Material.NormalMap, Play.slimeRenderer.Material.NormalMap);
        Assert.Equal((false, false, 3), (Maker.isProgress, Play.windowSettings.Active, Mode4_Button.lastPickedIndex));
    }

    /// <summary>
    /// Locks are told apart by itemIndex, so a duplicate would open two choices at once. Texture
    /// numbers must run from 0 without gaps, as they index SlimeLooks.Maker.
    /// </summary>
    [Fact]
    public void EveryChoiceHasAPictureALockOfItsOwnAndAPresetThatSettles()
    {
        Game.Boot();
        var textures = MakerStock.Surfaces.Items;
        var choices = MakerStock.Textures.Concat(MakerStock.Colors).Concat(MakerStock.Items)
            .SelectMany(page => page.Items)
            .ToList();
        Assert.All(choices, choice => Assert.NotNull(ResourcesLoader.LoadSprite(choice.customPath!)?.ToPixels(8, 8)));
        Assert.Distinct(choices.Select(choice => choice.itemIndex));
        Assert.Equal(Enumerable.Range(0, SlimeLooks.Maker.Count), textures.Select(texture => texture.NUM));
        Assert.All(textures, texture =>
        {
            float speed = SlimeSettings.Instance.slimeSettings[texture.settingsNum].physicsSpeed;
            // The fourth power makes fast presets costly: a physicsSpeed of 2 multiplies the
            // starting force by 16, so that force could be at most 0.03125.
            Assert.InRange(Maker.startSpringForce * MathF.Pow(speed, 4), 0, 0.5f);
        });
    }

    /// <summary>
    /// The last page is switched on by hand, so a close that stops before the end of the array is
    /// caught.
    /// </summary>
    [Fact]
    public void ClosingAStagesTabsLeavesNoneOfItsPagesOn()
    {
        Game.Boot();
        var maker = SlimeMaker.Instance!;
        (MakeTab[] Tabs, Action Close)[] stages =
        [
            (maker.tabs_textures, maker.CLoseAllTabs_Textures),
            (maker.tabs_colors, maker.CLoseAllTabs_Colors),
            (maker.tabs_items, maker.CLoseAllTabs_Items),
        ];

        foreach (var (tabs, close) in stages)
        {
            tabs[^1].container.Active = true;
            close();
            Assert.DoesNotContain(tabs, tab => tab.container.Active);
        }
    }

    /// <summary>
    /// The picked number is shared by the buttons rather than kept in each. After picking 7, the
    /// same button loses its mark when renumbered to 8 and regains it as 7.
    /// </summary>
    [Fact]
    public void AReusedButtonIsMarkedOnlyIfItNowShowsThePickedTexture()
    {
        var button = new Mode4_Button { NUM = 7, activeObject = new SceneObject("mark") };
        button.PickTexture(7);

        button.NUM = 8;
        button.UpdateActiveObject();
        Assert.False(button.activeObject.Active);

        button.NUM = 7;
        button.UpdateActiveObject();
        Assert.True(button.activeObject.Active);
    }

    /// <summary>
    /// The language is set before booting so that the captions are built in Russian. The upper
    /// bound of TabFontSize - 1 proves that the text had to shrink, and one shared size means that
    /// the longest caption sets it for all four.
    /// </summary>
    [Fact]
    public void TheItemTabsShareOneCaptionSizeThatFitsEvenInRussian()
    {
        Game.Run("language ru");
        OpenMaker();
        Game.Run($"tap texture.1\n{Knead}\ntap color.2\n{Knead}");

        var captions = new[] { "stickers", "confetti", "toys", "vip" }
            .Select(id => Game.Find<TabButton>($"maker.{id}").Resting.Children.OfType<Label>().Single())
            .ToArray();
        Assert.Single(captions.Select(caption => caption.FontSize).Distinct());
        Assert.InRange(captions[0].FontSize, 20, Kit.TabFontSize - 1);
        Assert.All(captions, caption => Assert.Equal(caption.FontSize, caption.FittedFontSize));
    }

    /// <summary>
    /// Relies on a store without Make_FirstEnter, since only the first visit to the tab goes
    /// straight to the maker.
    /// </summary>
    private void OpenMaker()
    {
        Game.Boot();
        Game.Run("tap tab.mine\nwait 0.3");
    }

    /// <summary>
    /// Always uses texture 1 and colour 2, so callers can predict the recipe. The closing check
    /// stops a test early if a stage failed to finish.
    /// </summary>
    private void Make(string itemTab, string item)
    {
        Game.Run($"tap texture.1\n{Knead}\ntap color.2\n{Knead}\ntap maker.{itemTab}\nwait 0.3\ntap {item}\n{Knead}");
        Assert.Equal(StageMaking.S4_Finished, Maker.stage);
    }
}
