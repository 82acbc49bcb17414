/*
 * Builds the widget tree of the prize wheel's page and connects the components that work it. Build
 * makes one RotationTween and one Roulette, puts both on the wheel sprite, and hands the same
 * Roulette to the manager, the spin button and the cheer. The manager later asks Prize for one
 * view per entry of Items and hangs it on the wheel. The number of entries also goes to the
 * wheel's art and to the pointer, so segments, picture and pegs agree.
 */
namespace SlimeToy.Core;

/// <summary>Builds the wheel's page.</summary>
public static class RoulettePage
{
    /// <summary>
    /// The machine and the prize banner share this height, and the stand hangs 470 below it, so
    /// they move together.
    /// </summary>
    private const float WheelY = 104;
    private const float SpinSeconds = 4;
    private const float FreeSpinCooldown = 4 * 3600;
    private const int RimLamps = 16;

    private static Vector2 ButtonSize => new(Dialog.RowWidth, 150);

    public static Widget Build()
    {
        // Roulette sets the ends of this tween and restarts it for each spin, then waits for it to
        // stop before it pays, so the wheel must carry this very instance.
        var turn = new RotationTween { Duration = SpinSeconds, Ease = Ease.OutCubic };
        var roulette = new Roulette { tweenRotation = turn, rollSound = BonusSounds.Wheel };
        // The manager keeps its default of even chances: 100 / 8 gives each segment 12, which adds
        // up to 96, and the draws 96 to 99 fall to the first segment. With the half offset the
        // first segment stands at 0.5 * 360 / 8 = 22.5 degrees.
        var manager = new RouletteManager { roulette = roulette, prizeTemplate = Prize, items = Items() };
        var wheel = new Sprite("wheel", BonusArt.Wheel(manager.items.Length), turn, roulette);
        var pointer = new Sprite("pointer", BonusArt.Pointer, new WheelPointer(wheel, manager.items.Length));

        // Arguments are evaluated from left to right, so SpinButton must stand before the line
        // that places its countdown.
        return new Widget(
            "page.wheel",
            manager,
            new Sprite("stand", BonusArt.WheelStand).At(0, WheelY - 470),
            new Widget("machine", wheel, Rim(), pointer.Pivoted(0.5f, 0.68f).At(0, 462)).At(0, WheelY),
            SpinButton(roulette, out var countdown).At(0, -552),
            countdown.At(0, -672),
            Cheer(roulette),
            Kit.Ribbon("title", new Phrase("bonuses/wheel_title")).At(0, 708));
    }

    /// <summary>
    /// The order here is the order round the wheel, and adding or removing an entry changes the
    /// angles and chances of the others.
    /// </summary>
    private static RouletteItem[] Items() =>
    [
        Coins(Pictures.Coin, 10, 30), Coins(BonusArt.Purse, 100, 200), Crystals(Pictures.Crystal),
        Coins(Pictures.Coins, 30, 100), Coins(Pictures.Coin, 10, 30), Coins(BonusArt.Purse, 100, 200),
        Crystals(Pictures.Crystals), Coins(Pictures.Coins, 30, 100),
    ];

    /// <summary>
    /// The type stays money and the multiplier stays 10, so the range counts tens: 10 to 30 pays
    /// between 100 and 300 coins.
    /// </summary>
    private static RouletteItem Coins(Art picture, int fromTens, int toTens) =>
        new() { sprite = picture, randomValues = (fromTens, toTens) };

    /// <summary>
    /// A multiplier of 1 makes the range the plain number of crystals, cut down to a whole number.
    /// </summary>
    private static RouletteItem Crystals(Art picture) => new()
    {
        type = RewardManager.RewardType.crystals,
        sprite = picture,
        randomMultiplier = 1,
        randomValues = (2, 10),
    };

