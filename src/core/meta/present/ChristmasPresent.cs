using System.Globalization;

namespace SlimeToy.Core;

/// <summary>The present that every player gets once, at the first start.</summary>
public sealed class ChristmasPresent : Component
{
    public const string ShownKey = "ChristmasPresentGot";

    /// <summary>Shows the present at every start.</summary>
    public bool debug;

    public int coins = 10000;
    public int crystals = 100;
    public string prefKey = ShownKey;

    /// <summary>The seconds between the payment and the closing animation.</summary>
    public float idleAfterRewardTime = 2;

    public SoundClip? rewardSound;
    public SceneObject uiPanel = null!;
    public SceneObject sceneAnimation = null!;
    public PositionTween endAnimation = null!;

    public static ChristmasPresent? Instance { get => field.OrNull(); private set; }

    private static string Today => Clock.Now.ToString("d", CultureInfo.InvariantCulture);

    /// <summary>The present counts as handed out from here on, whether or not it gets to pay.</summary>
    public void ShowPresent()
    {
        SetShown(true);
        if (!debug)
        {
            Store.SetString(prefKey, Today);
        }
    }

    public void GiveReward()
    {
        SoundPlayer.Instance?.PlaySound(rewardSound);
        RewardedVideoController.Instance?.AddCurrency(coins);
        Pet.CustomCurrencyData.Instance?.AddCustomCurrency(crystals);
        After(idleAfterRewardTime, StartEndAnimation);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (debug)
        {
            Log.Info($"Debug_CurrentTime: {Today}");
            Store.Delete(prefKey);
        }

        SetShown(false);
        if (!Store.Has(prefKey))
        {
            ShowPresent();
        }
    }

    private void StartEndAnimation()
    {
        endAnimation.Finished += () => SetShown(false);
        endAnimation.Play();
    }

    private void SetShown(bool isShown)
    {
        uiPanel.Active = isShown;
        sceneAnimation.Active = isShown;
    }
}
