/*
 * Handles coins, crystals and the rewards for watching a video. The balances are kept by other
 * controllers; this class adds sounds and effects around them. An offer subscribes its Give method
 * to the static OnRewardedVideoShown event and asks for a video, and the Give method unsubscribes
 * itself before paying. The bonus flag is separate: a stored percentage that shows the weapon
 * panel when it fills.
 */
namespace SlimeToy.PopIt;

/// <summary>The scene's rewarded-video offers, its coin effects and the bonus flag.</summary>
public sealed class CurrencyManager : Component
{
    public const string WeaponKey = "WeaponLevel";

    public float nextWeaponLevel;
    public int[] weaponNumbers = [];
    public Art[] weaponSprites = [];
    public Sprite? weaponSprite;
    public SceneObject? weaponPanel;
    public SceneObject? weaponNew;
    public SceneObject? weaponOld;
    public FlagAnimator? weaponAnimator;
    public int currentWeaponToUnlock;

    public static CurrencyManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Asks whether the price can be paid and plays the error sound if not. Nothing is deducted,
    /// and a missing controller counts as too little money.
    /// </summary>
    public bool CheckCoins(int val)
    {
        if (RewardedVideoController.Instance?.CanBuy(val) == true)
        {
            return true;
        }

        HeroUtilities.Instance?.SoundError();
        return false;
    }

    public void AddCoins(int val)
    {
        // Sums of 50 or more also send coins flying to the counter; a gain of 20 just changes the
        // balance and plays the sound.
        if (val >= 50)
        {
            HeroGUI.Instance?.TweenCoins(null);
        }

        RewardedVideoController.Instance?.AddCurrency(val, useSound: true, isAddAchievement: true);
        if (val > 0)
        {
            HeroSoundManager.Instance?.soundCoinsOn.Play();
        }
    }

    /// <summary>
    /// Passes the negated amount on without checking the balance, so call CheckCoins first.
    /// </summary>
    public void SpendCoins(int val)
    {
        RewardedVideoController.Instance?.AddCurrency(-val, useSound: true, isAddAchievement: true);
        if (val > 0)
        {
            HeroSoundManager.Instance?.soundCoinsOff.Play();
        }
    }

    public void AddCrystals(int val) => Pet.CustomCurrencyController.Instance?.AddCustomCurrency(val);

    public void SpendCrystals(int val) => Pet.CustomCurrencyController.Instance?.AddCustomCurrency(-val);

    public void AdsNoMoney()
    {
        // With free ads on, the reward is paid at once and no video is requested.
        if (AdsLocker.Instance?.isFreeAds == true)
        {
            Log.Info("Free Ads!");
            GiveNoMoney();
            return;
        }

        Offer(GiveNoMoney);
    }

    public void AdsX4Time() => Offer(GiveX4Time);

    public void AdsPrize() => Offer(GivePrize);

    public void ShowNewBanner()
    {
        if (AdsLocker.Instance is { isNewInt: true } gate)
        {
            gate.ShowIntBanner();
        }
    }

    public void ShowIntBanner() => AdsLocker.Instance?.ShowIntBanner();

    public void ShowIntNoTimer() => AdsLocker.Instance?.ShowIntNoTimer();

    /// <summary>Fills the bonus flag by a percentage. At 99 it starts again and draws a bonus. Nothing calls it.</summary>
    public void AddWeaponLevel(float val)
    {
        var start = nextWeaponLevel;
        nextWeaponLevel += val;
        // What goes past the threshold is dropped: 95 plus 10 gives 0, not a remainder. Below it
        // the sum is kept, so 60 plus 25 is stored as 85 and the flag runs from 60 to 85.
        if (nextWeaponLevel >= 99)
        {
            nextWeaponLevel = 0;
            if (weaponNumbers.Length > 0)
            {
                var i = Dice.Range(0, weaponNumbers.Length);
                // There may be fewer sprites than numbers; a draw without a sprite leaves the
                // earlier picture in place.
                if (i < weaponSprites.Length)
                {
                    weaponSprite?.Art = weaponSprites[i];
                }

                currentWeaponToUnlock = i;
                weaponPanel?.Active = true;
                weaponOld?.Active = true;
                weaponNew?.Active = false;
            }
        }

        Store.SetFloat(WeaponKey, nextWeaponLevel);
        weaponAnimator?.StartAnimation(start, nextWeaponLevel);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The event is static and outlives the scene, so a handler left on it would keep this
    /// component in memory and pay out after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        AdsManager.OnRewardedVideoShown -= GiveNoMoney;
        AdsManager.OnRewardedVideoShown -= GiveX4Time;
        AdsManager.OnRewardedVideoShown -= GivePrize;
    }

    private static void Offer(Action payOut)
    {
        if (HeroUtilities.Instance?.SoundAds() != true)
        {
            return;
        }

        // Removing before adding keeps a single subscription. If the player taps the same offer
        // twice before a video is shown, one video still pays once.
        AdsManager.OnRewardedVideoShown -= payOut;
        AdsManager.OnRewardedVideoShown += payOut;
        RewardedVideoController.Instance?.ShowVideoBanner();
    }

    private void GiveNoMoney()
    {
        // Removing a handler that was not added does nothing, so the free-ads path can call this
        // directly.
        AdsManager.OnRewardedVideoShown -= GiveNoMoney;
        AddCoins(200);
        HeroGUI.Instance?.HideNoMoney();
    }

    private void GiveX4Time()
    {
        AdsManager.OnRewardedVideoShown -= GiveX4Time;
        PopEngine.Instance?.popX4.ActivateMe();
        AnalyticsEventer.AddLog("AD_x4_Speed_PopIt");
    }

    private void GivePrize()
    {
        AdsManager.OnRewardedVideoShown -= GivePrize;
        if (PopEngine.Instance?.popPrize is { } prize)
        {
            // The toy is unlocked before its popup is shown.
            prize.UnlockCurrentToy();
            prize.prizePopup.Active = true;
        }

        AnalyticsEventer.AddLog("AD_Box");
    }
}
