namespace SlimeToy.Core;

/// <summary>The slime play screen: the coins that kneading pays, the timed bonuses, the sound and the panels.</summary>
public sealed partial class BroGame : Component
{
    /// <summary>The stored key of the last slime mode.</summary>
    public const string ModeKey = "mode";

    /// <summary>A mini-game is loaded over the hub. Only a reload of the hub clears it.</summary>
    public static bool minigameLoaded;

    public required SwimmingObjectsController soc;
    public required SceneObject slimeObj;
    public required MeshRenderer slimeRenderer;
    public required SlimeMeshDeformer SMD;
    public BroSelect? broSelect;

    /// <summary>The screen has been opened since the hub was loaded.</summary>
    public bool isStarted;

    /// <summary>One of <see cref="SlimeModes"/>.</summary>
    public int mode;

    public float basicFOV = SlimeRig.FieldOfView;

    /// <summary>The field of view of the maker and the preview.</summary>
    public float mode4FOV = SlimeRig.FieldOfView;

    /// <summary>The seconds of play after which a review is asked for.</summary>
    public int timeToShowDelayedReview = 60;

    public float currentTimerToReview;
    public string reviewShowedPrefKey = "SlimeReviewShowed";
    public bool reviewShowed;

    /// <summary>The hub's objects that must not stay under a mini-game.</summary>
    public SceneObject[] objectsDeleteInMiniGames = [];

    public bool isDeleteObjectsInMiniGames = true;

    /// <summary>Removes them all at once, instead of one by one after a second.</summary>
    public bool deleteImmidiate;

    /// <summary>Objects made while the hub runs that must not stay under a mini-game either.</summary>
    public readonly List<SceneObject> dynamicObjectsDeleteInMiniGames = [];

    public static BroGame? Instance { get => field.OrNull(); private set; }

    /// <summary>The tracing game has the slime.</summary>
    public static bool IsTracing => YekoController.Instance is { isStarted: true };

    /// <summary>Shows the slime and starts paying for it.</summary>
    /// <param name="isInSlime">Restarts the wait for the review, unless it was asked for before.</param>
    public void Open(bool isInSlime)
    {
        if (isInSlime)
        {
            reviewShowed = Store.Has(reviewShowedPrefKey);
            currentTimerToReview = 0;
        }

        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        Camera.Main?.FieldOfView = basicFOV;
        slimeObj.Active = true;
        RewardedVideoController.Instance?.currencyLabel.Parent?.Active = true;
        RateDialog.Instance?.canShowInRuntime = false;
        isStarted = true;
        Clock.Scale = 1;
        if (IsCanGenerateCoinAndCrystal())
        {
            ResumeBonuses();
        }

        CheckAllBonuses();
    }

    public bool IsCanGenerateCoinAndCrystal() => mode is not (SlimeModes.Paint or SlimeModes.Plain) && !IsTracing;

    /// <summary>Clears the hub for a mini-game that is about to open.</summary>
    public void DeleteObjectsInMiniGames()
    {
        dynamicObjectsDeleteInMiniGames.ForEach(item => item.OrNull()?.DestroyNow());
        dynamicObjectsDeleteInMiniGames.Clear();
        if (!isDeleteObjectsInMiniGames)
        {
            return;
        }

        foreach (var (place, item) in objectsDeleteInMiniGames.Index())
        {
            if (deleteImmidiate)
            {
                item.OrNull()?.DestroyNow();
            }
            else
            {
                item.OrNull()?.Destroy(1 + 0.05f * place);
            }
        }
    }

    /// <summary>Shows nothing: the play screen has no advertisements.</summary>
    public void ShowIntBanner()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        minigameLoaded = false;
        Clock.PhysicsStep = HubScene.World.PhysicsStep;
        Clock.LongestFrame = 0.05f;
        BonusPanel?.Active = false;
    }

    protected override void OnStart()
    {
        slimeObj.Active = false;
        mode = Store.GetInt(ModeKey);
        ChangeSlimeSound(Store.GetInt(SoundKey));
        Clock.RequestedRate = 300;
    }

    protected override void OnFrame()
    {
        if (!isStarted)
        {
            return;
        }

        CountDownToReview();
        if (IsCanGenerateCoinAndCrystal())
        {
            SpawnCoins();
            SpawnCrystals();
        }

        RunMoneyBonus();
    }

    private void CountDownToReview() => reviewShowed = reviewShowed
        || Pet.GPP_ShowDelayedReview.CountPlay(ref currentTimerToReview, timeToShowDelayedReview, reviewShowedPrefKey);
}
