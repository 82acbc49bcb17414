/*
 * Keeps three timed bonuses, each with a flag, the seconds left, an icon, a bar and a key in the
 * store. The Activate methods switch one on, RunDown takes a frame off it, and ResumeBonuses picks
 * up what the store still holds. SpawnCoins, SpawnCrystals and RunMoneyBonus each subtract
 * Clock.Delta, so they are meant to run once a frame. When the money or crystal bonus ends, its
 * star is offered again.
 */
namespace SlimeToy.Core;

// The coins and crystals that appear on the slime, and the three timed bonuses. All times are seconds.
public sealed partial class BroGame
{
    /// <summary>
    /// These keys name saved values, so renaming one loses the time left on a running bonus.
    /// </summary>
    private const string MoneyBonusKey = "BroGame_Timer_Bonus";
    private const string DoubleCoinsKey = "BroGame_X2_Spawn_Coin_timer";
    private const string DoubleCrystalsKey = "BroGame_X2_Spawn_Crystal_timer";
    /// <summary>
    /// A stored time can lag by up to this many frames, so a bonus may resume with slightly more
    /// time than it had left.
    /// </summary>
    private const int FramesBetweenSaves = 100;

    /// <summary>The money bonus runs: kneading pays faster and picked-up coins are worth more.</summary>
    public bool isBonusActivate;

    public float bonusMultiplierMoney = 2;
    public float timer_Bonus;
    public float timeBonus = 120;
    public SceneObject? bonusIcon;
    public IFilled? bonusBar;

    /// <summary>
    /// A coin comes every 3 to 7 seconds, or every 1.5 to 3.5 while coins are doubled.
    /// </summary>
    public float baseTimeSpawnCoin = 5;
    public float timeRandomCoin = 2;
    public float timeDestroyCoin = 5;
    public float timer_SpawnCoin;

    /// <summary>Coins appear twice as often.</summary>
    public bool X2_Spawn_Coin;

    public float X2_Spawn_Coin_time = 120;
    public float X2_Spawn_Coin_timer;
    public SceneObject? X2_Spawn_Coin_Icon;
    public IFilled? X2_Spawn_Coin_Progress;

    public float baseTimeSpawnCrystal = 5;
    public float timeRandomCrystal = 2;
    public float timeDestroyCrystal = 5;
    public float timer_SpawnCrystal;

    /// <summary>Crystals appear twice as often.</summary>
    public bool X2_Spawn_Crystal;

    public float X2_Spawn_Crystal_time = 120;
    public float X2_Spawn_Crystal_timer;
    public SceneObject? X2_Spawn_Crystal_Icon;
    public IFilled? X2_Spawn_Crystal_Progress;

    /// <summary>Hidden at creation.</summary>
    public SceneObject? BonusPanel;

    /// <summary>The stars, in the order of <see cref="TypeBonusInGame"/>.</summary>
    public BonusStar[] bonuses = [];

    /// <summary>Starts the money bonus.</summary>
    public void ActivateBonus(bool resetTimer)
    {
        isBonusActivate = true;
        bonusIcon?.Active = true;
        // Refills the timer and does not add to it: a bonus with 30 seconds left goes back to 120.
        // Without a reset the timer must already be above 0, or the next RunDown ends the bonus.
        if (resetTimer)
        {
            Store.SetFloat(MoneyBonusKey, timer_Bonus = timeBonus);
        }
    }

    public void Activate_X2_Coin(bool resetTimer)
    {
        X2_Spawn_Coin = true;
        X2_Spawn_Coin_Icon?.Active = true;
        if (resetTimer)
        {
            Store.SetFloat(DoubleCoinsKey, X2_Spawn_Coin_timer = X2_Spawn_Coin_time);
        }
    }

    public void Activate_X2_Crystal(bool resetTimer)
    {
        X2_Spawn_Crystal = true;
        X2_Spawn_Crystal_Icon?.Active = true;
        if (resetTimer)
        {
            Store.SetFloat(DoubleCrystalsKey, X2_Spawn_Crystal_timer = X2_Spawn_Crystal_time);
        }
    }

    public void CheckAllBonuses() => Array.ForEach(bonuses, star => star.Check());

