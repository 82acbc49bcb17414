namespace SlimeToy.Core;

/// <summary>Builds the buttons of cooldown offers.</summary>
public static class Offers
{
    /// <summary>The size of a chest's or the piggy bank's tile.</summary>
    public const float TileWidth = 200, TileHeight = 180;

    internal const float PictureSize = 140;
    internal const float PictureY = 22;

    private const int VideoChestCoins = 2000;
    private const int ChestCrystals = 30;

    /// <summary>A sky-blue button that carries the offer, takes it on a tap and wiggles now and then.</summary>
    public static CandyButton VideoButton(
        string name, Phrase text, TimeBasedItem offer, float width = Dialog.RowWidth, float height = 130) =>
        Kit.Button(name, text, Tone.Sky, offer.OnClick, Icons.Video, width, height).With(offer).Wiggling();

    /// <summary>Makes a video button wiggle now and then.</summary>
    public static T Wiggling<T>(this T button) where T : Widget
    {
        var wiggle = new RotationTween
        {
            To = new Vector3(0, 0, 3),
            Duration = 0.5f,
            Curve = progress => MathF.Sin(progress * MathF.Tau),
            Repeat = Repeat.Loop,
            Decorative = true,
        };
        return button.With(wiggle, new AdsRotation(wiggle));
    }

    public static ClickyButton FreeChest() => Chest(
        "chest.free", Pictures.Chest, Tone.Mint,
        new TimeBasedItem { itemIndex = OfferIndexes.FreeChest, rewardType = TypeOfReward.Free });

    public static ClickyButton VideoChest() => Chest(
        "chest.video", Pictures.ChestOpen, Tone.Sky,
        new TimeBasedItem { itemIndex = OfferIndexes.VideoChest, customReward = VideoChestCoins });

    public static ClickyButton CrystalChest() => Chest(
        "chest.crystals", Pictures.Crystals, Tone.Sky,
        new Pet.CustomCurrencyTBI { itemIndex = OfferIndexes.CrystalChest, customReward = ChestCrystals });

    /// <summary>The three chests and the piggy bank side by side.</summary>
    public static Table Row(float gap = 24) =>
        Kit.Row("chests", gap, FreeChest(), VideoChest(), CrystalChest(), PiggyBank.Button());

    internal static Candy Tag(Tone tone) => new Candy("tag", tone, new Vector2(TileWidth, 62), "").At(0, -59);

    // The picture fills up over its own ghost as the cooldown passes.
    private static ClickyButton Chest(string name, Art picture, Tone tone, TimeBasedItem offer)
    {
        var isFree = offer.rewardType == TypeOfReward.Free;
        var tag = Tag(tone).With(new CooldownTint(offer, tone));
        offer.availableVideoText = isFree ? "common/free" : "common/get";
        offer.timerLabel = tag.Label;
        offer.timeIndicator = Kit.Image("filled", picture, PictureSize).At(0, PictureY);
        offer.timeIndicator.FillMode = FillMode.BottomToTop;
        offer.availableEffect = new Widget(
            "ready",
            Effects.Sparkles(150, 110, 44, 3),
            (isFree ? Kit.Dot("mark") : Kit.Image("mark", Pictures.Video, 64)).At(68, 44)).At(0, PictureY);

        var ghost = Kit.Image("ghost", picture, PictureSize).At(0, PictureY).Tinted(Tone.Violet.Light).Faded(0.45f);
        return Kit.PlainButton(
            name, TileWidth, TileHeight, offer.OnClick,
            offer, ghost, offer.timeIndicator, tag, offer.availableEffect).Wiggling();
    }
}
