/*
 * Lays three grids over one another in one scroll: boards, shadows and cups. The constructor
 * leaves them empty but for a mascot, and hands the board and shadow grids with their templates to
 * BroSelect. Settings passes the cup grid and its templates to the maker, whose LoadUserSlimes
 * later fills all three for one mode. The rows line up because the grids share a row height and
 * the templates measure from BoardY.
 */
namespace SlimeToy.Core;

/// <summary>Builds the shelves of the player's own slimes, two cups to a board.</summary>
internal sealed class InventoryScreen
{
    private const float CupScale = 1.2f;
    private const float RowHeight = 420;
    private const float BoardY = -150;

    private readonly Grid cups = Shelves("cups", perRow: 2);

    public InventoryScreen(BroSelect select)
    {
        select.boards_parent = Shelves("boards", perRow: 1);
        select.select4_board = () => new Widget("board", Kit.Shelf("plank").At(0, BoardY));
        select.shadows_parent = Shelves("shadows", perRow: 2);
        select.select4_shadow = Shadow;

        // This is child 0 of the cups, which firstIndexForDeleteChildrenInGrid = 1 spares at each
        // rebuild.
        cups.Add(new Widget("keeper", Kit.Mascot(Mood.Love, 300).At(0, -16)));
        select.select_4.With(
            SelectPage.Scroll("shelves.mine", select.boards_parent, select.shadows_parent, cups),
            SelectPage.Heading(new Phrase("maker/my_slimes")).At(-140, SelectPage.HeadingY),
            Kit.Card("count", 250, 96, Count.At(0, 4)).At(325, SelectPage.HeadingY));
    }

    public Label Count { get; } = Kit.Text("inventory.count", "", 46, 210);

    public SettingsForMakeMode Settings(SceneObject? container, int stickers, int charms) => new()
    {
        makerContainer = container,
        userSlimeTemplate = Cup,
        makeNewTemplate = MakeNewCup,
        userSlimesParent = cups,
        firstIndexForDeleteChildrenInGrid = 1,
        countMakeNewTemplates = 1,
        countSpawnItems2d = stickers,
        countSpawnItems3d = charms,
    };

    /// <summary>
    /// One column is 960 wide and two are 480 each, so two cups split the width of one board.
    /// </summary>
    private static Grid Shelves(string name, int perRow) =>
        new Grid(name) { CellSize = new Vector2(960f / perRow, RowHeight), LineLimit = perRow }.Pivoted(0.5f, 1);

    private static Widget Shadow() => new(
        "shadow",
        new Sprite("spot", Surfaces.Glow).Sized(520, 50).At(0, BoardY + 8).Tinted(Palette.Shadow.WithAlpha(0.2f)));

    private UserSlime Cup()
    {
        var slime = new UserSlime();
        // The cup joins the grid after it is built, so the count is its future index. After the
        // mascot and the new cup, the first slime gets Tone.All[2 % Count].
        var lid = Tone.All[cups.Children.Count % Tone.All.Count];
        // LoadSlime plays its own sound, so the button's is cleared.
        OnBoard("cup", Cups.Jar(slime, lid)).With(slime).OnClick(slime.LoadSlime).Sound = null;
        return slime;
    }

    private static ClickyButton MakeNewCup()
    {
        var cup = OnBoard("cup.new", Cups.EmptyJar(out _));
        return cup.With(
            Kit.PriceTag("caption", null, new Phrase("maker/make_new"), Tone.Mint, 280).At(0, BoardY - 4),
            NewBadges.Group(Pet.LIA_ItemType.MakeItem).At(122, 140),
            new BtnMakeNewSlime { parentSprite = cup });
    }

    private static ClickyButton OnBoard(string name, Widget jar)
    {
        // The wobble turns about its origin, which is where the jar stands.
        var foot = new Widget("foot", new JarWobble(), jar.Scaled(CupScale).At(0, 0.45f * CupScale * jar.Height));
        return Kit.PlainButton(name, 340, 360, null, foot.At(0, BoardY + 4));
    }
}