    /// <summary>Runs one frame off a bonus, and says whether any of it is left.</summary>
    private static bool RunDown(ref float secondsLeft, float fullSeconds, string key, IFilled? bar, SceneObject? icon)
    {
        // Changes the caller's own timer through the reference. At 30 of 120 seconds the bar is
        // filled to 0.25.
        secondsLeft -= Clock.Delta;
        bar?.Fill = secondsLeft / fullSeconds;
        if (secondsLeft <= 0)
        {
            icon?.Active = false;
            // Without this zero, ResumeBonuses would find the last periodic save and start the
            // finished bonus again.
            Store.SetFloat(key, 0);
            return false;
        }

        if (Clock.Frame % FramesBetweenSaves == 0)
        {
            Store.SetFloat(key, secondsLeft);
        }

        return true;
    }

    /// <summary>
    /// The icons must exist by now, because activating a bonus skips a missing icon, and one built
    /// later would stay hidden.
    /// </summary>
    private void ResumeBonuses()
    {
        timer_Bonus = Store.GetFloat(MoneyBonusKey);
        if (timer_Bonus > 0)
        {
            ActivateBonus(resetTimer: false);
        }

        X2_Spawn_Coin_timer = Store.GetFloat(DoubleCoinsKey);
        if (X2_Spawn_Coin_timer > 0)
        {
            Activate_X2_Coin(resetTimer: false);
        }

        X2_Spawn_Crystal_timer = Store.GetFloat(DoubleCrystalsKey);
        if (X2_Spawn_Crystal_timer > 0)
        {
            Activate_X2_Crystal(resetTimer: false);
        }
    }

    private void SpawnCoins()
    {
        // The countdown runs at double speed instead of the interval being halved, so a bonus also
        // shortens a wait that has already begun. This comes before RunDown, so the bonus's last
        // frame still counts double.
        timer_SpawnCoin -= Clock.Delta * (X2_Spawn_Coin ? 2 : 1);
        if (X2_Spawn_Coin)
        {
            X2_Spawn_Coin = RunDown(
                ref X2_Spawn_Coin_timer,
                X2_Spawn_Coin_time,
                DoubleCoinsKey,
                X2_Spawn_Coin_Progress,
                X2_Spawn_Coin_Icon);
        }

        if (timer_SpawnCoin <= 0)
        {
            soc.GenerateCoin();
            // The timer is set afresh, not topped up, so a long frame yields one coin and no
            // backlog.
            timer_SpawnCoin = baseTimeSpawnCoin + Dice.Range(-timeRandomCoin, timeRandomCoin);
        }
    }

    private void SpawnCrystals()
    {
        timer_SpawnCrystal -= Clock.Delta * (X2_Spawn_Crystal ? 2 : 1);
        if (X2_Spawn_Crystal)
        {
            RunCrystalBonus();
        }

        if (timer_SpawnCrystal <= 0)
        {
            soc.GenerateCrystal();
            timer_SpawnCrystal = baseTimeSpawnCrystal + Dice.Range(-timeRandomCrystal, timeRandomCrystal);
        }
    }

    private void RunCrystalBonus()
    {
        // The flag has to be cleared before OfferAgain, because BonusSetActive refuses to show a
        // star whose bonus still runs.
        X2_Spawn_Crystal = RunDown(
            ref X2_Spawn_Crystal_timer,
            X2_Spawn_Crystal_time,
            DoubleCrystalsKey,
            X2_Spawn_Crystal_Progress,
            X2_Spawn_Crystal_Icon);
        if (!X2_Spawn_Crystal)
        {
            OfferAgain(TypeBonusInGame.X2_Crystal);
        }
    }

    private void RunMoneyBonus()
    {
        // The flag is tested first so that an idle bonus is not run down, which would write a zero
        // to the store every frame.
        if (isBonusActivate && !RunDown(ref timer_Bonus, timeBonus, MoneyBonusKey, bonusBar, bonusIcon))
        {
            isBonusActivate = false;
            OfferAgain(TypeBonusInGame.X2_Coin);
        }
    }

    /// <summary>
    /// Does nothing if the stars have not been built, as the array is then empty.
    /// </summary>
    private void OfferAgain(TypeBonusInGame bonus) =>
        bonuses.ElementAtOrDefault((int)bonus).OrNull()?.BonusSetActive(true);
}
