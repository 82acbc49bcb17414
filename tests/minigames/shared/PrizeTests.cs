/*
 * Checks the registry of locked prizes, then unlocks one by its number and taps along the way to
 * it. Marked() reads the marks by climbing from the widgets in view to the badge and the button
 * above it, so it reports only what the present screen shows. A boot has to come before the
 * registry is used.
 */
using SlimeToy.Pet;

namespace SlimeToy.Minigames.Tests;

/// <summary>The registry of the whole game, and the trail of "new" marks that a prize leaves.</summary>
public sealed class PrizeTests : GameTest
{
    private static LockedItemsAssistant Registry => LockedItemsAssistant.Instance!;

    [Fact]
    public void EveryPrizeHasAPictureAndANumberOfItsOwnAndEveryShopHasAMarkOnItsTile()
    {
        Game.Boot();
        var prizes = Registry.lockedItems.Concat(Registry.lockedVIPItems).ToList();

        Assert.All(prizes, prize => Assert.NotNull(prize.liSprite));
        Assert.Distinct(prizes.Select(prize => prize.liIndex));
        // The installed side is not made distinct, so two games that share an item group fail
        // here. Prize groups below Maze are left out.
        Assert.Equal(
            MiniGame.Installed.Select(installed => installed.ItemGroup).OfType<LIA_ItemType>().Order(),
            prizes.Select(prize => prize.gameItemType).Where(group => group >= LIA_ItemType.Maze).Distinct().Order());
    }

    [Theory]
    [InlineData(204, "tab.slimes category.glitter jar.204")]
    [InlineData(1201, "tab.crystal category.vip jar.1201")]
    [InlineData(1304, "tab.crystal category.crystal jar.1304")]
    [InlineData(4001, "tab.games game.helix shop Balls.1")]
    [InlineData(4601, "tab.games game.maze shop Balls.1")]
    [InlineData(4252, "tab.games game.water shop shop.ColorDrop ColorDrop.2")]
    public void APrizeIsMarkedAllTheWayFromItsTabUntilItIsPicked(int prize, string way)
    {
        // The way lists buttons in tap order: 4001 gives tab.games, game.helix, shop and Balls.1.
        var steps = way.Split(' ');
        Game.Boot();
        Registry.UnlockItemByIndex(prize);
        Game.Frames(1);
        Assert.Equal([steps[0]], Marked().Where(name => name.StartsWith("tab.", StringComparison.Ordinal)));

        foreach (var step in steps)
        {
            // Read before the tap, while the step still has to carry its mark.
            Assert.Contains(step, Marked());
            Game.Run($"tap {step}\nwait 2");
        }

        Assert.Empty(Marked());
        SFG.Instance?.CloseShop();
        // The picked item's screen can hide the tabs, so the marks are read again once tab.games
        // is back in view.
        Game.Run("key Escape\nuntil-shown tab.games");
        Assert.Empty(Marked());
    }

    [Fact]
    public void AMakerPrizeIsMarkedFromTheTabToTheNewJarAndIntoTheMaker()
    {
        Game.Run("set Make_FirstEnter 1\nboot");
        // Taking the first item that counts as a maker texture keeps the test free of a fixed
        // prize number.
        Registry.UnlockItemByIndex(Registry.lockedItems.First(IsTexture).liIndex);

        Game.Run("tap tab.mine\nwait 0.5");
        Assert.Equal(["cup.new", "tab.mine"], Marked().Order());
        Game.Run("tap cup.new\nwait 0.5");
        Assert.Contains(Marked(), name => name.StartsWith("texture.", StringComparison.Ordinal));

        static bool IsTexture(LIA_ItemData item) => LockIndexes.MakerTextures.Contains(item.liIndex);
    }

    /// <summary>The buttons in view whose mark shows.</summary>
    private static List<string> Marked() =>
    [
        .. Widgets.InView()
            .Select(shown => shown.Widget.Parent)
            .Where(badge => badge?.Get<LIA_Indicator>() is not null)
            .Select(badge => badge!.Parent!.Name),
    ];
}
