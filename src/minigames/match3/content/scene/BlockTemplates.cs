/*
 * Registers with Content, by name, a factory for each block, slot modifier and level extension. A
 * factory makes a new component, mounts it on a new sprite or bare widget, and returns the
 * component; the widget is then reached through its Owner. Picture fits the art to one slot, Big
 * stretches it over several, and Holder gives no art, while rivers and locks have builders of
 * their own because they carry an extra child.
 */
namespace SlimeToy.Match3;

/// <summary>The templates of blocks, slot modifiers and level extensions.</summary>
internal static class BlockTemplates
{
    public static void Register()
    {
        Content.Register("Ice", () => Picture(new Ice { sound = Match3Sounds.Block }, BlockArt.Ice, 12));
        // Higher depths are drawn over lower ones, and ContentTemplates puts chips at 10. Ice at
        // 12 and the blocks at 11 therefore cover a chip, while dirt at 5, glass at 6 and water at
        // 4 lie under it.
        Content.Register("Sandwich", () => Picture(new Sandwich { sound = Match3Sounds.Block }, BlockArt.Sandwich(Sandwich.MaxLayers), 11));
        Content.Register("UndeadBlocker", () => Picture(new UndeadBlocker { sound = Match3Sounds.Block }, BlockArt.Blocker, 11));
        Content.Register("Dirt", () => Picture(new Dirt { sound = Match3Sounds.Block }, BlockArt.Dirt(1), 5));
        Content.Register("Glass", () => Picture(new Glass { sound = Match3Sounds.Block }, BlockArt.Glass(1), 6));
        Content.Register("Teleport", () => Picture(new Teleport { sound = Match3Sounds.Block }, BlockArt.Teleport(entry: true), 9));
        Content.Register(River.Name, RiverTemplate);
        Content.Register(Water.Name, () => Picture(new Water { sound = ContentSounds.Water }, BlockArt.Water, 4));
        Content.Register("AntiGravitation", () => Holder(new AntiGravitation()));
        Content.Register("LockBlock", LockTemplate);
        Content.Register("Shell", () => Big(new Shell { sound = Match3Sounds.Block }, BlockArt.Shell, new Vector2(2, 2), 11));
        Content.Register(GummyBearGoal.BearName, () => Big(new GummyBear { sound = Match3Sounds.Block }, BlockArt.GummyBear, new Vector2(2, 3), 4));
        Content.Register(IngredientChip.HolderName, () => Picture(new IngredientHolder(), BlockArt.Exit, 4));
    }

    // Only the arrow is the cell's own; it stands over the chips, small enough to leave them readable.
    private static River RiverTemplate()
    {
        var arrow = new Sprite("arrow", BlockArt.RiverArrow) { Size = new Vector2(Project.slot_offset * 0.38f) };
        var river = new River { sound = ContentSounds.River, arrow = arrow };
        // The arrow is both a child of this widget and the river's arrow field; both must be the
        // same object, or the river would hold a sprite that isn't on the board.
        _ = new Widget(nameof(River), arrow, river) { Depth = 13 };
        return river;
    }

    // A lock shows the layers it has left on a counter; the counter hides while a chain is long enough to open it.
    private static LockBlock LockTemplate()
    {
        var counter = new Label("counter", "1")
        {
            FontSize = 38,
            Color = Color.White,
            OutlineColor = Palette.Ink,
            OutlineWidth = 6,
            Size = new Vector2(60, 46),
            Depth = 1,
        };
        var block = Picture(new LockBlock { sound = Match3Sounds.Block, counter = counter }, BlockArt.Lock(ItemColor.Red), 12);
        // Owner is there to use only after Picture has mounted the block on its sprite, so the
        // counter is added last.
        block.Owner.Add(counter.At(0, -18));
        return block;
    }

    private static T Big<T>(T content, Art art, Vector2 cells, int depth) where T : ISlotContent
    {
        // The size is counted in slots, less 4% for a gap: a bear of 2 by 3 cells is drawn 1.92 by
        // 2.88 slot offsets.
        _ = new Sprite(typeof(T).Name, art, content) { Size = cells * Project.slot_offset * 0.96f, Depth = depth };
        return content;
    }

    private static T Picture<T>(T content, Art art, int depth) where T : ISlotContent
    {
        _ = new Sprite(typeof(T).Name, art, content) { Size = new Vector2(Project.slot_offset), Depth = depth };
        return content;
    }

    private static T Holder<T>(T content) where T : ILiveContent
    {
        _ = new Widget(typeof(T).Name, content);
        return content;
    }
}
