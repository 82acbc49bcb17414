/*
 * Builds the shop page from BoosterStore.groups, one row per booster kind, inside a scrolling list
 * between the ribbon and the edges of the screen. Build calls Row for each kind, and Row creates
 * two Match3StoreItem packs and one Match3ShopOffer, then hands them to PackCard and VideoCard,
 * which wire them to buttons. The page gives no boosters itself: the items do that through
 * BoosterStore.GiveBooster, which refreshes the item counters, and each StockTitle listens for
 * that refresh to rewrite its count.
 */
using SlimeToy.Pet;

namespace SlimeToy.Match3;

/// <summary>
/// The shop's page: a row for each booster, with its stock, a pack for coins, a pack for crystals and one for a
/// video. Payment goes through the hub's dialogs; closing it goes back to the page it was opened from. Like the
/// games' skin shops it covers Home and lies under the hub's counters, so the balance stays in sight.
/// </summary>
internal static class StorePage
{
    private const float CardWidth = 250;
    private const float CardHeight = 230;
    private const float RowHeight = 350;

    public static CPanel Build()
    {
        var rows = new List<Widget>();
        // The position in the array matters as well as the name: Row derives prices, lock indexes
        // and the offer index from it, so reordering the groups changes all three.
        foreach (var (group, kind) in BoosterStore.groups.Index())
        {
            rows.Add(Row(kind, group));
        }

        var list = new ScrollView("groups", Axis.Vertical, Kit.Column("rows", 10, [.. rows])) { Padding = 20 }
            .Sized(Screen.Width, Screen.Height - 420)
            .At(0, -150);
        var close = Kit.IconButton("close", Icons.Close, Tone.Coral, Close, GameHud.ButtonSize)
            .At(GameHud.EdgeX + 14, 690);
        var page = new Widget(
            "Store",
            Kit.Background(),
            Kit.Ribbon("title", new Phrase("common/shop")).At(0, 690),
            list,
            close,
            ShopBalance.WhereNoHub()).AtDepth(GameHud.ShopDepth - Depths.Game);
        return page.Add(new CPanel());
    }

    private static void Close()
    {
        // Goes back to the previous page unless that is empty or the shop itself, which would
        // leave the player where they are; both cases fall back to "Field".
        if (UIAssistant.main is { } pages)
        {
            pages.ShowPage(pages.previous is { Length: > 0 } back && back != "Store" ? back : "Field");
        }
    }

    /// <summary>
    /// The last arm serves "surprise" and also catches any kind not listed, so a new group without
    /// an arm of its own shows the surprise picture.
    /// </summary>
    private static Art Icon(string kind) => kind switch
    {
        "glove" => BoosterArt.Glove,
        "firework" => BoosterArt.Firework,
        "tornado" => BoosterArt.Tornado,
        "extramoves" => BoosterArt.ExtraMoves,
        "paint" => BoosterArt.Paint,
        "pearl" => BoosterArt.Pearl,
        _ => BoosterArt.Surprise,
    };

    private static Widget Row(string kind, int group)
    {
        var stock = Kit.Text("title", "", 44, 700);
        stock.Add(new StockTitle(kind, stock));
        // Each group takes two neighbouring lock indexes, coins on the even one and crystals on
        // the odd. Group 2, for example, uses entries 4 and 5 and costs 280 coins for 3 boosters
        // or 12 crystals for 6.
        var coins = Match3StoreItem.Pack(LockIndexes.Match3[group * 2], kind, 3, CurrencyType.Money, 200 + 40 * group);
        var crystals = Match3StoreItem.Pack(LockIndexes.Match3[group * 2 + 1], kind, 6, CurrencyType.Crystals, 8 + 2 * group);
        var video = new Match3ShopOffer { itemIndex = OfferIndexes.Match3[2 + group], match3RewardType = kind, timeBetweenOperations = 0 };
        var cards = Kit.Row(
            "packs",
            24,
            PackCard($"shop.{kind}.coins", kind, coins),
            PackCard($"shop.{kind}.crystals", kind, crystals),
            VideoCard($"shop.{kind}.video", kind, video));
        return new Widget(
            $"group.{kind}",
            Kit.Card("plate", 1000, RowHeight - 20),
            stock.At(0, RowHeight / 2 - 56),
            cards.At(0, -30)).Sized(1000, RowHeight);
    }

    private static Widget PackCard(string name, string kind, Match3StoreItem item)
    {
        var amount = Kit.Text("amount", "", 44, 120);
        // The label starts empty because InitLockItem writes the amount into it, such as "+3", so
        // the item must hold it before that runs.
        item.rewardAmountLabel = amount;
        var face = new Widget(
            "face",
            Kit.Image("picture", Icon(kind), 120).At(-30, 30),
            amount.At(70, 0));
        var overlay = Locks.Overlay(item, CardWidth, CardHeight);
        return Kit.PlainButton(name, CardWidth, CardHeight, item.ShowLockDialog, Kit.Card("card", CardWidth, CardHeight), face, overlay);
    }

    private static Widget VideoCard(string name, string kind, Match3ShopOffer offer)
    {
        var face = new Widget("face", Kit.Image("picture", Icon(kind), 130).At(0, 34));
        // The "+1" is fixed text that matches the offer's default rewardAmount, which Row leaves
        // alone; change both together. The height works out at 30 - 115 + 20 = -65.
        var button = Offers.VideoButton("video", "+1", offer, CardWidth - 40, 90).At(0, 30 - CardHeight / 2 + 20);
        return new Widget(name, Kit.Card("card", CardWidth, CardHeight), face, button).Sized(CardWidth, CardHeight);
    }

    /// <summary>The group's title with the stock in brackets, redrawn whenever boosters are given.</summary>
    private sealed class StockTitle(string kind, Label label) : Component
    {
        protected override void OnCreate()
        {
            ItemCounter.refresh += Redraw;
            Redraw();
        }

        /// <summary>
        /// Pairs with the subscription in OnCreate; without it the event would keep this component
        /// and go on writing to the label of a destroyed page.
        /// </summary>
        protected override void OnDestroy() => ItemCounter.refresh -= Redraw;

        private void Redraw() => label.Text = $"{new Phrase($"booster/item/{kind}/title").Text} ({BoosterStore.Stock(kind)})";
    }
}
