/*
 * Plays 500 random moves per seed against the bonus panel and compares the wallets with separate
 * books after each audited step. MakeMove disturbs the surroundings or taps, and Audit wraps taps
 * and idle frames. Winnings reach the books in three ways: events in the log, the wheel's stop
 * handler and the slot machine's return to idle. At the end the counts of spins, prizes and claim
 * dates must agree.
 */
using SlimeToy.Pet;

namespace SlimeToy.Core.Tests;

/// <summary>Hammers the panel while the network, the videos and the clock misbehave, and keeps its own books.</summary>
public sealed class RandomTappingTests : BonusTest
{
    private const int Moves = 500;

    private readonly List<DateTime> claimedDates = [];
    /// <summary>
    /// What the wallets should hold, changed only through Book after the opening balance is set.
    /// </summary>
    private (int Coins, int Crystals) due;
    private int bookedEvents;
    private int wheelPrizes;
    private int slotSpins;

    private static BSM_Core Machine => BSM_Core.Instance!;

    private int Respins => Game.CountEvents("AD_Slot_Respin");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoOrderOfTapsPaysTwiceOrLocksThePanel(int seed)
    {
        Game.Seed = seed;
        Boot();
        var places = FindControls();
        var (dice, firstDate) = (new DiceRoller(seed), Clock.Now.Date);
        due = (Coins, Crystals);
        Roulette.OnRouletteStopped += BookWheelPrize;
        // Each spin starts several reels, so only reel 0 is counted.
        BSM_Slot.OnRollStart += reel => slotSpins += reel == 0 ? 1 : 0;

        for (var move = 0; move < Moves; move++)
        {
            MakeMove(dice, places);
            Audit(() => Game.Frames(dice.Value < 0.1f ? dice.Range(0, 200) : dice.Range(0, 8)));
        }

        FinishAndClose();
        // The machine starts with 2 VIP points and videos add more; what is missing at the end was
        // spent on spins.
        var vipSpins = 2 + Game.CountEvents("AD_+1VIPPoint") - Machine.vipPoints;
        // The remaining spins were free ones, at most one per date: a game that ends three dates
        // after it began allows four.
        Assert.InRange(slotSpins - vipSpins - Respins, 1, (Clock.Now.Date - firstDate).Days + 1);
        Assert.Equal(Game.Events.Count(entry => entry.Name is "Free_Spin" or "AD_Spin" or "Crystal_Spin"), wheelPrizes);
        // Without a wheel prize the equality above would hold for 0 and 0 and prove nothing.
        Assert.NotEqual(0, wheelPrizes);
        Assert.Distinct(claimedDates);
    }

    // By place and not by name, so that a tap lands on whatever has come to lie there.
    private List<Vector2> FindControls()
    {
        (string Page, string[] Controls)[] pages =
        [
            ("daily", ["daily.claim", "bonus.daily", "bonus.slots", "bonus.wheel", "bonus.close"]),
            ("slots", ["slots.free", "slots.free", "slots.respin", "slots.earn"]),
            ("wheel", ["wheel.spin"]),
        ];
        var places = new List<Vector2>();
        foreach (var (page, controls) in pages)
        {
            Open(page);
            places.AddRange(controls.Select(Game.Reach));
            Tap("bonus.close");
        }

        return places;
    }

    private void MakeMove(DiceRoller dice, List<Vector2> places)
    {
        // The value is drawn once and the limits add up: 0.10 changes the server, 0.17 the video,
        // and anything from 0.23 up taps.
        switch (dice.Value)
        {
            case < 0.04f:
                Game.Press(Key.Escape);
                break;
            case < 0.16f:
                (Server.IsUp, Server.IsSlow) = (dice.Value < 0.85f, dice.Value < 0.5f);
                Server.Answer();
                break;
            case < 0.19f:
                Game.Video = (VideoOutcome)dice.Range(0, Enum.GetValues<VideoOutcome>().Length);
                break;
            case < 0.23f:
                Game.Run($"pause\nclock +{dice.Range(1, 20)}h\nresume");
                break;
            default:
                Hammer(places[dice.Range(0, places.Count)], times: dice.Range(1, 4));
                break;
        }
    }

    private void Hammer(Vector2 control, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            // Checked before each tap, since the one before may have closed the panel; then the
            // bonus button is tapped to bring it back.
            var place = IsOpen ? control : Game.Reach("bonus");
            Audit(() => Game.Tap(place.X, place.Y));
        }
    }

    private void FinishAndClose()
    {
        (Server.IsUp, Server.IsSlow) = (true, false);
        Server.Answer();
        // Long enough for a running video and the spin after it to end, so that no prize is still
        // on its way.
        Audit(() => Game.Wait(LocalVideo.Seconds + 8));
        if (Machine.slotsState == BSM_SlotsState.WaitForClaim)
        {
            Audit(() => Game.Run("tap bonus.close\nwait 0.5\ntap slots.claim"));
        }

        Game.Press(Key.Escape);
        Assert.False(IsOpen);
    }

    /// <summary>After the step, the wallets must hold exactly what the player was shown to have won.</summary>
    private void Audit(Action step)
    {
        // Read before the step, because the prize is recognised by the change from waiting to
        // idle. If a new spin began meanwhile, the old prize was given up and is not booked.
        var (wasWaiting, spins) = (Machine.slotsState == BSM_SlotsState.WaitForClaim, slotSpins);
        step();
        if (wasWaiting && spins == slotSpins && Machine.slotsState == BSM_SlotsState.Idle)
        {
            var prize = Machine.slots[0].slotItems[Machine.slots[0].winItemIndex];
            Book(prize.itemType == BSM_ItemType.Money, prize.quantity);
        }

        BookEvents();
        Assert.Equal(due, (Coins, Crystals));
        // The panel may be closed only when no spin or prize is pending.
        Assert.True(IsOpen || (Machine.slotsState == BSM_SlotsState.Idle && !Roulette.Instance!.isToGive));
    }

    private void BookEvents()
    {
        foreach (var entry in Game.Events.Skip(bookedEvents))
        {
            if (entry.Name == "Crystal_Spin")
            {
                Book(isCoins: false, -7);
            }
            else if (entry.Name.StartsWith("Take_Day", StringComparison.Ordinal))
            {
                // The last character is the day: Take_Day3 books 400 coins, and Take_Day6 books
                // 100 crystals.
                var day = entry.Name[^1] - '0';
                Book(day < 6, ((int[])[100, 150, 250, 400, 600, 850, 100])[day]);
                claimedDates.Add(Clock.Now.Date);
            }
        }

        // Remembers how far the log has been read, so that no event is booked twice.
        bookedEvents = Game.Events.Count;
    }

    private void BookWheelPrize()
    {
        var prize = Roulette.Instance!.roulettePrizes[Roulette.Instance.destination];
        Book(prize.type == RewardManager.RewardType.money, prize.num);
        wheelPrizes++;
    }

    private void Book(bool isCoins, int amount) =>
        due = isCoins ? (due.Coins + amount, due.Crystals) : (due.Coins, due.Crystals + amount);
}
