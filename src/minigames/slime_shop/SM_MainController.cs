/*
 * Runs one slime order as a state machine. OnStart calls Init, which prepares the other
 * controllers and enters GetOrder; BtnStart leads to FillingForm, and further states are entered
 * through SetState, which records the state and lets Enter do its one-time work. The balance goes
 * through the money property, kept either in the rewarded-video wallet or in Store, and
 * OnLateFrame redraws it when it differs from the figure last shown. OnFrame keeps isTouch up to
 * date for the tools that run later in the same frame.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The shop's one controller: it holds the other parts, runs the order's states, shows the money and the stage bar,
/// and says whether a finger is on the table.
/// </summary>
public sealed class SM_MainController : Component
{
    /// <summary>
    /// Store key of the balance, used here just while there is no RewardedVideoController.
    /// </summary>
    public const string MoneyKey = "shopcurrency";

    // Each frame: the finger first, then the aim, then the stages, then the nozzles and tools.
    internal const int TouchPriority = -40;
    internal const int AimPriority = -30;
    internal const int StagePriority = -20;
    internal const int ToolPriority = -10;

    public SM_MainController_State state;
    public required SM_FillingFormController fillingFormController;
    public required SM_PaintController paintController;
    public required SM_AddItemsController addItemsController;
    public required SM_OrderChecker orderChecker;
    public required SM_OrderController orderController;
    public required SM_GiveOrderController giveOrderController;
    public required SM_CustomersController customersController;
    public required SM_RoomUpgrader roomUpgrader;
    public required SM_LockController lockController;
    public required SM_SoundsController soundsController;
    public required SM_GameOver gameOver;
    public required SM_MeshFlow meshFlow;
    public required SM_DottedCircle dottedCircle;
    public required SM_CameraMover camMover;
    public SM_Slime? slime;
    public required SceneObject startContainer;
    public required SceneObject makeContainer;
    public Label[] moneyLabels = [];
    public required SceneObject btnStart;
    public required SceneObject shopButton;
    public required Sprite progressBar;
    public Slider? progressSlider;
    public FillTween? tweenFill_progressBar;
    public float progressBarValue;
    public Label? labelCurLevel;
    public Label? labelNextLevel;
    public int currentLevel = 1;
    /// <summary>
    /// Compared with currentLevel, the number of slimes made: at 3, ShowInterstitial turns to the
    /// review dialog instead of an advert.
    /// </summary>
    public int levelToShowReviewDialog = 3;
    /// <summary>
    /// Becomes true on a press that starts off the widgets, and stays true until release or until a
    /// second finger lands.
    /// </summary>
    public bool isTouch;

    /// <summary>
    /// The balance last written to the labels; int.MinValue means nothing has been shown yet.
    /// </summary>
    private int shownMoney = int.MinValue;

    public delegate void MoneyChanged();

    public static event MoneyChanged? OnMoneyChanged;

    public static SM_MainController? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Reads and writes must pick the same home for the balance: the wallet if it exists, otherwise
    /// Store.
    /// </summary>
    public int money
    {
        get => RewardedVideoController.Instance?.currency ?? Store.GetInt(MoneyKey);
        private set
        {
            if (RewardedVideoController.Instance is { } wallet)
            {
                // The wallet takes a difference, not a total: going from 500 to 450 passes -50.
                wallet.AddCurrency(value - wallet.currency, true, true);
            }
            else
            {
                Store.SetInt(MoneyKey, value);
            }

            // Raised even if the value is the same, as when Init adds zero. A change made directly
            // in the wallet does not pass here; OnLateFrame notices that one.
            OnMoneyChanged?.Invoke();
        }
    }

    protected override int Priority => TouchPriority;

    public void SetState(SM_MainController_State newState)
    {
        // Stored before Enter runs, so code called from there already sees the new state. If Enter
        // throws, the state stays changed and the rest of that case is skipped.
        state = newState;
        try
        {
            Enter(newState);
        }
        catch (Exception exception)
        {
            Log.Warn(exception.Message);
            AnalyticsEventer.AddLog(
                "Error",
                new AnalyticsEventer_Parameter("ErrorMessage", exception.Message),
                new AnalyticsEventer_Parameter("ErrorScript", "SM_MainController"),
                new AnalyticsEventer_Parameter("ErrorPlace", "SetState() -> case SM_MainController_State." + newState));
        }
    }

    public void AddMoney(int value)
    {
        ChangeMoneyValue(value);
        soundsController.plusMoney?.Play();
        ShopVibration.Buzz(35);
    }

    /// <summary>
    /// Takes the price as a positive number and negates it; checking that the balance covers it is
    /// up to the caller.
    /// </summary>
    public void SpendMoney(int value)
    {
        ChangeMoneyValue(-value);
        soundsController.minusMoney?.Play();
    }

    /// <summary>
    /// Value is a share of the bar from 0 to 1. With a tween, the bar moves there from its present
    /// fill, so a call during an earlier move carries on from where the bar stands;
    /// progressBarValue holds the target, not the fill on screen.
    /// </summary>
    public void SetProgressBarValue(float value)
    {
        progressBarValue = value;
        if (tweenFill_progressBar is { } tween)
        {
            tween.From = progressBar.Fill;
            tween.To = value;
            tween.Rewind();
            tween.Play();
        }
        else
        {
            progressBar.Fill = value;
        }
    }

    public void BtnStart()
    {
        // While the upgrade window is opening the button does nothing, and the order stays in its
        // current state.
        if (roomUpgrader.isOpeningWindow)
        {
            return;
        }

        SetState(SM_MainController_State.FillingForm);
    }

    public void BtnReset()
    {
        switch (state)
        {
            case SM_MainController_State.FillingForm:
                fillingFormController.Restart();
                break;
            case SM_MainController_State.Painting:
                paintController.Restart();
                break;
            case SM_MainController_State.AddItems:
                addItemsController.Restart();
                break;
            default:
                Log.Warn("Wrong State " + state);
                break;
        }
    }

    public void ShowInterstitial(bool isInstant)
    {
        // At the review level no advert is shown, even when the review cannot be made. The level
        // is the one ResetLevelsUI last read, which for GiveOrder is normally the reading taken on
        // entering GameOver.
        if (currentLevel != levelToShowReviewDialog)
        {
            AdsManager.ShowInterstitial(isInstant);
        }
        else if (SlimeToy.Pet.GPP_Review.Instance is { } review && review.CanMakeReview())
        {
            review.TryToLaunchReview();
        }
    }

    public void ShowInterstitialWithTimer() => AdsManager.ShowInterstitial(false);

    public void Debug_GiveMoney() => AddMoney(100000);

    /// <summary>
    /// Enters each stage in turn instead of jumping to the last, because each case of Enter
    /// prepares a different controller.
    /// </summary>
    public void Debug_GoTo3()
    {
        SetState(SM_MainController_State.FillingForm);
        SetState(SM_MainController_State.Painting);
        SetState(SM_MainController_State.AddItems);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // A tween assigned beforehand is kept; if none is found either, SetProgressBarValue sets
        // the fill at once.
        tweenFill_progressBar ??= progressBar.Get<FillTween>();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        progressSlider?.Value = progressBar.Fill;
        var fingers = Input.Fingers;
        var down = Input.WasPressed(MouseButton.Left) || IsNewTouch(fingers);
        // Tested on the frame of the press alone, so a drag that starts on a button and slides
        // onto the table does not count as a touch.
        if (down && !Widgets.IsPointerOver)
        {
            isTouch = true;
        }

        var held = Input.IsHeld(MouseButton.Left) || AnyTouchHeld(fingers);
        // Runs after the press test, so it wins when both hold. With one finger down, a second
        // makes the count 2 and clears isTouch; lifting the second does not restore it, since that
        // takes a new press.
        if (Input.WasReleased(MouseButton.Left) || !held || TouchCount(fingers) > 1)
        {
            isTouch = false;
        }
    }

    // The balance may move without this controller, from a purchase or a plus button.
    protected override void OnLateFrame()
    {
        if (money != shownMoney)
        {
            ShowMoney();
        }
    }

    /// <summary>
    /// Skips the mouse's finger because OnFrame reads the mouse button itself.
    /// </summary>
    private static bool IsNewTouch(ReadOnlySpan<Finger> fingers)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id != Finger.MouseId && finger.Phase == FingerPhase.Pressed)
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyTouchHeld(ReadOnlySpan<Finger> fingers)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id != Finger.MouseId && finger.IsDown)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts the mouse's finger too, unlike the two helpers above, so one pointer of either kind
    /// gives 1.
    /// </summary>
    private static int TouchCount(ReadOnlySpan<Finger> fingers)
    {
        var count = 0;
        foreach (var finger in fingers)
        {
            count += finger.IsDown ? 1 : 0;
        }

        return count;
    }

    private void Init()
    {
        if (BroSelect.Instance is { } select && select.selectContainer.OrNull() is { ActiveInTree: true })
        {
            HubHandOver.TakeScreen();
        }

        // Adding zero leaves the balance alone but raises OnMoneyChanged and fills the labels.
        ChangeMoneyValue(0);
        soundsController.Init();
        dottedCircle.PreInit();
        customersController.PreInit();
        orderController.PreInit();
        gameOver.PreInit();
        fillingFormController.PreInit();
        paintController.PreInit();
        addItemsController.PreInit();
        // Comes after the PreInit calls because entering GetOrder already uses
        // customersController.
        SetState(SM_MainController_State.GetOrder);
        ResetLevelsUI();
        TimeCounter.Instance?.ChangeType(TimeCounterType.InSlimeShop);
    }

    private void ChangeMoneyValue(int delta)
    {
        money += delta;
        // Shows the sum at once and updates shownMoney, so OnLateFrame has nothing left to redraw.
        ShowMoney();
    }

    private void ShowMoney()
    {
        shownMoney = money;
        // A purchase or a plus button moves the balance without this controller: the upgrade's price may have
        // become affordable, or stopped being so.
        SM_RoomUpgrader.Instance?.ShowUpgradeCost();
        foreach (var label in moneyLabels)
        {
            if (label.OrNull() is not null)
            {
                label.Text = shownMoney.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }

    private void ResetLevelsUI()
    {
        // The labels show the count plus one and plus two: after 3 slimes they read 4 and 5.
        currentLevel = SM_GameOver.countMadeSlimes;
        progressBar.Fill = 0;
        tweenFill_progressBar?.Stop();
        labelCurLevel?.Text = (currentLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        labelNextLevel?.Text = (currentLevel + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Work done once on entry. None has no case and does nothing; exceptions rise to SetState,
    /// which logs them.
    /// </summary>
    private void Enter(SM_MainController_State newState)
    {
        switch (newState)
        {
            case SM_MainController_State.GetOrder:
                customersController.Init();
                camMover.GetOrder();
                startContainer.Active = true;
                makeContainer.Active = false;
                btnStart.Active = false;
                break;
            case SM_MainController_State.FillingForm:
                shopButton.Active = false;
                fillingFormController.Init();
                customersController.firtsCustomer?.AnimatorSetActive(false, 1);
                startContainer.Active = false;
                makeContainer.Active = true;
                break;
            case SM_MainController_State.Painting:
                // The bar counts finished stages out of three: one third after pouring, two thirds
                // after painting, full at GameOver.
                SetProgressBarValue(0.33333334f);
                paintController.SetState(SM_PaintController_State.Start);
                break;
            case SM_MainController_State.AddItems:
                SetProgressBarValue(0.6666667f);
                addItemsController.Init();
                break;
            case SM_MainController_State.GameOver:
                SetProgressBarValue(1);
                makeContainer.Active = false;
                camMover.GiveOrder();
                // Stored before gameOver.GameOver() runs, so the result is in place for whatever
                // that call starts.
                orderChecker.orderQuality = orderChecker.Quality();
                gameOver.GameOver();
                soundsController.finishSlime?.Play();
                customersController.firtsCustomer?.AnimatorSetActive(true, 0);
                customersController.InstantiateCustomer(2);
                customersController.TryMove();
                btnStart.Active = false;
                ResetLevelsUI();
                break;
            case SM_MainController_State.CheckUnlock:
                lockController.SlimeMade();
                SetProgressBarValue(0);
                break;
            case SM_MainController_State.GiveOrder:
                ShowInterstitial(false);
                startContainer.Active = true;
                btnStart.Active = false;
                orderController.startOrderPreview.Active = false;
                gameOver.ShowEmotionUI(gameOver.isWin);
                giveOrderController.GiveOrder();
                shopButton.Active = true;
                break;
        }
    }
}
