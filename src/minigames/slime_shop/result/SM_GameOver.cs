/*
 * Turns the stored order quality into stars, rewards and reactions. GameOver opens the window,
 * works out the rewards and puts the slime in the customer's hands. RewardAfterAds may then double
 * the rewards, and BtnGetReward pays them out and moves the main controller to CheckUnlock. The
 * amounts wait in curReward and curCrystalsReward until then. ShowEmotionUI is a separate entry
 * that shows the win or lose picture for the length of the customer's reaction.
 */
namespace SlimeMaker_Ksv;

/// <summary>The result: stars, coins and crystals, double for a video; the customer takes the slime.</summary>
public sealed class SM_GameOver : Component
{
    public const string CountKey = "SM_GameOver_countMadeSlimes";

    public SM_MainController? mc;
    public SceneObject? emotionWinUI;
    public SceneObject? emotionLoseUI;
    public Tween[] emotionTweens_Win = [];
    public Tween[] emotionTweens_Lose = [];
    public required SceneObject gameOverWindow;
    public SceneObject[] stars = [];
    public float[] qualityToShowStars = [0.25f, 0.6f, 0.95f];
    public Label? rewardLabel;
    public Label? rewardCrystalsLabel;
    public SceneObject? x2Button;
    public Tween[] gameOverTweens = [];
    public SceneObject? particleWinPrefab;
    public SceneObject? particleWinParent;
    public float particleWinDestoryTime = 3;
    public int crystalRewardValue = 1;
    public SlimePhoto? slimePhoto;

    private int curReward;
    private int curCrystalsReward;

    public static SM_GameOver? Instance { get => field.OrNull(); private set; }

    public static int countMadeSlimes
    {
        get => Store.GetInt(CountKey);
        private set => Store.SetInt(CountKey, value);
    }

    public int CurrentReward => curReward;

    public int CurrentCrystalsReward => curCrystalsReward;

    /// <summary>
    /// A win needs the second star's threshold, 0.6 by default. A missing main controller counts as
    /// quality 0.
    /// </summary>
    public bool isWin => (SM_MainController.Instance?.orderChecker.orderQuality ?? 0) >= qualityToShowStars[1];

    /// <summary>The coins for a quality: 80 for nothing right, 240 for a perfect slime.</summary>
    public static int RewardFor(float quality) => 2 * ((int)(quality * 80) + 40);

    public void PreInit()
    {
        emotionWinUI?.Active = false;
        emotionLoseUI?.Active = false;
    }

    public void GameOver()
    {
        var q = SM_MainController.Instance?.orderChecker.orderQuality ?? 0;
        gameOverWindow.Active = true;
        x2Button?.Active = true;
        var shown = 0;
        for (var j = 0; j < stars.Length; j++)
        {
            // With the default thresholds a quality of 0.7 lights two stars. There must be at
            // least as many thresholds as stars.
            stars[j].Active = q >= qualityToShowStars[j];
            shown += stars[j].Active ? 1 : 0;
        }

        // A quality of 0.5 gives 2 * (40 + 40) = 160 coins. The cast drops the fraction before
        // doubling, so the reward is an even number.
        curReward = RewardFor(q);
        curCrystalsReward = 2 * crystalRewardValue;
        ShowRewards();
        PlayTweens(gameOverTweens);
        PlayWinEffect();
        slimePhoto?.Take();
        HandOver();
        countMadeSlimes++;
        // The property reads the store again, so this sees the count with the present slime
        // included. The event is logged for the 1st, 3rd, 10th and 50th.
        if (countMadeSlimes is 1 or 3 or 10 or 50)
        {
            AnalyticsEventer.AddLog($"Win_Lvl{countMadeSlimes}_SlimeShop");
        }

        if (shown == 3)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.SlimeShop3Stars, 1);
        }
    }

    public void ShowEmotionUI(bool win)
    {
        emotionWinUI?.Active = win;
        emotionLoseUI?.Active = !win;
        PlayTweens(win ? emotionTweens_Win : emotionTweens_Lose);
        var sounds = SM_MainController.Instance?.soundsController;
        (win ? sounds?.gameover_win : sounds?.gameover_lose)?.Play();
        // PreInit serves here as the hiding step. The wait equals the one in
        // SM_GiveOrderController and also runs in real time, so picture and reaction last equally
        // long.
        After(Wait.RealSeconds(SM_GiveOrderController.ReactionSeconds), PreInit, "emotion");
    }

    public static void PlayTweens(Tween[] tweens)
    {
        foreach (var tween in tweens)
        {
            if (tween.OrNull() is not null)
            {
                // Rewinding first makes a tween that has already run play from its start again.
                tween.Rewind();
                tween.Play();
            }
        }
    }

    public void BtnGetReward()
    {
        // The amounts are paid as they stand, so a doubling must come before this call.
        SM_MainController.Instance?.AddMoney(curReward);
        SlimeToy.Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curCrystalsReward, true);
        gameOverWindow.Active = false;
        SM_MainController.Instance?.SetState(SM_MainController_State.CheckUnlock);
    }

    public void RewardAfterAds()
    {
        curReward *= 2;
        curCrystalsReward *= 2;
        // The button goes away with the doubling, so it is offered once per result: 160 coins and
        // 2 crystals become 320 and 4.
        x2Button?.Active = false;
        ShowRewards();
    }

    protected override void OnCreate() => Instance = this;

    private void ShowRewards()
    {
        rewardLabel?.Text = "+" + curReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        rewardCrystalsLabel?.Text = "+" + curCrystalsReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void PlayWinEffect()
    {
        if (particleWinPrefab is null || particleWinParent is null)
        {
            return;
        }

        // Each win effect is a fresh copy placed at its parent's origin, and it is destroyed after
        // particleWinDestoryTime so that copies do not pile up.
        var effect = particleWinPrefab.Copy(particleWinParent);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        effect.LocalScale = Vector3.One;
        effect.Active = true;
        foreach (var particles in effect.FindAll<ParticleEmitter>())
        {
            particles.Play();
        }

        effect.Destroy(particleWinDestoryTime);
    }

    private void HandOver()
    {
        // The customer must still be at the counter, because MoveOut empties that place and this
        // would then find nobody.
        var customer = SM_CustomersController.Instance?.firtsCustomer;
        var slime = SM_MainController.Instance?.slime;
        if (customer is null || slime is null)
        {
            return;
        }

        customer.PlayAnimation_Take();
        // If the slime has a mover, the mover's object is carried; otherwise the slime's own
        // object is.
        var carried = slime.mover?.Owner ?? slime.Owner;
        carried.SetParent(customer.getOrderPoint);
        // Set after the new parent, so zero means the customer's holding point.
        carried.LocalPosition = Vector3.Zero;
        // From now on the slime resets its rotation each late frame, whichever way the customer
        // turns.
        slime.lookUp = true;
    }
}
