/*
 * Lays out both jar screens and connects them to the controller. For each shelf, Fill makes a pill
 * button, a hidden scrolling page and an InnerTab that joins the two; Catalogue describes the jars
 * and boards to be put on that page. Build then stores the tabs as numbered sets, where
 * BtnInnerTab finds them by set and index. The order of shelves, pills and tabs must therefore
 * stay the same.
 */
namespace SlimeToy.Core;

/// <summary>Builds the two screens of jars: the slime categories, and the VIP and crystal slimes.</summary>
internal static class ShelfScreens
{
    private const int JarsPerBoard = 3;
    private const float RowHeight = 376;

    /// <summary>Fills the controller's pages and tab sets, and returns the object that runs their catalogues.</summary>
    public static SceneObject Build(BroSelect select)
    {
        var categories = Fill(select.select_1, BroSelect.CategorySet, SlimeShelves.Categories, pillWidth: 232);
        var precious = Fill(select.select_10, BroSelect.CrystalSet, SlimeShelves.Precious, pillWidth: 380);
        // Order matters: a button's mode is a place in this list, and the empty first set fills
        // place 0. The names go into stored keys, such as InnerTab_Slimes_lastIndex, so renaming a
        // set forgets its last tab.
        select.innerTabsSettings =
        [
            new InnerTabs(),
            new InnerTabs { name = "Slimes", innerTab = WithCrystalMaterials(categories) },
            new InnerTabs { name = "Crystals", innerTab = precious },
        ];

        var helper = new OptimHelper
        {
            fa_basic = Catalogue(SlimeCategory.Clear),
            fa_other4 = Catalogue(SlimeCategory.Fruity),
            fa_cosmic = Catalogue(SlimeCategory.Cosmic),
            fa_volume = Catalogue(SlimeCategory.Foam),
        };
        return new SceneObject("catalogues", helper).With(categories.Concat(precious).Select(t => t.optimSelectInfo));

        // A category's number serves as its tab's index, which holds because SlimeShelves lists
        // the categories in enum order with the party shelf after them.
        Optim_Select Catalogue(SlimeCategory category) => (Optim_Select)categories[(int)category].optimSelectInfo!;
    }

    private static InnerTab[] WithCrystalMaterials(InnerTab[] categories)
    {
        // Pads the list so that the crystal entry lands exactly at CrystalMaterialsTab: with 9
        // categories and a target of 12, three spares fill places 9 to 11. More categories than
        // the target would make Range throw. Spares and the crystal entry have no catalogue, so
        // InnerTabs.Init opens tab 0 if one of them was remembered.
        var spare = Enumerable.Range(0, BroSelect.CrystalMaterialsTab - categories.Length).Select(_ => new InnerTab());
        var crystals = new InnerTab
        {
            name = "Crystal",
            resourceSpritesPath = SlimeLooks.MaterialsPath,
            materialsName = [.. SlimeLooks.CrystalTable.Select(look => look.Name)],
        };
        return [.. categories, .. spare, crystals];
    }

    /// <summary>
    /// Each shelf's index becomes both its button's tabIndex and its place in the returned array.
    /// </summary>
    private static InnerTab[] Fill(Widget page, int set, IReadOnlyList<Shelf> shelves, float pillWidth)
    {
        var pills = Kit.Row("pills", 12);
        var strip = new ScrollView("categories", Axis.Horizontal, pills) { Padding = 30, CentresShortContent = true };
        var tabs = new InnerTab[shelves.Count];
        foreach (var (index, shelf) in shelves.Index())
        {
            var pill = pills.Add(Pill(shelf, pillWidth, strip)).With(new BtnInnerTab { mode = set, tabIndex = index });
            // The precious shelves share one category, so a mark by category could not tell them
            // apart; theirs go by lock indexes instead.
            var mark = set == BroSelect.CategorySet
                ? NewBadges.Category(Pet.LIA_ItemType.Slime, shelf.Category)
                : NewBadges.AnyOf(shelf.LockIndexes);
            // The mark sits 24 in from the right edge: x is 92 on a pill 232 wide.
            pill.Add(mark.At(pillWidth / 2 - 24, 34));
            tabs[index] = Tab(shelf, page, pill);
        }

        page.Add(strip.Sized(Screen.Width, 140).At(0, SelectPage.HeadingY));
        return tabs;
    }

    private static TabButton Pill(Shelf shelf, float width, ScrollView strip)
    {
        // Part of the button's name and the phrase's key, so a new shelf needs its own phrase:
        // "Party" uses hub/category/party.
        string id = shelf.Name.ToLowerInvariant();
        var pill = Kit.Tab($"category.{id}", new Phrase($"hub/category/{id}"), width: width);

        // The open category glides to the middle, which brings its neighbours into view.
        pill.Chosen.Add(new ActionWhenEnabled { myActionEvent = () => strip.CentreOn(pill) });
        return pill;
    }

    private static InnerTab Tab(Shelf shelf, Widget page, TabButton pill)
    {
        var boards = new Grid("boards").Pivoted(0.5f, 1);
        var jars = new Grid("jars").Pivoted(0.5f, 1);
        var view = page.Add(SelectPage.Scroll($"shelves.{shelf.Name.ToLowerInvariant()}", boards, jars).Hidden());
        // InnerTab switches the two button faces only if tabSpriteUI is set, and it also writes
        // that sprite's art. Using the same art for on and off leaves the picture unchanged.
        var face = (Sprite)pill.Resting;
        return new InnerTab
        {
            name = shelf.Name,
            tabObjects = [view],
            optimSelectInfo = Catalogue(shelf, jars, boards),
            resourceSpritesPath = SlimeLooks.MaterialsPath,
            materialsName = shelf.Materials,
            tabSpriteUI = face,
            spriteOn = face.Art,
            spriteOff = face.Art,
            animationOn = pill.Chosen,
            animationOff = face,
        };
    }

    /// <summary>
    /// Jars stand three to a row, 3 × 336 = 1008 wide. Boards come one to a row of the same height,
    /// and both grids hang from their top middle, so each board lines up with a row of jars.
    /// </summary>
    private static Optim_Select Catalogue(Shelf shelf, Grid jars, Grid boards) => new()
    {
        categoryName = shelf.Name,
        resourceSpritesPath = SlimeLooks.JarsPath,
        infoSO = new OptimItemInfo_Select_List { list = shelf.Slimes },
        sceneObjectTemplate = ShelfJar.Build,
        gridItems = jars,
        gridItemsSettings = new UIGridSettings { cellWidth = 336, cellHeight = RowHeight, rowLimit = JarsPerBoard },
        boardTemplate = () => new Widget("board", Kit.Shelf("plank").At(0, -126)),
        gridBoards = boards,
        gridBoardsSettings = new UIGridSettings { cellWidth = Screen.Width, cellHeight = RowHeight, rowLimit = 1 },

        // A little under a third, so that rounding cannot add a board.
        boardsPerSelectItem = 0.33f,
    };
}
