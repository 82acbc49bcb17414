/*
 * Wires one slot machine core to the widgets it drives and returns them as a page. The core is
 * made first, because the cabinet adds reels to it, the buttons call it, and the helpers store the
 * buttons, the cover and the free roll in its fields. The VIP card takes no reference to that
 * core: its counter listens to a static event and its offer goes through the core's Instance.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>Builds the slot machine's page: the cabinet, its buttons and the VIP points.</summary>
public static class SlotsPage
{
    private const float CabinetY = 222;
    private const float ButtonsY = -355;
    private const float CountdownY = -478;
    private const float SpinX = -190, SpinWidth = 590, ButtonHeight = 150;
    private const float VipPointCooldown = 1800;

    public static Widget Build()
    {
        var core = new BSM_Core
        {
            slot1Items = Currencies(),
            rollSound = BonusSounds.Reels,
            stopSlotSound = BonusSounds.ReelStop,
            stopLastSlotSound = BonusSounds.LastReelStop,
            claimRewardsSound = Sounds.Reward,
        };
        var page = new Widget("page.slots", core, SlotCabinet.Build(core).At(0, CabinetY), ButtonWell());
        AddFreeRoll(page, core);
        AddButtons(page, core);
        return page.With(Kit.Ribbon("title", new Phrase("bonuses/slots_title"), Tone.Sun).At(0, 708), VipCard());
    }

    private static List<BSM_ItemData> Currencies() =>
    [
        Coins(500), Crystals(5), Coins(200), Coins(1000), Crystals(10), Coins(300), Coins(750), Crystals(3),
        Coins(2000), Coins(250), Crystals(15), Coins(400), Coins(1500), Crystals(5), Coins(150), Coins(5000),
        Crystals(30), Coins(600), Crystals(7), Coins(100),
    ];

    /// <summary>
    /// Each bound belongs to the next picture up: 400 takes Coin, 500 takes Coins and 1500 takes
    /// Purse.
    /// </summary>
    private static BSM_ItemData Coins(int amount) => new()
    {
        itemType = BSM_ItemType.Money,
        value = amount,
        sprite = amount switch { < 500 => Pictures.Coin, < 1500 => Pictures.Coins, _ => BonusArt.Purse },
    };

    /// <summary>
    /// The larger picture starts at exactly 10, so 7 still takes Crystal.
    /// </summary>
    private static BSM_ItemData Crystals(int amount) => new()
    {
        itemType = BSM_ItemType.Crystals,
        value = amount,
        sprite = amount < 10 ? Pictures.Crystal : Pictures.Crystals,
    };

    // Lies under the buttons, and is what the player sees while none of them shows.
    private static Sprite ButtonWell() =>
        Kit.Well("well", SpinWidth - 16, ButtonHeight - 20, Kit.Note("luck", new Phrase("bonuses/good_luck"), 50))
            .Tinted(Color.White.WithAlpha(0.6f))
            .At(SpinX, ButtonsY);

    /// <summary>
    /// Every button made here gets the same place and size, so two shown at once would cover each
    /// other. They start hidden for that reason to hold from the first frame.
    /// </summary>
    private static CandyButton SpinButton(string name, string key, Tone tone, Action onClick, Art? icon = null) =>
        Kit.Button(name, new Phrase(key), tone, onClick, icon, SpinWidth, ButtonHeight).At(SpinX, ButtonsY).Hidden();

    // The reels stay out of the free roll's content: hiding them when the network drops would end their spin.
    private static void AddFreeRoll(Widget page, BSM_Core core)
    {
        var countdown = Kit.Text("slots.countdown", "", 42, 960).At(0, CountdownY).Hidden();
        // The callback looks up freeRollButton only when clicked, since that field is filled
        // further down. The free roll in turn needs this button to exist, as its claimButton.
        core.freeSpinButton = SpinButton(
            "slots.free", "bonuses/free_spin", Tone.Mint, () => core.freeRollButton.MakeFreeRoll());
        // Built ahead of the free roll, which takes the label inside this cover as its big
        // countdown.
        core.disabledUI = NoSpinCover(out var bigCountdown).Hidden();
        core.freeRollButton = new BSM_FreeRollButton
        {
            syncInitWithDailyRewards = true,
            mainContainer = new Widget("free roll", core.freeSpinButton, countdown),
            offlineDialog = Kit.Text("slots.offline", new Phrase("bonuses/offline_spin"), 38, 980).At(0, CountdownY),
            claimButton = core.freeSpinButton,
            coundownLabel = countdown,
            bigCoundownLabel = bigCountdown,
            getRewardSound = Sounds.Whoosh,
        };
        page.With(
            core.freeRollButton, core.freeRollButton.mainContainer, core.freeRollButton.offlineDialog, core.disabledUI);
    }

    private static void AddButtons(Widget page, BSM_Core core)
    {
        // The same offer object must handle the button's click and sit on the button as a
        // component, so it is made before the button and added to it afterwards.
        var respin = new SlotMachine_TBI { itemIndex = OfferIndexes.SlotRespin, timeBetweenOperations = 60 };
        var vipSpin = SpinButton("slots.vip", "bonuses/vip_spin", Tone.Pink, core.UseVipPoint, Pictures.Crown);
        // The guard needs the button it sits on, hence the local variable.
        core.vipSpinButton = vipSpin.With(new PopIn(), new DoubleTapGuard(vipSpin));
        core.claimButton = SpinButton("slots.claim", "bonuses/claim_all", Tone.Mint, core.ClaimRewards)
            .With(new PopIn());
        // Unlike the spin buttons, this one is not hidden here. It spans x 125 to 485 beside their
        // -485 to 105, which leaves a gap of 20.
        core.respinButton = Kit
            .Button("slots.respin", new Phrase("bonuses/respin"), Tone.Sky, respin.OnClick, Icons.Video)
            .Sized(360, ButtonHeight)
            .At(305, ButtonsY)
            .With(respin);
        page.With(core.vipSpinButton, core.claimButton, core.respinButton);
    }

    /// <summary>
    /// The cover hangs on the page and not on the cabinet, so the cabinet's offset is added to the
    /// window's: 222 + 50 = 272. Its grey plate has the spin buttons' size and place.
    /// </summary>
    private static Widget NoSpinCover(out Label countdown) => new(
        "slots.empty",
        new Sprite("shade", Surfaces.Rounded(44)).Sized(SlotCabinet.WindowSize).Tinted(Palette.Ink.WithAlpha(0.8f))
            .At(0, CabinetY + SlotCabinet.WindowY)
            .With(
                Kit.Mascot(Mood.Sleepy, 260).At(0, 70),
                Kit.Title("countdown", "", 52, width: 700).At(0, -140).Keep(out countdown)),
        new Candy("none", Tone.Grey, new Vector2(SpinWidth, ButtonHeight), new Phrase("bonuses/no_spins"))
            .At(SpinX, ButtonsY));

    private static Widget VipCard() => Kit.Card(
        "vip points", 970, 160,
        Kit.Image("crown", Pictures.Crown, 120).At(-400, 8),
        Kit.Text("slots.points", "", 80, 130).At(-270, 6).With(new BSM_VIPPointsCounterWidget()),
        Kit.Text("name", new Phrase("bonuses/vip_points"), 42, 290).At(-55, 28),
        Kit.Note("hint", new Phrase("bonuses/vip_hint"), 30, 290).At(-55, -22),
        VipOffer().At(285, 5)).At(0, -608);

    private static CandyButton VipOffer()
    {
        // Both labels take the same spot, because UpdateLabel shows the count while the offer is
        // available and the timer otherwise.
        var offer = new VIPPoint_TBI
        {
            itemIndex = OfferIndexes.VipPoint,
            timeBetweenOperations = VipPointCooldown,
            videosLeftLabel = Kit.Title("videos left", "", 54, Tone.Sky).At(45, 5),
            timerLabel = Kit.Title("timer", "", 42, width: 210).At(45, 5),
            buttonSprite = Kit.Image("picture", null, 72).At(-105, 6),
            activeButtonSprite = Icons.Video,
            inactiveButtonSprite = Pictures.Clock,
        };
        // The button's own text is empty, as the offer's picture and labels make up its face.
        return Kit.Button("slots.earn", "", Tone.Sky, offer.OnClick, width: 350, height: 116)
            .With(offer, new CooldownTint(offer, Tone.Sky))
            .With(offer.buttonSprite, offer.videosLeftLabel, offer.timerLabel);
    }
}
