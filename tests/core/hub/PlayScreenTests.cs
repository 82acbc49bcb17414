/*
 * Checks the play screen: pay for touches, timed bonuses and their stars, pickups, sounds, panels
 * and the clean-up before a mini-game. Tests start a slime by tapping a jar or calling LoadGame,
 * then often shorten a public timer instead of waiting out its full time. Those that measure pay
 * begin with StartWithoutPickups, so that EarnedIn sees only coins from touching.
 */
namespace SlimeToy.Core.Tests;

public sealed class PlayScreenTests : HubTest
{
    private const string MoneyBonusKey = "BroGame_Timer_Bonus";

    /// <summary>
    /// The touch itself pays 2 at once. Two seconds of holding then bring about 13, the same time
    /// after four more seconds about 21, and with the bonus at least 34. Lifting the finger stops
    /// the pay.
    /// </summary>
    [Fact]
    public void HoldingPaysFasterAndFasterAndFasterStillUnderTheBonus()
    {
        StartWithoutPickups();
        int before = Coins;
        Game.Down(1, 0.5f, 0.5f);
        Assert.Equal(before + 2, Coins);

        Assert.InRange(EarnedIn(2), 12, 14);
        Game.Wait(4);
        Assert.InRange(EarnedIn(2), 20, 22);
        Play.ActivateBonus(resetTimer: true);
        Assert.InRange(EarnedIn(2), 34, 40);

        Game.Up(1);
        Game.Frames(2);
        Assert.Equal(0, EarnedIn(1));
    }

    /// <summary>
    /// On the play screen a resting finger is silent, so sound ends shortly after the move.
    /// </summary>
    [Fact]
    public void TheSlimeSoundsWhileTheFingerMovesOrInTheMakerWhileItIsInTheJar()
    {
        StartWithoutPickups();
        Game.Down(1, 0.3f, 0.5f);
        Game.Move(1, 0.6f, 0.5f, 0.5f);
        Assert.True(Play.isTouchAndMove && Play.slimeSoundSource.IsPlaying);
        Game.Wait(0.3f);
        Assert.False(Play.isTouchAndMove || Play.slimeSoundSource.IsPlaying);

        // A maker container switches the rule from moving to being in the jar. The finger resting
        // at 0.6, 0.5 now counts as kneading, and moving it to 0.5, 0.7 takes it out.
        Select.makerContainer = new SceneObject("maker");
        Game.Wait(0.3f);
        Assert.True(Play.isTouchAndMove);
        Game.Move(1, 0.5f, 0.7f, 0.2f);
        Assert.False(Play.isTouchAndMove);
    }

    /// <summary>
    /// The bonus lasts 120 seconds and its remaining time is written to the store while it runs, so
    /// it survives a restart. Cutting the stored value to 2 makes the resumed bonus end within the
    /// next wait.
    /// </summary>
    [Fact]
    public void AStarsVideoStartsABonusThatSurvivesLeavingAtOnceAndBringsTheStarBack()
    {
        Game.Boot();
        PlayFirstJar();
        Game.Tap(Play.bonuses[0].Owner);
        Game.Wait(0.5f);
        Game.Tap("bonus.coins/yes");
        Game.WaitUntil(() => Play.isBonusActivate, "the bonus");
        Assert.InRange(Store.GetFloat(MoneyBonusKey), 119, 120);

        Store.SetFloat(MoneyBonusKey, 2);
        Game.Restart();
        PlayFirstJar();
        Assert.True(Game.Shows("timer.money"));
        Assert.False(Play.bonuses[0].star3d.Active);

        Game.Wait(2);
        Assert.Equal(0, Store.GetFloat(MoneyBonusKey));
        Assert.True(Play.bonuses[0].star3d.Active);
    }

    /// <summary>
    /// Running out of time must hide the star, disable its collider and use up the offer together;
    /// a collider left on would still take taps.
    /// </summary>
    [Fact]
    public void AnIgnoredStarLeavesAndSpendsItsOffer()
    {
        Game.Boot();
        PlayFirstJar();
        var star = Play.bonuses[1];
        Assert.True(star.star3d.Active);

        star.timer_off = 0.1f;
        Game.Wait(0.2f);
        Assert.False(star.star3d.Active || star.boxCollider.Enabled || star.offer.available);
    }

