/*
 * Checks the authoring tools that fill the lists of slimes, maker items and palettes in bulk. Most
 * tests set a few fe_ fields or records, call the tools as plain methods and compare the records
 * in info, with no game booted. The tests of materials and swimming items boot the game first,
 * because they work on the hub's own Select. Order matters among the tools: names must be written
 * before the pictures or materials they come from are deleted, and a list must be transferred to
 * infoSO before it is marked or restored.
 */
namespace SlimeToy.Core.Tests;

public sealed class AuthoringToolTests : HubTest
{
    private static readonly Art Star = Art.Disc.Named("star");
    private static readonly Art Moon = Art.Disc.Named("moon");

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so changes to these
    /// three records do not leak. Only the first has numbers, since numbering starts from it, and
    /// only the last has a picture name.
    /// </summary>
    private readonly Optim_Make maker = new()
    {
        info = [new() { NUM = 5, settingsNum = 20, itemIndex = 700 }, new(), new() { nameSprite = "kept" }],
        infoSO = new(),
        gridItems = new Grid("grid"),
        gridItemsSettings = new(),
        sceneObjectTemplate = () => new SceneObject("button"),
    };

    [Fact]
    public void RecordsAreNumberedOnFromTheFirst()
    {
        var shelf = Shelf();
        shelf.info = [new() { NUM = 8, settingsNum = 3 }, new()];
        shelf.fe_mode = 6;

        // Later records take the first one's value plus their position: NUM 5 gives 5, 6, 7 and
        // itemIndex 700 gives 700, 701, 702. The mode, in contrast, is the same for all records.
        Run(maker.Set_NUM, maker.Set_settingsNum, maker.Set_LockItemIndex);
        Run(shelf.Set_NUM, shelf.Set_settingsNum, shelf.Set_Mode);

        Assert.Equal(
            [(5, 20, 700), (6, 21, 701), (7, 22, 702)],
            maker.info.Select(item => (item.NUM, item.settingsNum, item.itemIndex)));
        Assert.Equal([(8, 3, 6), (9, 4, 6)], shelf.info.Select(item => (item.NUM, item.settingsNum, item.mode)));
    }

    [Fact]
    public void ASettingReachesEveryRecord()
    {
        // The last enum value differs from what a new record holds, which the check before each
        // tool relies on.
        maker.fe_mode4Type = Enum.GetValues<Mode4_TypeBtn>()[^1];
        (Action Tool, Predicate<OptimItemInfo_Make> Effect)[] cases =
        [
            (maker.Set_LockItemType_Simple, item => item.typeLock == TypeOfLock.Simple),
            (maker.Set_LockItemType_Shop, item => item.typeLock == TypeOfLock.Shop),
            (maker.Set_CurrencyType_Crystals, item => item.currencyType == Pet.CurrencyType.Crystals),
            (maker.Set_CurrencyType_Money, item => item.currencyType == Pet.CurrencyType.Money),
            (maker.Set_Mode4Type, item => item.type == maker.fe_mode4Type),
        ];

        foreach (var (tool, effect) in cases)
        {
            // Without this a tool that does nothing could pass, as the records might already hold
            // the value.
            Assert.DoesNotContain(maker.info, effect);
            tool();
            Assert.True(maker.info.TrueForAll(effect));
        }
    }

    [Fact]
    public void PicturesBecomeNamesAndAShortArrayIsReportedButUsed()
    {
        (maker.fe_sprites, maker.customPaths) = ([Star, Moon, null], ["a", "b"]);

        // Names are taken from the sprites before these are deleted. The missing third sprite
        // leaves the name "kept" as it was.
        Run(maker.Set_Sprites, maker.Set_SpriteNames, maker.Set_DeleteAllSprites, maker.Set_CustomPaths);

        Assert.Equal(["star", "moon", "kept"], maker.info.Select(item => item.nameSprite));
        Assert.All(maker.info, item => Assert.Null(item.selectSprite));
        Assert.Equal(["a", "b"], maker.CheckAllSprites().Take(2));
        // The sprite array has three entries for three records, so only the two custom paths cause
        // the message. RemoveAll counts the entries and also takes them out of the log.
        Assert.Equal(1, Game.Logs.RemoveAll(entry => entry.Message == "Careful : Array sizes do not match"));
    }

