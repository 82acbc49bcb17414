/*
 * Checks how kept slimes are stored, shelved, priced, sold, removed and received as gifts. Tests
 * write records through UserSlimeStore or raw keys, usually open the shelves with OpenShelves, and
 * then compare what the screen shows with what the store holds. Records must be written before
 * OpenShelves boots the hub, while gifts arrive afterwards through the running SlimeMaker.
 */
namespace SlimeToy.Core.Tests;

public sealed class InventoryTests : HubTest
{
    /// <summary>
    /// Item -1 means no item, whereas item 0 is a real one that raises the price.
    /// </summary>
    private static readonly SlimeRecipe Plain = new(0, 0, -1, 0);

    private static SlimeMaker Maker => SlimeMaker.Instance!;

    /// <summary>
    /// The plain recipe gives the base of 50. Item 3 alone lifts it to 80, so that item is worth
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 50)]
    [InlineData(0, 0, 3, 80)]
    [InlineData(3, 0, -12, 90)]
    [InlineData(5, 0, 104, 100)]
    [InlineData(33, 10, -1, 90)]
    [InlineData(10, 30, -1, 90)]
    public void ThePriceAddsUpTextureColourAndItem(int texture, int color, int item, int price) =>
        Assert.Equal(price, new SlimeRecipe(texture, color, item, 0).SellPrice);

    /// <summary>
    /// Records 0 to 3 are slimes and the ball takes number 4 from the same sequence, which its key,
    /// built from recipe and identity, then holds. Hiding record 1 leaves a gap, so the cups must
    /// carry 0, 2 and 3 rather than their shelf positions.
    /// </summary>
    [Fact]
    public void TheShelvesListTheKeptSlimesOfTheirMode()
    {
        Keep(Plain, Plain, Plain, Plain);
        UserSlimeStore.Add(MakeMode.M1_HelixBall, Plain, 77, 0, 0);
        UserSlimeStore.SetExists(1, false);
        OpenShelves();

        Assert.Equal([0, 2, 3], Select.select_4.FindAll<UserSlime>().Select(cup => cup.currentIndexPP));
        Assert.Equal((3, 5), (Select.boards_parent!.Children.Count, Select.shadows_parent!.Children.Count));
        Assert.True(Game.ShowsText("3/20"));
        Assert.Equal((4, 4), (Maker.GetCountUserSlimes(), Store.GetInt("UserSlime_0_0_-1_0_77_Number")));
    }

    /// <summary>
    /// The stored count cannot be relied on for the next free number. With records 0 and 1 present,
    /// the new slime must get 2 whether the count says -3, 1 or int.MaxValue, or it would overwrite
    /// a slime or leave one unlisted.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void ADamagedCountLosesNoSlime(int count)
    {
        Keep(Plain, Plain);
        Store.SetInt("CountUserSlimes", count);

        Assert.Equal(2, UserSlimeStore.Add(MakeMode.M0_JustSlime, Plain, 77, 0, 0));
        Assert.Equal(3, UserSlimeStore.List(MakeMode.M0_JustSlime).Count);
    }

    /// <summary>
    /// The record has only a texture and an item, so listing it must fill in the rest, including an
    /// identity and both lookup keys. The second listing must return the same identity, since a new
    /// one would orphan the key that contains it.
    /// </summary>
    [Fact]
    public void AnOldRecordIsBroughtUpToDateOnce()
    {
        Game.Run("set CountUserSlimes 1\nset UserSlime_0_Texture 4\nset UserSlime_0_Item -1");
        var slime = Assert.Single(UserSlimeStore.List(MakeMode.M0_JustSlime));

        Game.Run($"""
            expect UserSlime_0_IsExist 1
            expect UserSlime_0_Gift 0
            expect UserSlime_0_BigInt {slime.Identity}
            expect UserSlime_4_0_-1_0_Number 0
            expect UserSlime_4_0_-1_0_{slime.Identity}_Number 0
            expect PatchUserSlimeData2Applied_0 1
            """);
        Assert.Equal([slime], UserSlimeStore.List(MakeMode.M0_JustSlime));
    }

    /// <summary>
    /// The preview must hold on to record 0 when the gift becomes record 1. The price of 80 is 50
    /// plus 30 for item 3, and cup.0 has to be the one that disappears.
    /// </summary>
    [Fact]
    public void AGiftThatArrivesOverAPreviewIsNotWhatGetsSold()
    {
        Keep(Plain with { Item = 3 });
        OpenShelves();
        Game.Run("tap cup.0\nwait 0.3");
        Maker.SaveGiftedSlime(GiftOf(new SlimeRecipe(9, 9, 9, 9), identity: 5));
        Game.Run("tap maker.sell\nwait 0.5\nexpect-text \"80\"");
        int coins = Coins;
        Game.Run("tap window.sell/yes\nwait 0.5");

        // Any press in the preview pays for kneading too.
        Assert.InRange(Coins - coins, 80, 82);
        Assert.True(Game.Shows("cup.1") && !Game.Shows("cup.0"));
    }

    /// <summary>
    /// The player's own slime shares recipe and identity with the gift, yet the gift gets record 1
    /// and Find then returns that one. After removal the same gift revives record 1, so the count
    /// stays at 2 instead of growing to 3.
    /// </summary>
    [Fact]
    public void AGiftIsStoredOnceCanOnlyBeRemovedAndComesBack()
    {
        UserSlimeStore.Add(MakeMode.M0_JustSlime, Plain, 5, giftFlag: 0, vipFlag: 1);
        OpenShelves();
        Maker.SaveGiftedSlime(GiftOf(Plain, identity: 5));
        Assert.Equal((1, 1), (UserSlimeStore.Find(Plain, 5), Store.GetInt("UserSlime_1_Vip")));

        Game.Run("frames 2\ntap cup.1\nwait 0.3\nexpect-hidden maker.sell\nexpect-hidden maker.share");
        Game.Run("tap maker.remove\nwait 0.5\ntap window.remove/yes\nwait 0.5\nexpect-text \"1/20\"");
        Maker.SaveGiftedSlime(GiftOf(Plain, identity: 5));

        Game.Run("frames 2\nexpect CountUserSlimes 2\nexpect UserSlime_1_IsExist 1\nexpect-shown maker.remove");
    }

    /// <summary>
    /// Each row puts one number outside its table. The gift is dropped, leaving the count at 1,
    /// while the stored record still opens with that number read as 0. Item 0 is a real item, so
    /// every row sells for 50 + 30 = 80.
    /// </summary>
    [Theory]
    [InlineData(37, 0, 0, 0)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(0, 46, 0, 0)]
    [InlineData(0, 0, 132, 0)]
    [InlineData(0, 0, -121, 0)]
    [InlineData(0, 0, 0, 118)]
    public void AnUnknownNumberIsRefusedInAGiftAndReadAsZeroInARecord(int texture, int color, int item, int preset)
    {
        var broken = new SlimeRecipe(texture, color, item, preset);
        Keep(broken);
        OpenShelves();
        Maker.SaveGiftedSlime(GiftOf(broken, identity: 5));

        Game.Run("expect CountUserSlimes 1\ntap cup.0\nwait 0.3\ntap maker.sell\nwait 0.3\nexpect-text \"80\"");
    }

    /// <summary>
    /// Twenty slimes fill the shelves, so the tap on the faded cup must leave the maker unstarted.
    /// A gift bypasses that limit and makes 21.
    /// </summary>
    [Fact]
    public void FullShelvesStopTheMakerButNotGifts()
    {
        Keep([.. Enumerable.Repeat(Plain, 20)]);
        OpenShelves();
        Game.Tap("cup.new");
        Assert.Equal((StageMaking.S0_DontStart, 0.45f), (Maker.stage, Game.Find<Widget>("cup.new").Alpha));

        Maker.SaveGiftedSlime(GiftOf(Plain, identity: 500));
        Assert.Equal(21, Maker.GetCountUserSlimes());
    }

    /// <summary>
    /// Gifts have no sell button, so the remove question needs a record with the gift flag set.
    /// </summary>
    [Theory]
    [InlineData("sell", 0)]
    [InlineData("remove", 1)]
    public void SayingNoKeepsTheSlime(string question, int giftFlag)
    {
        UserSlimeStore.Add(MakeMode.M0_JustSlime, Plain, 5, giftFlag, 0);
        OpenShelves();

        Game.Run($"tap cup.0\nwait 0.3\ntap maker.{question}\nwait 0.5\ntap window.{question}/no\nwait 0.5");

        Game.Run($"expect-hidden window.{question}\nexpect UserSlime_0_IsExist 1");
    }

    /// <summary>
    /// Colour numbers run on into the gradients after the plain colours, so S2_colors.Count + 1
    /// selects gradient 1.
    /// </summary>
    [Fact]
    public void ABallsPictureShowsItsGradientFromTheSelectTable()
    {
        Game.Boot();
        var picture = new SlimePicture();

        picture.Show(Plain with { Color = Maker.S2_colors.Count + 1 }, mode: MakeMode.M1_HelixBall);

        Assert.True(picture.gradientSpriteUI.Active);
        Assert.Same(ResourcesLoader.LoadSprite(Maker.S2_selectGradiensPaths[1]), picture.gradientSpriteUI.Art);
    }

    /// <summary>
    /// Each slime's identity is its position in the list, which keeps equal recipes apart and, in
    /// an empty store, matches the record number.
    /// </summary>
    private static void Keep(params SlimeRecipe[] recipes)
    {
        foreach (var (identity, recipe) in recipes.Index())
        {
            UserSlimeStore.Add(MakeMode.M0_JustSlime, recipe, identity, 0, 0);
        }
    }

    private static Gift GiftOf(SlimeRecipe recipe, int identity) => new()
    {
        slimeTextureIndex = recipe.Texture,
        slimeColorIndex = recipe.Color,
        slimeItemsIndex = recipe.Item,
        slimeSettingsIndex = recipe.Preset,
        slimeBigInt = identity,
    };

    /// <summary>
    /// Without Make_FirstEnter the first tap on the tab would open the maker instead of the
    /// inventory.
    /// </summary>
    private void OpenShelves() => Game.Run("set Make_FirstEnter 1\nboot\ntap tab.mine\nwait 0.3");
}
