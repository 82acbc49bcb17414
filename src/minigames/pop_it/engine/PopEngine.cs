namespace SlimeToy.PopIt;

/// <summary>
/// Plays one toy at a time: starts it from its shelf, pops the bubbles under every finger, turns the toy over and
/// ends the game.
/// </summary>
public sealed partial class PopEngine : Component
{
    /// <summary>A turn is this many steps, 0.01 s apart: about half a second at 60 frames a second.</summary>
    public const int TurnSteps = 30;

    /// <summary>Screen units between the points of a slide that are tested, well under a bubble's width.</summary>
    private const float SlideStep = 30;

    public required Camera myCamera;
    public required Camera menuCamera;
    public required SceneObject gameCameraPivot;
    public required SceneObject toyParent;
    public required PopX4 popX4;
    public required PopPrizeManager popPrize;
    public required AlphaTween swipeTip;
    public required SceneObject mainSwipeObject;

    /// <summary>The layers that the pop ray sees: the bubbles, and not the paint surface in front of them.</summary>
    public int popLayers = World3D.AllLayers;

    public PopToy? currentToy;
    public bool isFrontSide = true;
    public bool isActive = true;
    public bool isPause;
    public bool isBusy;
    public bool isNewGame;
    public float timeInGame;

    private Wait activateDelay;
    private Wait delayRotate;
    private Wait pauseDelay;

    public static PopEngine? Instance { get => field.OrNull(); private set; }

    public void StartGame(int toyIndex, PopToyItem popItem)
    {
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        isNewGame = StrategyTutorial.Instance?.isTutorial == true;
        if (popItem.myToy.OrNull() is { } kept)
        {
            currentToy = kept;
            kept.ResetMe();
        }
        else if (CreateToy(popItem) is { } made)
        {
            currentToy = popItem.myToy = made;
        }
        else
        {
            Log.Info($"No toy at {ToyPath(popItem.myInfo)}");
            return;
        }

        // A toy that was left before it started must not pop under the press that picked the next one.
        isActive = false;
        currentToy.Owner.Active = true;
        PopShop.Instance?.popSkinsItems.FirstOrDefault()?.ApplySkinToCurrentToy();
        isFrontSide = true;
        gameCameraPivot.LocalRotation = Quaternion.Identity;
        Run(Activate(), nameof(Activate));
        HeroGUI.Instance?.popupMain.Active = false;
        HeroGUI.Instance?.popupGame.Active = true;
        Run(Unpause(), nameof(Unpause));
        if (!isNewGame)
        {
            popX4.SetActive(true);
            popPrize.ActivateMe();
        }

        menuCamera.Enabled = false;
        myCamera.Enabled = true;
        timeInGame = 0;
    }

    /// <summary>Goes back to the shelves. The back button.</summary>
    public void EndGame()
    {
        if (isBusy)
        {
            return;
        }

        PopPainter.Instance?.EndPaint();
        StopRoutines(nameof(Activate));
        isActive = false;
        currentToy?.Owner.Active = false;
        gameCameraPivot.LocalRotation = Quaternion.Identity;
        HideSwipeTip();
        HeroGUI.Instance?.popupMain.Active = true;
        HeroGUI.Instance?.popupGame.Active = false;
        popPrize.HideMe();
        menuCamera.Enabled = true;
        myCamera.Enabled = false;
        LogPlayTime();
        if (!isNewGame)
        {
            CurrencyManager.Instance?.ShowIntBanner();
        }

        isNewGame = false;
        PlusCurrency_Helper.Instance?.ButtonsSetActive(true);
    }

    public void SetPause(bool f)
    {
        if (f)
        {
            isPause = true;
        }
        else
        {
            Run(Unpause(), nameof(Unpause));
        }
    }

    public void SetGameActive(bool f) => isActive = f;

    public void SetSwipeObjectActive(bool value) => mainSwipeObject.Active = value;

    /// <summary>The analytics event for a game of that many seconds. Each names the next step up.</summary>
    public static string PlayTimeEvent(float seconds) => seconds switch
    {
        > 120 => "Play_180_PopIt",
        > 60 => "Play_120_PopIt",
        > 30 => "Play_60_PopIt",
        _ => "Play_30_PopIt",
    };

    public static string ToyPath(PopToyInfo info) => $"Toys/{info.folderName}/{info.name}";

    protected override void OnCreate()
    {
        Instance = this;
        activateDelay = Wait.EndOfFrame;
        delayRotate = Wait.Seconds(0.01f);
        pauseDelay = Wait.Seconds(0.5f);
        HubHandOver.Begin(TimeCounterType.InPopIt);
        PopItGame.Settings.Apply();
    }

    protected override void OnFrame()
    {
        if (isPause || !isActive || !myCamera.Enabled || IsFingerOnWidget())
        {
            return;
        }

        timeInGame += Clock.Delta;
        foreach (var finger in Input.Fingers)
        {
            PopAlong(finger);
        }
    }

    // A mouse that only hovers over a button holds no finger, and must not stop the game's clock.
    private static bool IsFingerOnWidget()
    {
        foreach (var finger in Input.Fingers)
        {
            if (Widgets.IsOver(finger.Position))
            {
                return true;
            }
        }

        return false;
    }

    private PopToy? CreateToy(PopToyItem item)
    {
        if (Templates.Load<SceneObject>(ToyPath(item.myInfo)) is not { } template)
        {
            return null;
        }

        toyParent.Add(template);
        return template.Get<PopToy>();
    }

    // A quick slide crosses several bubbles between two frames: the points between are tested too.
    private void PopAlong(Finger finger)
    {
        var steps = finger.Phase == FingerPhase.Moved
            ? Math.Clamp((int)MathF.Ceiling(finger.Delta.Length() / SlideStep), 1, 40)
            : 1;
        for (var i = steps - 1; i >= 0; i--)
        {
            PopAt(Vector2.Lerp(finger.Position, finger.PreviousPosition, (float)i / steps));
        }
    }

    private void PopAt(Vector2 screenPoint)
    {
        var ray = myCamera.ScreenToRay(screenPoint);
        if (World3D.Ray(ray, layerMask: popLayers) is not { } hit || hit.Collider.Owner.Get<PopBall>() is not { } ball)
        {
            return;
        }

        if (ball.PopMe() && currentToy?.AddPopped(1) == true)
        {
            ShowSwipeTip();
        }
    }

    private void LogPlayTime() => AnalyticsEventer.AddLog(PlayTimeEvent(timeInGame));

    private IEnumerator<Wait> Activate()
    {
        yield return activateDelay;
        yield return activateDelay;
        isActive = true;
    }

    private IEnumerator<Wait> Unpause()
    {
        yield return activateDelay;
        var gui = HeroGUI.Instance;
        if (gui is null || !(gui.popupNoMoney.Active || gui.popupSettings.Active))
        {
            isPause = false;
        }
    }
}
