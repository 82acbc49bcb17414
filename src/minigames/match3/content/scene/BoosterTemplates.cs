/*
 * Registers with Content a factory for each booster, keyed by name. Each call makes a new booster
 * with its item ID and icon, mounts it on a bare widget through Holder and returns the booster.
 * The icon is only stored on the booster here; Holder draws nothing.
 */
namespace SlimeToy.Match3;

/// <summary>The boosters' templates: three used on a tapped target, and four used at once.</summary>
internal static class BoosterTemplates
{
    public static void Register()
    {
        Content.Register("GloveBooster", () => Holder(new GloveBooster { itemID = ItemID.glove, icon = BoosterArt.Glove, sound = Match3Sounds.Bomb }));
        Content.Register("FireworkBooster", () => Holder(new FireworkBooster { itemID = ItemID.firework, icon = BoosterArt.Firework, sound = Match3Sounds.Firework }));
        Content.Register("TornadoBooster", () => Holder(new TornadoBooster { itemID = ItemID.tornado, icon = BoosterArt.Tornado, sound = Match3Sounds.Line }));
        Content.Register("ExtraMovesBooster", () => Holder(new ExtraMovesBooster { itemID = ItemID.extramoves, icon = BoosterArt.ExtraMoves, movesCount = 5 }));
        Content.Register("PaintBooster", () => Holder(new PaintBooster { itemID = ItemID.paint, icon = BoosterArt.Paint, chipsCount = 5 }));
        Content.Register("PearlBooster", () => Holder(new PearlBooster { itemID = ItemID.pearl, icon = BoosterArt.Pearl }));
        // The names inside repeat three keys registered above, so renaming one of those boosters
        // means changing it here too.
        Content.Register("SurpriseBooster", () => Holder(new SurpriseBooster
        {
            itemID = ItemID.surprise,
            icon = BoosterArt.Surprise,
            boostersInside = ["ExtraMovesBooster", "PaintBooster", "PearlBooster"],
        }));
    }

    private static T Holder<T>(T booster) where T : IBooster
    {
        // The widget isn't returned, but constructing it is what attaches the booster to it.
        _ = new Widget(typeof(T).Name, booster);
        return booster;
    }
}