    [Fact]
    public void EachCategoryToolMarksTheSavedListWithItsOwnCategory()
    {
        var shelf = Shelf();
        // Fills the saved lists first; the category tools mark those, not the catalogue's info.
        Run(maker.Transfer_to_SO, shelf.Transfer_to_SO);
        Action[] makerTools =
        [
            maker.SetCategory1, maker.SetCategory2, maker.SetCategory3, maker.SetCategory4, maker.SetCategory5,
            maker.SetCategory6, maker.SetCategory7, maker.SetCategory8, maker.SetCategory9,
        ];
        Action[] shelfTools =
        [
            shelf.SetCategory1, shelf.SetCategory2, shelf.SetCategory3, shelf.SetCategory4, shelf.SetCategory5,
            shelf.SetCategory6, shelf.SetCategory7,
        ];

        AssertMarks(makerTools, maker.infoSO!.list);
        AssertMarks(shelfTools, shelf.infoSO!.list);

        static void AssertMarks(Action[] tools, IEnumerable<OptimItemInfo_Par> records)
        {
            foreach (var (index, tool) in tools.Index())
            {
                tool();
                // The tools are numbered from 1 but the enum from 0, so SetCategory1 gives value
                // 0. Distinct must leave one value, which shows that no record was missed.
                Assert.Equal([(OptimItemInfo_Category)index], records.Select(item => item.category).Distinct());
            }
        }
    }

    [Fact]
    public void ASavedListIsACopyThatOutlivesTheCataloguesOwn()
    {
        var shelf = Shelf();
        var (makerList, shelfList) = (new OptimItemInfo_Make_List(), new OptimItemInfo_Select_List());

        AssertRestores(() => maker.info, maker.Transfer_to_SO, maker.Transfer_from_SO);
        AssertRestores(() => shelf.info, shelf.Transfer_to_SO, shelf.Transfer_from_SO);
        AssertRestores(
            () => shelf.info,
            () => OptimTransfer_Items.Transfer_1(shelf, shelfList),
            () => OptimTransfer_Items.Transfer_1_revert(shelf, shelfList));
        AssertRestores(
            () => maker.info,
            () => OptimTransfer_Items.Transfer_2(maker, makerList),
            () => OptimTransfer_Items.Transfer_2_revert(maker, makerList));

        // The records come through a function because restoring may put a new list in info; a list
        // captured earlier could be stale.
        static void AssertRestores<T>(Func<List<T>> records, Action save, Action restore)
        {
            // Makes the list differ from what an earlier save holds, so that restoring old
            // contents would fail.
            records().RemoveAt(0);
            T[] saved = [.. records()];
            save();
            // Empties the live list after saving. If the save had kept the same list instead of a
            // copy, nothing would be left to restore.
            records().Clear();
            restore();
            Assert.Equal(saved, records());
        }
    }

    [Fact]
    public void CopyingSlimesBetweenShelvesStopsAtTheEndOfTheSource()
    {
        var (source, target) = (Shelf(), Shelf());
        var count = source.info.Count;
        target.info = [];

        // The source has four records, so starting at 2 only records 2 and 3 can be copied,
        // however large the count. The source keeps its four.
        new Optim_Transfer_Select { optimFrom = source, optimTo = target, indexFrom = 2, countItems = 999 }.Transfer();

        Assert.Equal(count, source.info.Count);
        Assert.Equal(source.info[2..], target.info);
    }

    [Fact]
    public void MakerRecordsAreRebuiltFromHandPlacedButtons()
    {
        // The first button is active with a lock priced 350. The second is hidden and has no lock,
        // so its record is disabled, unlocked and keeps the price of 100. The two results replace
        // the maker's three records.
        maker.fe_oldObjects =
        [
            new Widget("sold", new Mode4_Button { NUM = 4 }, Locks.Overlay(new() { price = 350 }, 90, 90)),
            new Widget("free", new Mode4_Button { NUM = 9 }).Hidden(),
        ];

        maker.Set_TryCopySettingsFromOldObjects();

        Assert.Equal(
            [(4, true, true, 350), (9, false, false, 100)],
            maker.info.Select(item => (item.NUM, item.IsEnableItem, item.IsEnableLockItem, item.price)));
    }