    /// <summary>
    /// The stored 37 seconds of double coins resume only in the category mode, which also begins
    /// with two coins. The doubled timer loses two seconds per second, so 5 becomes 3 after one,
    /// while in the other modes it stands still at 5.
    /// </summary>
    [Theory]
    [InlineData(SlimeModes.Category, true)]
    [InlineData(SlimeModes.Paint, false)]
    [InlineData(SlimeModes.Plain, false)]
    public void OnlySomeModesSpawnPickupsResumeBonusesAndShowStars(int mode, bool pays)
    {
        Store.SetFloat("BroGame_X2_Spawn_Coin_timer", 37);
        Game.Boot();
        Select.LoadGame(mode, 1, 0, FloatingItems.None);
        Game.Frames(3);

        Assert.Equal(pays, Play.X2_Spawn_Coin);
        Assert.Equal(pays ? 2 : 0, Scenes.Find<SwimmingObjectsController>()!.Owner.FindAll<Coin>().Count);
        Assert.All(Play.bonuses, star => Assert.Equal(pays, star.star3d.Active));

        Play.timer_SpawnCoin = 5;
        Game.Wait(1);
        Assert.Equal(pays ? 3 : 5, Play.timer_SpawnCoin, 0.05f);
    }

    /// <summary>
    /// The stars are hidden while 300 pickups are generated, so their places look free to a
    /// generator that checks only active controls. At least 250 must find a spot, which is more
    /// than the 150 of one kind.
    /// </summary>
    [Fact]
    public void CoinsAndCrystalsSpawnClearOfTheScreensControls()
    {
        StartWithoutPickups();
        var items = SwimmingObjectsController.Instance!;
        Array.ForEach(Play.bonuses, star => star.BonusSetActive(false));
        for (var i = 0; i < 150; i++)
        {
            items.GenerateCoin();
            items.GenerateCrystal();
        }

        // A star that shows later must not cover what is already there.
        Array.ForEach(Play.bonuses, star => star.BonusSetActive(true));
        Game.Frames(2);
        var pickups = items.Owner.FindAll<Coin>();
        Assert.InRange(pickups.Count, 250, 300);
        Assert.All(pickups, pickup =>
        {
            var point = Camera.Main!.WorldToScreen(pickup.Owner.Position).AsVector2();
            Assert.True(Pointers.TargetAt(point) is null, $"{Pointers.TargetAt(point)} at {point}");
        });
    }

    /// <summary>
    /// Sound 99 does not exist and falls back to loop 0. Loading a jar must give exactly its
    /// preset's stretch factor, so building the feel panel may not write slider values back.
    /// Opening feel also closes the sounds window, and the slime stays frozen until the panel is
    /// closed.
    /// </summary>
    [Fact]
    public void PanelsFreezeTheSlimeAndOnlyThePlayersDragChangesItsFeel()
    {
        Store.SetInt("SlimeGame_SlimeSoundNum", 99);
        Game.Boot();
        Assert.Same(SlimeSounds.Loops[0], Play.slimeSoundSource.Clip);
        PlayFirstJar();
        var preset = SlimeSettings.Instance.slimeSettings[SlimeLooks.In(SlimeCategory.Clear)[0].Preset];
        Assert.Equal(preset.stretchFactor, Play.SMD.stretchFactor);

        Game.Run("wait 0.5\ntap play.sound\nwait 0.5\ntap sound.gloop\nwait 0.5\ntap play.feel\nwait 0.5");
        Assert.Same(SlimeSounds.Loops[1], Play.slimeSoundSource.Clip);
        Assert.False(Play.windowSounds.Active || Play.SMD.canDeform);

        Game.Tap("feel.bounce");
        Assert.Equal(0.055f, Play.SMD.stretchFactor, 0.002f);
        Game.Tap("feel.close");
        Assert.True(Play.SMD.canDeform);
    }

