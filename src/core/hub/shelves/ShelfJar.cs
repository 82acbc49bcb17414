/*
 * Assembles a jar's button from a picture, a lock overlay and badges. The same slime, lock and
 * badge objects go into the button and into its OptimPref_Select.
 */
namespace SlimeToy.Core;

/// <summary>Builds the pooled button of a ready-made slime.</summary>
internal static class ShelfJar
{
    public static SceneObject Build()
    {
        var size = SlimeJar.Size;
        var slime = new SelectLizun();
        var item = new Pet.CustomCurrencyLI();
        var indicator = new Pet.LIA_IndicatorItem();
        // The pivot is 5% up the picture, so moving it down by 45% of the height centres the jar,
        // and JarWobble turns it about its base.
        var parts = new OptimPref_Select
        {
            ui2dSprite = new Sprite("jar").Sized(size).Pivoted(0.5f, 0.05f).At(0, -0.45f * size.Y),
            selectLizun = slime,
            lockItem = item,
            indicator = indicator,
            iconNew = Kit.Badge("fresh", new Phrase("common/new")).At(92, 132),
        };

        // A row of padlocks would hide the lids; the price says enough.
        var overlay = Locks.Overlay(item, size.X, size.Y);
        overlay.Child("cc_LockUI/padlock")?.Active = false;

        // The lock item takes the tap and is handed the slime's click to run.
        return Kit.PlainButton(
            "jar",
            size.X + 40,
            size.Y + 50,
            () => item.PickOrOffer(slime.OnClick),
            slime,
            parts,
            parts.ui2dSprite.With(new JarWobble()),
            overlay,
            parts.iconNew,
            NewBadges.Item(indicator).At(92, 132));
    }
}