    [Fact]
    public void APaletteTakesItsColoursAndItsRow()
    {
        var palette = new Optim_Mode3
        {
            info = [new(), new()],
            fe_colorsArray = [Color.Black, Color.White],
            gridItems = maker.gridItems,
            gridItemsSettings = maker.gridItemsSettings,
            sceneObjectTemplate = maker.sceneObjectTemplate,
        };
        (Action Tool, Mode3_SelectColor_Type Row)[] cases =
        [
            (palette.Set_AllColorsDown, Mode3_SelectColor_Type.Down),
            (palette.Set_AllColorsAdditional, Mode3_SelectColor_Type.Additional),
            (palette.Set_AllColorsUp, Mode3_SelectColor_Type.Up),
        ];

        // Colours go to the records by position. The row tools then run in turn on the same
        // records and must leave these colours alone.
        palette.Set_ColorsFromArray();

        foreach (var (tool, row) in cases)
        {
            tool();
            Assert.Equal(
                [(Color.Black, row), (Color.White, row)], palette.info.Select(item => (item.color, item.type)));
        }
    }

    [Fact]
    public void MaterialsLeaveTheirNamesBehind()
    {
        Game.Boot();
        // A booted game supplies this tab; its materials and the mode fields are then replaced
        // with one named material apiece, so the names can be told apart.
        var tab = Select.innerTabsSettings[BroSelect.CategorySet].innerTab[0];
        (tab.materials, Select.materials_Lizun_White_mode_4) = (Named("tab"), Named("white"));
        (Select.material_Lizun_mode_6, Select.material_Lizun_mode_8) = (Named("six"), Named("eight"));
        Select.sprites_Lizun_White_mode_4 = [Star];

        // Each pair writes the names first and then deletes, since a deleted material can no
        // longer give its name.
        Run(Select.Set_MaterialsNames_InnerTabs, Select.Set_DeleteMaterials_InnerTabs);
        Run(Select.Set_MaterialsNames_Mode_4, Select.Set_DeleteMaterials_Mode_4);
        Run(Select.Set_MaterialsNames_Mode_6_7_8, Select.Set_DeleteMaterials_Mode_6_7_8);

        // The entries are paths, so only their last part is compared. The star shows that the
        // white sprites' names are listed along with the materials.
        Assert.Equal(["tab", "white", "star", "six", "eight"], Select.CheckAllMaterials().Select(Path.GetFileName));
        Assert.All(
            [tab.materials, Select.materials_Lizun_White_mode_4, Select.material_Lizun_mode_6], Assert.Empty);

        static Material[] Named(string name) => [new Material(Shader.Unlit) { Name = name }];
    }

    [Fact]
    public void SwimmingItemsLeaveTheirNamesBehindAndGapsKeepTheirPlaces()
    {
        Game.Boot();
        // The null entries stand for gaps at the start and at the end of an array.
        var items = Select.soc;
        (items.sprites2d, items.sprites3d, items.itemsTemplates) = ([null, Star], [Moon], [new("bead"), null]);

        Run(items.Set_SpritesNames_2dAnd3d, items.Set_DeleteSprites_S2_gradients);
        Run(items.Set_ObjectsNames, items.Set_DeleteTemplates);

        string[][] tables = [items.spritesNames2d, items.spritesNames3d, items.objectsNames];
        // A gap becomes an empty name instead of being skipped, so "star" stays at index 1 and
        // positions still match after the objects are gone.
        Assert.Equal([["", "star"], ["moon"], ["bead", ""]], tables);
        Assert.Equal((0, 0, 0), (items.sprites2d.Length, items.sprites3d.Length, items.itemsTemplates.Length));
    }

    // Not one of the hub's, whose records are shared by every run of the process.
    private static Optim_Select Shelf() => new()
    {
        info = [new(), new(), new(), new()],
        infoSO = new(),
        gridItems = new Grid("jars"),
        gridItemsSettings = new(),
        sceneObjectTemplate = () => new SceneObject("jar"),
        gridBoards = new Grid("boards"),
        gridBoardsSettings = new(),
        boardTemplate = () => new SceneObject("board"),
    };

    /// <summary>
    /// Runs the tools in the order given, which the pairs of naming and deleting depend on.
    /// </summary>
    private static void Run(params Action[] tools) => Array.ForEach(tools, tool => tool());
}
