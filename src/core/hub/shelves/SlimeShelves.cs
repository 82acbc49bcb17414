/*
 * Turns the offers in shelves.json into shelves whose slimes carry the numbers that the game and
 * the locks use. CategoryShelf, PartyShelf and PreciousShelf choose the mode and the first
 * numbers, Stock checks and numbers the slimes, and Marked gives them their category. Everything
 * is built lazily, once, on records that are changed in place. Numbers follow from position, so
 * the file and SlimeLooks must agree on order.
 */
namespace SlimeToy.Core;

/// <summary>The ready-made slimes on sale. The file shelves.json has the price and the items of each look.</summary>
public static class SlimeShelves
{
    /// <summary>The "new" marks of the VIP and the crystal slimes are counted together.</summary>
    public const OptimItemInfo_Category CrystalCategory = OptimItemInfo_Category.Category10;

    /// <summary>
    /// Serves as the party shelf's category number and, times SlimesPerCategory, as the place where
    /// its lock indexes begin.
    /// </summary>
    private const int PartyTab = 8;

    private static readonly Lazy<Dictionary<string, List<OptimItemInfo_Select>>> offers =
        new(() => Assets.Json<Dictionary<string, List<OptimItemInfo_Select>>>("core/hub/shelves/shelves.json", CoreData.Default));

    private static readonly Lazy<Shelf[]> categories =
        new(() => [.. Enum.GetValues<SlimeCategory>().Select(CategoryShelf), PartyShelf()]);

    private static readonly Lazy<Shelf[]> precious = new(() =>
    [
        PreciousShelf("VIP", SlimeLooks.Vip, SlimeLooks.FirstVip, LockIndexes.VipSlimes),
        PreciousShelf("Crystal", SlimeLooks.Crystal, 0, LockIndexes.CrystalSlimes),
    ]);

    /// <summary>Those of <see cref="SlimeCategory"/>, and then the sweets and Halloween slimes on one shelf.</summary>
    public static IReadOnlyList<Shelf> Categories => categories.Value;

    /// <summary>The VIP slimes and the crystal slimes.</summary>
    public static IReadOnlyList<Shelf> Precious => precious.Value;

    /// <summary>Announces the locked slimes as prizes.</summary>
    public static void Register()
    {
        // Going through the shelves builds them all, so a shelf whose order is wrong already
        // throws here. Only the LockCatalogue objects wait until they are asked for.
        foreach (var shelf in Categories.Concat(Precious))
        {
            LockRegistry.AddCatalogue(
                Pet.LIA_ItemType.Slime, shelf.Name, () => new LockCatalogue(SlimeLooks.JarsPath, shelf.Slimes));
        }
    }

    private static Shelf CategoryShelf(SlimeCategory category)
    {
        var (name, looks) = (category.ToString(), SlimeLooks.In(category));
        // Numbers run on across categories: with 12 slimes to a category, category 2 would start
        // at 24.
        int first = (int)category * BroSelect.SlimesPerCategory;
        var slimes = Stock(name, looks, SlimeModes.Category, first, LockIndexes.Slimes[first]);
        return Marked(name, (OptimItemInfo_Category)category, slimes, looks);
    }

    private static Shelf PartyShelf()
    {
        // The sweets get the first block of lock indexes and Halloween the next, so more than
        // SlimesPerCategory sweets would run into Halloween's. Both count NUM from 0, as their
        // modes differ.
        int firstLock = LockIndexes.Slimes[PartyTab * BroSelect.SlimesPerCategory];
        int firstHalloweenLock = firstLock + BroSelect.SlimesPerCategory;
        List<OptimItemInfo_Select> slimes =
        [
            .. Stock("Sweets", SlimeLooks.Sweets, SlimeModes.Sweets, 0, firstLock),
            .. Stock("Halloween", SlimeLooks.Halloween, SlimeModes.Halloween, 0, firstHalloweenLock),
        ];
        return Marked("Party", (OptimItemInfo_Category)PartyTab, slimes, []);
    }

    /// <summary>
    /// Both precious shelves use the crystal mode, so the VIP slimes number from FirstVip while the
    /// crystals number from 0.
    /// </summary>
    private static Shelf PreciousShelf(string name, IReadOnlyList<SlimeLook> looks, int first, IndexRange locks) =>
        Marked(name, CrystalCategory, Stock(name, looks, SlimeModes.Crystal, first, locks.First), []);

    /// <summary>
    /// The looks serve only to name the shelf's materials; an empty list gives a shelf without any.
    /// </summary>
    private static Shelf Marked(
        string name, OptimItemInfo_Category category, List<OptimItemInfo_Select> slimes, IEnumerable<SlimeLook> looks)
    {
        slimes.ForEach(slime => slime.category = category);
        return new Shelf(name, category, slimes, [.. looks.Select(look => look.Name)]);
    }

    private static List<OptimItemInfo_Select> Stock(
        string name, IReadOnlyList<SlimeLook> looks, int mode, int firstNumber, int firstLock)
    {
        var slimes = offers.Value[name];
        // A missing, extra or moved entry would give slimes another's number and preset, so any
        // difference in names, order or count stops the build.
        if (!slimes.Select(slime => slime.nameSprite).SequenceEqual(looks.Select(look => look.Name)))
        {
            throw new InvalidDataException($"The shelf \"{name}\" does not list its looks in their order.");
        }

        // With firstNumber 24 and firstLock 100, the slime at place 2 gets NUM 26 and itemIndex
        // 102.
        foreach (var (place, slime) in slimes.Index())
        {
            slime.IsEnableItem = true;
            slime.IsEnableLockItem = slime.lockOnStart;
            slime.mode = mode;
            slime.NUM = firstNumber + place;
            slime.settingsNum = looks[place].Preset;
            slime.itemIndex = firstLock + place;
        }

        return slimes;
    }
}
