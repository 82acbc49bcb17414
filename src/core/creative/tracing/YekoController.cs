namespace SlimeToy.Core;

/// <summary>
/// The tracing game: shapes appear one at a time on an overlay that the slime wears, and a finger follows them against
/// a timer. It ends with the hub's reload.
/// </summary>
public sealed partial class YekoController : Component
{
    private const int TracingPreset = 13;
    private const float FirstShapeDelay = 0.5f;

    public required BroGame broGame;
    public required BroSelect broSelect;
    public required SwimmingObjectsController soc;
    public required SceneObject slime;
    public required SceneObject gameWidgetUI;

    /// <summary>The play screen's own first hint, which would ask for a stray touch.</summary>
    public required SceneObject kneadingHint;

    /// <summary>The game runs. Touching the slime then pays nothing by itself, and the buttons stay in place.</summary>
    public bool isStarted;

    public bool isInit;

    /// <summary>The pointer on the screen.</summary>
    public Vector2 mousePos;

    /// <summary>The pointer in the overlay's pixels.</summary>
    public Vector3 mousePos3;

    /// <summary>How near the pointer must come to a check point, in the overlay's pixels, squared.</summary>
    public float maxSqrDistanceSuccess = 225;

    /// <summary>The seconds until another stray touch is punished.</summary>
    public float failTimer;

    public float failTime = 1;

    public float coinVolumeInGame = 1;
    public float basicCoinVolume;

    /// <summary>The seconds of play after which a review is asked for.</summary>
    public int timeToShowDelayedReview = 120;

    public float currentTimerToReview;
    public string reviewShowedPrefKey = "YekoReviewShowed";
    public bool reviewShowed;

    public static YekoController? Instance { get => field.OrNull(); private set; }

    /// <summary>Starts the game, or stops it, unless a mini-game is loaded. A running game counts as loaded.</summary>
    public void BtnGame()
    {
        if (BroGame.minigameLoaded)
        {
            return;
        }

        BroGame.minigameLoaded = true;
        if (isStarted)
        {
            Stop();
        }
        else
        {
            Init();
            basicCoinVolume = soc.coinSound.Volume;
            soc.coinSound.Volume = coinVolumeInGame;
        }

        gameWidgetUI.Active = isStarted;
        broGame.btnSettingsUI.Active = !isStarted;
    }

    /// <summary>Resumes a paused game.</summary>
    public void StartYeko() => isStarted |= isInit;

    /// <summary>Pauses the game, and leaves its shape on the slime.</summary>
    public void StopYeko() => isStarted &= !isInit;

    protected override void OnCreate()
    {
        Instance = this;
        reviewShowed = Store.Has(reviewShowedPrefKey);
    }

    protected override void OnStart() => gameWidgetUI.Active = false;

    protected override void OnFrame()
    {
        // While time stands still a window covers the slime, and a press on it is no stray touch.
        if (!isStarted || Clock.Delta == 0)
        {
            return;
        }

        CountDownToReview();
        DrainTimer();
        if (failTimer > 0)
        {
            failTimer -= Clock.Delta;
        }

        MoveLevelBar();
        FollowPointer();
        if (Input.Fingers.Length == 1)
        {
            foreach (var shape in elements)
            {
                Trace(shape);
            }
        }

        AgeShapes();
    }

    protected override void OnDestroy() => yekoTex.Dispose();

    private void Init()
    {
        LoadTemplates();
        if (isEnablePassEffect)
        {
            MakeSparks();
        }

        isStarted = true;
        DressSlime();

        yekoTex.Resize(SizeX, SizeY);
        RemoveAllShapes();
        After(FirstShapeDelay, AddYekoElement);
        effectsParent.Position = slime.Position;
        effectsParent.Rotation = slime.Rotation;

        currentLevel = 1;
        currentTimer = maxTimer;
        currentFillAmountCountElementsBar = 0;
        curFillAmountSpeed = fillAmountBasicSpeed;
        isInit = true;
    }

    private void DressSlime()
    {
        kneadingHint.OrNull()?.Active = false;
        broSelect.LoadGame(SlimeModes.Category, itemIndex: 0, settingsNum: 0, FloatingItems.None);
        yekoMat.MainTexture = yekoTex;
        broGame.slimeRenderer.SharedMaterials = [broGame.slimeRenderer.SharedMaterial, yekoMat];
        SlimeSettings.Instance.SetSettings(TracingPreset);
        broGame.SettingsWasChanged();
    }

    private void Stop()
    {
        isStarted = false;
        RemoveAllShapes();
        soc.coinSound.Volume = basicCoinVolume;
    }

    private void CountDownToReview() => reviewShowed = reviewShowed
        || Pet.GPP_ShowDelayedReview.CountPlay(ref currentTimerToReview, timeToShowDelayedReview, reviewShowedPrefKey);

    // The overlay is a square as high as the screen, so its sides lie beyond the screen's.
    private void FollowPointer()
    {
        mousePos = Input.Pointer;
        var fromCentre = (mousePos - Screen.Centre) / Screen.Height;
        mousePos3 = ((fromCentre + new Vector2(0.5f)) * yekoTex.Size).WithZ();
    }

    private void Trace(YekoElementInGame shape)
    {
        bool wasComplete = shape.CheckIsAllPointsPassed();
        bool isTouched = false;
        for (int i = 0; i < shape.points.Length; i++)
        {
            if (Vector3.DistanceSquared(shape.points[i], mousePos3) <= maxSqrDistanceSuccess)
            {
                shape.pointsIsPassed[i] = isTouched = true;
            }
        }

        if (!wasComplete && shape.CheckIsAllPointsPassed())
        {
            ElementSuccess(shape);
            StartDestroyElement(shape, isSuccess: true);
        }
        else if (!isTouched && failTimer <= 0)
        {
            failTimer = failTime;
            LevelDown();
        }
    }
}
