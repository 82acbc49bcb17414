/*
 * Assembles the cabinet and, on the way, hands the core its reels. Each pass of the loop makes a
 * reel component inside its own widget, adds the component to the core's list and hangs the widget
 * on the cabinet. The list is added to but not cleared, so a core should go through Build once.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds the slot machine's body with its three reels and its lamps.</summary>
public static class SlotCabinet
{
    /// <summary>The height of the pay line above the cabinet's centre.</summary>
    public const float WindowY = 50;

    private const float ReelWidth = 246, ReelHeight = 530, ReelStep = 258;
    private const float StripScale = 1.85f;
    private const float IndicatorY = -388;

    /// <summary>
    /// The three reels span 2 * 258 + 246 = 762, so this leaves 14 on either side and 15 above and
    /// below.
    /// </summary>
    public static Vector2 WindowSize => new(790, 560);

    public static Widget Build(BSM_Core core)
    {
        var cabinet = new Sprite("cabinet", BonusArt.Cabinet);
        foreach (var type in Enum.GetValues<BSM_SlotType>())
        {
            var reel = Reel(core, type);
            core.slots.Add(reel);
            cabinet.Add(reel.Owner);
        }

        return cabinet.With(
            new Sprite("pay line", BonusArt.PayLine).At(0, WindowY),
            Kit.Badge("vip", "VIP", Tone.Violet).At(ReelStep + 60, WindowY + ReelHeight / 2 - 14),
            Lamps().At(0, WindowY));
    }

    private static BSM_Slot Reel(BSM_Core core, BSM_SlotType type)
    {
        // The star hangs on the reel, which itself sits at WindowY, so that offset is taken off:
        // -388 - 50 = -438 from the reel.
        var star = Kit.Image("win lamp", null, 104).At(0, IndicatorY - WindowY);
        var reel = new BSM_Slot
        {
            core = core,
            slotType = type,
            itemTemplateObject = Item,
            itemsContainer = new Widget("strip").Scaled(StripScale),
            stopEffect = Effects.Fireworks(reach: 190, count: 26),
            slotIndicator = star.Add(new BSM_Indicator
            {
                indicator = star,
                activeSprite = Pictures.Star,
                inactiveSprite = Pictures.StarEmpty,
            }),
        };
        var drum = type == BSM_SlotType.VIPLockedItems ? Tone.Sun.Light.Lighter(0.55f) : Color.White;
        // The reels land at x -258, 0 and 258. The star stays outside the clipping window, whose
        // lower edge at -265 would cut it off. The caller reaches this widget through the reel's
        // Owner.
        new Widget($"reel.{(int)type}", reel).At(((int)type - 1) * ReelStep, WindowY).With(
            new Sprite("drum", Surfaces.Rounded(30)).Sized(ReelWidth, ReelHeight).Tinted(drum),
            new Widget("window", reel.itemsContainer) { Clips = true }.Sized(ReelWidth, ReelHeight),
            new Sprite("shading", BonusArt.DrumShading).Sized(ReelWidth, ReelHeight),
            star,
            new Widget("stop effect", reel.stopEffect).AtDepth(2));
        return reel;
    }

    private static BSM_Item Item()
    {
        var item = new BSM_Item
        {
            itemSprite = Kit.Image("picture", null, 96),
            quantityLabel = Kit.Title("amount", "", 32).At(0, -34),
        };
        new Widget("item", item).With(item.itemSprite, item.quantityLabel);
        return item;
    }

    private static Widget Lamps()
    {
        var controller = new BSM_LampsController();
        var ring = new Widget("lamps");
        foreach (var place in LampPlaces())
        {
            // Reaches full light within the first tenth, then fades late: about 0.94 at half way,
            // 0.34 at 0.9 and 0 at the end.
            var fade = new AlphaTween { Curve = progress => Math.Min(progress * 10, 1) * (1 - MathF.Pow(progress, 4)) };
            var lamp = new BSM_Lamp { alphaTween = fade };
            controller.lamps.Add(lamp);
            ring.Add(new Sprite("socket", BonusArt.Bulb, new Sprite("light", BonusArt.LitBulb, fade, lamp)).At(place));
        }

        return ring.With(controller);
    }

    // Clockwise from the top left. The second half of the ring is the first, turned about the centre.
    private static Vector2[] LampPlaces()
    {
        var places = new List<Vector2>(16);
        for (var step = -2; step <= 2; step++)
        {
            places.Add(new Vector2(step * 180, 322));
        }

        for (var step = -1; step <= 1; step++)
        {
            places.Add(new Vector2(437, step * -185));
        }

        // The count is taken before the loop because the list grows inside it: 5 + 3 = 8 places
        // become 16. The first, (-360, 322), gives the ninth, (360, -322).
        for (int i = 0, half = places.Count; i < half; i++)
        {
            places.Add(-places[i]);
        }

        return [.. places];
    }
}
