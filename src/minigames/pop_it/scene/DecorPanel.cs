/*
 * Creates one item for each shelf look and each wall look and lays them out as two rows of cards
 * on a panel that starts hidden. The item arrays keep the order of RoomLooks, so an index means
 * the same look in both.
 */
namespace SlimeToy.PopIt;

/// <summary>The looks of the shelves and of the wall, on one panel over the room.</summary>
internal sealed class DecorPanel
{
    private const float CardSize = 142;

    public DecorPanel()
    {
        Shelves = [.. RoomLooks.Shelves.Select(_ => new PopShelfItem())];
        Walls = [.. RoomLooks.Walls.Select(_ => new PopWallItem())];
        ShelfSelector = ItemCards.Tick("shelf selector");
        WallSelector = ItemCards.Tick("wall selector");
        // The close button's lambda reads Root when it is tapped, by which time this assignment is
        // done.
        Root = new Widget(
            "decor",
            Kit.Background().Faded(0.4f),
            Kit.Panel("panel", 1000, 900,
                Kit.Ribbon("title", new Phrase("popit/decor"), Tone.Pink).At(0, 440),
                Kit.CloseButton("decor.close", () => Root!.Active = false).At(430, 410),
                Kit.Title("shelves", new Phrase("popit/shelves"), 44, Tone.Violet).At(0, 300),
                Row("shelf", Shelves).At(0, 120),
                Kit.Title("walls", new Phrase("popit/walls"), 44, Tone.Violet).At(0, -70),
                Row("wall", Walls).At(0, -250),
                ShelfSelector,
                WallSelector)).AtDepth(Depths.GameWindows).Hidden();
    }

    public Widget Root { get; }

    public PopShelfItem[] Shelves { get; }

    public PopWallItem[] Walls { get; }

    public Sprite ShelfSelector { get; }

    public Sprite WallSelector { get; }

    /// <summary>
    /// Cards are named by kind and index, so the third shelf is "shelf.2". A seventh item would
    /// start a second line.
    /// </summary>
    private static Table Row<T>(string kind, T[] items) where T : PopPanelItem =>
        new Table(kind) { Columns = 6, Spacing = new Vector2(14) }
            .With([.. items.Select((item, i) => ItemCards.Card($"{kind}.{i}", item, CardSize))]);
}
