namespace SlimeToy.Roads;

/// <summary>
/// What the two road games' controllers have in common: the level, the steering, the progress bar, and the windows
/// that end a round with their retries and resets.
/// </summary>
public abstract class RoadController(int levelToShowReviewDialog) : Component
{
    public required LevelBar levelBar;
    public required SceneObject tapToGoWindow;

    /// <summary>The shop's button, shown while a round waits for its first tap. A child of the tap prompt.</summary>
    public required SceneObject buttonsContainer;

    /// <summary>Steering for a drag of one screen width, per second of the frame.</summary>
    public required float rotateSpeed;

    /// <summary>The largest change of the steering a second.</summary>
    public required float maxRotateSpeed;

    public required FillTween tweenFill_progressBar;
    public required SoundSource soundStartFly;

    public required WinWindow gameOverWindowWin;
    public required LossWindow gameOverWindowLose;
    public required SecondChanceWindow secondChanceWindow;
    public CustomParticle? particleWin;

    /// <summary>Splashes of paint over the loss, each with its scale tween.</summary>
    public Sprite[] loseSpr = [];

    public IReadOnlyList<Art> loseSprites = [];

    public int currentLevel = 1;
    public float progressBarValue;

    /// <summary>From -1 to 1; times the ball's reach, the ball's place across the road.</summary>
    public float currentRotationValue;

    /// <summary>Rings taken in a row. It lasts as long as the scene, over retries and levels.</summary>
    public int currentStreak;

    public int crystalRewardValue = 1;
    public bool isWasSecondChanceShowAtThisRound;
    public int countLoses;

    private readonly DragSteering steering = new();

    /// <summary>The level whose win is followed by a break.</summary>
    public int levelToShowReviewDialog = levelToShowReviewDialog;

    /// <summary>The stored key of the level.</summary>
    protected abstract string StoredLevelKey { get; }

    /// <summary>Starts the round of the current level and waits for the first tap.</summary>
    public abstract void Init();

    public void SideMove(float value) => currentRotationValue = Math.Clamp(currentRotationValue + value, -1, 1);

    public void SetProgressBarValue(float _value)
    {
        progressBarValue = _value;
        tweenFill_progressBar.Restart(levelBar.Bar.Fill, _value, tweenFill_progressBar.Duration);
    }

    public void ButtonsContainerSetActive(bool _active) => buttonsContainer.Active = _active;

    public void LevelUp() => Store.SetInt(StoredLevelKey, ++currentLevel);

    /// <summary>Makes the offer, if a video is ready; it is made once a round at most.</summary>
    public void OpenSecondChanceWindow() =>
        isWasSecondChanceShowAtThisRound |= RoadOffer.TryOpen(secondChanceWindow);

    public void SecondChanceDeclined() => secondChanceWindow.Close();

    public void BtnReset()
    {
        countLoses = RoadRewards.CountRetry(countLoses);
        ResetGame();
    }

    public void ResetGameAfterWin()
    {
        Milestones.TakeBreak(currentLevel == levelToShowReviewDialog, IsNeedShowIntBanner());
        ResetGame();
    }

    public void ResetGame()
    {
        StopRoutines();
        Init();
        gameOverWindowLose.Close();
        gameOverWindowWin.Close();
    }

    /// <summary>Not used in play: whether an interstitial would follow the level just won.</summary>
    public bool IsNeedShowIntBanner() => currentLevel - 1 >= 100 || currentLevel % 2 == 1;

    public void ShowIntBanner() => AdsManager.ShowInterstitial(instantShow: false);

    protected override void OnFrame() =>
        currentRotationValue = steering.Step(currentRotationValue, rotateSpeed, maxRotateSpeed);
}
