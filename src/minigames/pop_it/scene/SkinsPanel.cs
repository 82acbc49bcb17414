/*
 * Builds the skins panel below the visible area, with the tween that slides it up. Each look in
 * SkinLooks gets an item and a card in the same order, and the cards come with one selector
 * sprite. The hide button goes through HeroGUI, which swaps the skins buttons as it plays the
 * slide back.
 */
namespace SlimeToy.PopIt;

/// <summary>The skins, on a panel that slides up from under the screen's edge.</summary>
internal sealed class SkinsPanel
{
    private const float ShownY = -700;
    private const float HiddenY = -1400;

    public SkinsPanel()
    {
        Items = [.. SkinLooks.All.Select(_ => new PopSkinItem())];
        Selector = ItemCards.Selector("skin selector");
        var cards = Items.Select((item, i) => ItemCards.Card($"skin.{i}", item)).ToArray();
        Slide = new PositionTween
        {
            From = new Vector3(0, HiddenY, 0),
            To = new Vector3(0, ShownY, 0),
            Duration = 0.35f,
            Ease = Ease.OutBack,
        };
        // Starts at HiddenY, the height the tween starts from, so the first slide begins without a
        // jump.
        Root = Kit.Panel("skins panel", 1020, 470,
            Kit.Title("title", new Phrase("popit/skins"), 44, Tone.Pink).At(-330, 190),
            Kit.IconButton("skins.hide", Icons.Down, Tone.Pink, () => HeroGUI.Instance?.HideSkins(), 90).At(430, 190),
            new Table("cards") { Columns = 5, Spacing = new Vector2(22) }.With(cards).At(0, -45),
            Selector).At(0, HiddenY).With(Slide).Hidden();
    }

    public Widget Root { get; }

    public PopSkinItem[] Items { get; }

    public Sprite Selector { get; }

    public PositionTween Slide { get; }
}
