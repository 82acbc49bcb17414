using SlimeToy.Pet;

namespace SlimeToy.Minigames;

/// <summary>What a game sells. From it come the item templates, the shop's screen and its button.</summary>
/// <param name="Prefix">Begins the shop's stored keys.</param>
/// <param name="LockNumbers">The game's range in <see cref="LockIndexes"/>.</param>
public sealed record SkinShop(string Prefix, LIA_ItemType Group, IndexRange LockNumbers, params ShopTab[] Tabs)
{
    // Lock numbers are stored, so each tab has room to grow without moving the next.
    private const int LocksPerTab = 50;

    /// <summary>Makes the component of each item, for a game with a kind of its own.</summary>
    public Func<SFG_SelectItem> CreateItem { get; init; } = () => new SFG_SelectItem();

    /// <summary>Registers the item templates, and announces them as prizes.</summary>
    public void Register()
    {
        foreach (var tab in Tabs)
        {
            LockRegistry.AddFolder(Group, tab.Folder);
            foreach (var (name, build) in CardsOf(tab))
            {
                Templates.Register(tab.Folder + name, build);
            }
        }
    }

    /// <summary>The shop's root. List it in the scene after whatever its stored choices are applied to.</summary>
    public SceneObject Build(SFG shop)
    {
        shop.shopPrefix = Prefix;
        shop.shopsInfos = [.. Tabs.Select(Describe)];
        return new SceneObject("skin shop", shop, ShopScreen.Build(shop, Tabs, LocksOf));
    }

    /// <summary>Opens the shop on its last tab. It stands under Home unless it is moved.</summary>
    public CandyButton OpenButton() => Kit.IconButton("shop", Icons.Shirt, Tone.Pink, size: GameHud.ButtonSize)
        .At(GameHud.EdgeX, GameHud.RowY)
        .With(new SFG_ButtonSetActiveShop(), NewBadges.Group(Group).At(46, 46));

    private SFG_Shop_Info Describe(ShopTab tab) => new()
    {
        shopType = tab.Type,
        objectShop = ShopScreen.Page(tab.Type),
        pathPrefix = tab.Folder,
        shopItemsNames = [.. CardsOf(tab).Select(card => card.Name)],
    };

    private IEnumerable<(string Name, Func<object> Build)> CardsOf(ShopTab tab)
    {
        if (tab.Slots is { FirstItemIndex: var firstSlot })
        {
            foreach (var slot in Enumerable.Range(0, SlimeSlots.Count))
            {
                // The name keeps a slot from being given away as a prize.
                var name = $"MSSC.{slot}";
                yield return (name, () => ShopCards.Slot(name, Item(tab, firstSlot + slot)));
            }
        }

        var locks = LocksOf(tab);
        foreach (var (number, item) in tab.Items.Index())
        {
            var name = $"{tab.Type}.{number}";
            yield return (name, () => ShopCards.Skin(name, Item(tab, number), item, locks[number]));
        }
    }

    private int[] LocksOf(ShopTab tab) =>
        [.. tab.Items.Select((_, number) => LockNumbers[Array.IndexOf(Tabs, tab) * LocksPerTab + number])];

    private SFG_SelectItem Item(ShopTab tab, int number)
    {
        var item = CreateItem();
        (item.itemType, item.itemIndex, item.gameType) = (tab.Type, number, Group);
        return item;
    }
}