    /// <summary>
    /// The delay is cut to one second. Both rows start from a stored earlier request, so only the
    /// item number decides whether the delayed review is flagged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void AReviewThatWasAskedForIsAskedAgainOnlyFromItemZero(int item, int asked)
    {
        Store.SetInt("SlimeReviewShowed", 1);
        Game.Boot();
        Play.timeToShowDelayedReview = 1;
        Select.LoadGame(SlimeModes.Category, item, 0, FloatingItems.None);
        Game.Wait(1.1f);

        Assert.Equal(asked, Store.GetInt(Pet.GPP_ShowDelayedReview.delayedReviewPrefKey));
    }

    /// <summary>
    /// Objects are destroyed one after another over time: after 1.07 seconds the slime is gone but
    /// the third listed object remains until the next second.
    /// </summary>
    [Fact]
    public void ClearingTheHubForAGameEndsThePayForTouches()
    {
        StartWithoutPickups();
        var third = Play.objectsDeleteInMiniGames[2];
        Play.DeleteObjectsInMiniGames();
        Game.Wait(1.07f);
        Assert.True(Play.slimeObj.IsDestroyed && !third.IsDestroyed);

        // A finger is down and a coin is due at once, the two usual sources of pay, and neither
        // may earn anything now.
        Game.Down(1, 0.5f, 0.5f);
        Play.timer_SpawnCoin = 0;
        Assert.Equal(0, EarnedIn(1));
        Assert.True(third.IsDestroyed);
    }

    /// <summary>
    /// The doubled timer drops from 100 to 98 in one second. The bonus is set to last 2 seconds, so
    /// the further 1.2 run past its end, and the icon and star change places again.
    /// </summary>
    [Fact]
    public void TheCrystalBonusSpawnsTwiceAsFastThenBringsItsStarBack()
    {
        StartWithoutPickups();
        var star = Play.bonuses[(int)TypeBonusInGame.X2_Crystal];
        Play.X2_Spawn_Crystal_time = 2;
        Game.Tap(star.Owner);
        Game.Run("wait 0.5\ntap bonus.crystals/yes");
        Game.WaitUntil(() => Play.X2_Spawn_Crystal, "the bonus");

        Play.timer_SpawnCrystal = 100;
        Game.Wait(1);
        Assert.Equal(98, Play.timer_SpawnCrystal, 0.1f);
        Assert.Equal((true, false), (Play.X2_Spawn_Crystal_Icon!.Active, star.star3d.Active));

        Game.Wait(1.2f);
        Assert.Equal((false, true), (Play.X2_Spawn_Crystal_Icon.Active, star.star3d.Active));
    }

    [Theory]
    [InlineData("color")]
    [InlineData("sound")]
    public void ClosingAPanelFreesTheSlime(string panel)
    {
        StartWithoutPickups();
        // Switched on by hand so that the color row has a button to tap whatever slime is loaded.
        Play.btnChangeColor.Active = true;

        Game.Run($"wait 0.5\ntap play.{panel}\nwait 0.5");
        Assert.False(Play.SMD.canDeform);
        Game.Run($"tap {panel}.close\nexpect-hidden {panel}.close");
        Assert.True(Play.SMD.canDeform);
    }

    /// <summary>
    /// Both spawn timers are pushed to 1000 seconds before the slime loads, so no coin or crystal
    /// falls due during a test.
    /// </summary>
    private void StartWithoutPickups()
    {
        Game.Boot();
        Play.timer_SpawnCoin = Play.timer_SpawnCrystal = 1000;
        Select.LoadGame(SlimeModes.Category, 100, 0, FloatingItems.None);
        Game.Frames(3);
    }

    /// <summary>
    /// Measures the change in the whole balance, so pay from another source within the wait would
    /// count too.
    /// </summary>
    private int EarnedIn(float seconds)
    {
        int before = Coins;
        Game.Wait(seconds);
        return Coins - before;
    }
}