    /// <summary>
    /// Picture and amount start empty, because RoulettePrize fills them in OnCreate from the fields
    /// that the manager sets. Both sit above the widget's origin, so turning the widget swings them
    /// round the hub.
    /// </summary>
    private static RoulettePrize Prize()
    {
        var prize = new RoulettePrize
        {
            portrait = Kit.Image("picture", null, 124).At(0, 232),
            text = Kit.Title("amount", "", 60).At(0, 338),
        };
        // The widget is not kept in a variable, as the manager reaches it through the prize's
        // Owner.
        new Widget("prize", prize).With(prize.portrait, prize.text);
        return prize;
    }

    private static Sprite Rim()
    {
        var rim = new Sprite("rim", BonusArt.WheelRim);
        for (var i = 0; i < RimLamps; i++)
        {
            // Sine gives x and cosine y, so lamp 0 is at the top and lamp 4, a quarter turn on, is
            // at (442, 0) on the right.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimLamps);
            // Odd lamps start at the far end of the blink, so neighbours alternate; the number of
            // lamps must stay even for this to hold where the ring closes.
            var blink = new AlphaTween
            {
                Duration = 0.6f,
                Ease = Ease.InOut,
                Repeat = Repeat.PingPong,
                Progress = i % 2,
                Running = true,
            };
            var bulb = new Sprite("bulb", BonusArt.Bulb, new Sprite("light", BonusArt.LitBulb, blink));
            rim.Add(bulb.Scaled(0.8f).At(sin * 442, cos * 442));
        }

        return rim.With(Kit.Mascot(Mood.Wink, 150).At(0, 8));
    }

    private static ClickyButton SpinButton(Roulette roulette, out Widget countdown)
    {
        var price = Kit.PriceTag("price", Pictures.Crystal, "", Tone.Pink, 160);
        var offer = new CustomTimeBasedItem
        {
            itemIndex = OfferIndexes.Roulette[0],
            timeBetweenOperations = FreeSpinCooldown,
            rouletteScript = roulette,
            freeButton = new Candy("wheel.free", Tone.Mint, ButtonSize)
                .With(Kit.Badge("free", new Phrase("common/free"), width: 210).At(260, 62)),
            videoButton = new Candy("wheel.video", Tone.Sky, ButtonSize, icon: Icons.Video),
            crystalsButton = new Candy("wheel.crystals", Tone.Violet, ButtonSize)
                .With(price.Turned(0, 0, -10).At(270, 56)),
            timerLabel = Kit.Text("wheel.timer", "", 42),
        };
        var caption = Kit.Text("caption", new Phrase("select/bonuses/free_spin"), 42).Hidden();
        countdown = Kit.Row("countdown", 16, caption, offer.timerLabel.With(new CopyActive { copyObject = caption }));

        var button = Kit.PlainButton(
            "wheel.spin", ButtonSize.X, ButtonSize.Y, offer.OnClick,
            offer, offer.freeButton, offer.videoButton, offer.crystalsButton);
        // Roulette writes the price into this label in OnStart, and both it and WheelCheer use
        // theButton without a null check, so the two must be set before the page runs.
        roulette.crystalsPriceLabel = price.Label;
        roulette.theButton = button;
        return button;
    }

    /// <summary>
    /// The component sits on the banner's parent, so hiding the banner does not switch off the code
    /// that has to show it again.
    /// </summary>
    private static Widget Cheer(Roulette roulette)
    {
        var banner = Kit.Card(
            "wheel.prize", 480, 190,
            Kit.Image("picture", null, 140).At(-140, 6).Keep(out var picture),
            Kit.Text("amount", "", 84, 270).At(75, 6).Keep(out var amount),
            new PopIn(0.3f, 0.4f));
        var shower = Effects.Confetti(out var confetti);
        var cheer = new WheelCheer(roulette)
        {
            banner = banner,
            picture = picture,
            amount = amount,
            confetti = confetti,
        };
        return new Widget("cheer", cheer, shower, banner.At(0, WheelY).Hidden());
    }
}
