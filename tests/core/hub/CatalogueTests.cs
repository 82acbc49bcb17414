/*
 * Checks the prices of the hub's goods and the catalogues that turn records into buttons. The
 * price test reads the shipped records only. The others either build a small maker catalogue from
 * MakerCatalogue, Record and MakerButton, or boot the game and use the hub's basic shelf,
 * fa_basic. They then load it or run its tools and compare buttons and records.
 */
namespace SlimeToy.Core.Tests;

public sealed class CatalogueTests : HubTest
{
    // What the soak's games earn an hour, and what a new player is given at first.
    private const int CoinsAnHour = 15_000;
    private const int Present = 10_000;

    [Fact]
    public void TheHubsFirstCoinPricesAreSoonPaidAndTheWholeTakesManyHoursOfPlay()
    {
        // Counts only goods that start locked and are sold in the shop for coins; other locks and
        // crystals would distort the sums.
        var prices = SlimeShelves.Categories.SelectMany(shelf => shelf.Slimes)
            .Concat<OptimItemInfo_Par>(MakerStock.Textures.Concat(MakerStock.Colors).Concat(MakerStock.Items)
                .SelectMany(page => page.Items))
            .Where(item => item is { lockOnStart: true, typeLock: TypeOfLock.Shop, currencyType: Pet.CurrencyType.Money })
            .Select(item => item.price)
            .Order()
            .ToList();

        // Prices are sorted, so these are the ten cheapest, at most 5,000 together. The dearest
        // must lie between 7,500 and 30,000, and the whole must come to at least 235,000.
        Assert.InRange(prices.Take(10).Sum(), 0, Present / 2);
        Assert.InRange(prices[^1], CoinsAnHour / 2, 2 * CoinsAnHour);
        Assert.InRange(prices.Sum() - Present, 15 * CoinsAnHour, int.MaxValue);
    }

    [Fact]
    public void TheMakersCatalogueDressesSixButtonsAFrameAndHidesTheSurplus()
    {
        var catalogue = MakerCatalogue(14);
        catalogue.info[2].IsEnableItem = false;
        catalogue.info[3].typeLock = TypeOfLock.VIP;
        catalogue.info[4].IsEnableLockItem = false;
        Game.Open(() => [new SceneObject("catalogue", catalogue, catalogue.gridItems)]);
        catalogue.CreateMoreObjects(20);
        var buttons = catalogue.sceneObjects.Cast<OptimPref_Make>().ToList();
        // Switched on by hand although there are only 14 records, so that loading has something
        // surplus to hide.
        buttons[19].Owner.Active = true;

        bool isLoaded = false;
        catalogue.Load(() => isLoaded = true);
        Game.Frames(1);
        // Six records are handled in the first frame, but the one at index 2 is disabled, which
        // leaves five buttons showing.
        Assert.Equal(5, buttons.Take(14).Count(button => button.Owner.Active));
        Assert.False(isLoaded);

        // Fourteen records take three frames, 6 + 6 + 2, and only then is the callback run.
        Game.Frames(2);
        Assert.True(isLoaded);
        Assert.Equal(13, buttons.Count(button => button.Owner.Active));
        Assert.True(buttons[0].mode4Button.firstElement && buttons[3].mode4Button.isVip);
        Assert.False(buttons[3].lockItem.lockOnStart || buttons[4].lockItem.Owner.Active);
        // The lock is hidden, yet it still gets its index: records count from 900, so position 4
        // has 904.
        Assert.Equal(904, buttons[4].lockItem.itemIndex);
    }

    [Fact]
    public void AShelfReusesItsJarsAndShowsABoardForEachRowEvenWithFewerRecords()
    {
        Game.Boot();
        var catalogue = OptimHelper.Instance!.fa_basic;
        var firstJar = catalogue.sceneObjects[0];
        Assert.Empty(catalogue.CheckAllSprites());

        catalogue.infoSO!.list = catalogue.info[..5];
        // Half a board per jar makes 2.5 for five jars, which is rounded up to three.
        catalogue.boardsPerSelectItem = 0.5f;
        catalogue.LoadCor();

        Assert.Same(firstJar, catalogue.sceneObjects[0]);
        Assert.Equal(5, catalogue.gridItems.Children.Count(jar => jar.Active));
        Assert.Equal(3, catalogue.listBoards.Count(board => board.Active));
    }

    [Fact]
    public void TheToolsRenumberRepriceAndMoveRecords()
    {
        var (source, target) = (MakerCatalogue(4), MakerCatalogue(0));
        source.info[0].NUM = -10;
        // Counts down from the first record: -10, -11, -12, -13.
        source.Set_NUM_Inverse();
        (source.fe_startPrice, source.fe_additionalPrice, source.fe_pricesArray) = (100, 50, [0, 999, 0, 0]);
        source.Set_Prices_StartAndAdditional();
        // A zero in the array leaves the price alone, so 100, 150, 200, 250 becomes 100, 999, 200,
        // 250.
        source.Set_PricesFromArray();
        // Quarters the prices and drops the fraction: 25, 249, 50, 62.
        source.HARD();
        // With these settings the records at 1 and 2 move and the one at 3 stays behind; removeOld
        // takes the moved ones out of the source.
        new OptimTransfer { optimFrom = source, optimTo = target, indexFrom = 1, countItems = 3, removeOld = true }
            .Transfer();

        Assert.Equal([(-10, 25), (-13, 62)], source.info.Select(item => (item.NUM, item.price)));
        Assert.Equal([(-11, 249), (-12, 50)], target.info.Select(item => (item.NUM, item.price)));
    }

    [Fact]
    public void TheToolsReadRecordsBackFromButtons()
    {
        Game.Boot();
        var catalogue = OptimHelper.Instance!.fa_basic;
        // Turned into text at once, before info is emptied, so the comparison does not depend on
        // the old records.
        var shipped = catalogue.info.Select(Summary).ToList();

        catalogue.fe_oldObjects = [.. catalogue.gridItems.Children];
        catalogue.info = [];
        catalogue.Set_TryCopySettingsFromOldObjects();

        Assert.Equal(shipped, catalogue.info.Select(Summary));

        static string Summary(OptimItemInfo_Select item) =>
            $"{item.NUM} {item.itemsNum} {item.itemIndex} {item.IsEnableLockItem} {item.typeLock} {item.price}";
    }

    private static Optim_Make MakerCatalogue(int count) => new()
    {
        info = [.. Enumerable.Range(900, count).Select(Record)],
        gridItems = new Grid("grid"),
        gridItemsSettings = new UIGridSettings { cellWidth = 100, cellHeight = 100 },
        sceneObjectTemplate = MakerButton,
    };

    private static OptimItemInfo_Make Record(int index) => new() { IsEnableItem = true, itemIndex = index };

    private static SceneObject MakerButton()
    {
        // The catalogue reaches the parts through these fields, so the same objects must also be
        // placed on the widget.
        var parts = new OptimPref_Make { ui2dSprite = new("picture"), lockItem = new(), mode4Button = new() };
        return new Widget("button", parts, parts.mode4Button, parts.ui2dSprite, Locks.Overlay(parts.lockItem, 90, 90));
    }
}
