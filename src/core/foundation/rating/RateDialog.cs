/*
 * Counts either play time or wall-clock time towards a threshold and then opens the star window.
 * OnStart restores the request count and the running count from the store, and OnFrame advances or
 * checks them. ShowDialog records each request and restarts the count, with the longer second
 * threshold from then on. An open request holds back further ones from OnFrame until
 * CloseUserDialog.
 */
namespace SlimeToy.Core;

/// <summary>Decides when to ask the player to rate the game. Its times are in seconds.</summary>
public sealed class RateDialog : Component
{
    private const string RatedKey = "IsUserClickButtonRate";

    /// <summary>
    /// Stops the counting and the requests that come from it, but a direct call of ShowDialog still
    /// works.
    /// </summary>
    public bool disableAll = true;
    public TimeCountType timeCountType = TimeCountType.InGame;
    public bool showOnce = true;
    public float autoSaveTime = 30;
    public float firstShowTime = 3600;
    public float secondShowTime = 604800;
    public SceneObject? dialogContainer;

    /// <summary>Games clear this, so that no request interrupts them.</summary>
    public bool canShowInRuntime = true;

    /// <summary>A store's details page, up to the package identifier. Empty while the game is in no store.</summary>
    public string storePage = "";
    public string packageIdentifier = "slimetoy";
    public string rateUrl = "";
    public int showCounts;
    public float currentShowTime;
    /// <summary>
    /// Holds seconds as a float when play time is counted, and a date otherwise.
    /// </summary>
    public string reminderLastDateKeyName = "RateDialogReminderLastDate";
    public string reminderShowCountKeyName = "RateDialogReminderShowCount";
    public bool dialogOpened;
    public bool isShowIfUserClickButtonRate;

    // A float would stop growing by a frame's time long before a week is up.
    public double ingameTimer;

    private DateTime oldDate;

    public static RateDialog? Instance { get => field.OrNull(); private set; }

    /// <summary>Whether the player has rated.</summary>
    public bool isUserClickButtonRate
    {
        get => Store.GetInt(RatedKey) != 0;
        set => Store.SetInt(RatedKey, value ? 1 : 0);
    }

    /// <summary>
    /// The count is stored, so with showOnce a single request lasts across runs.
    /// </summary>
    private bool IsUsedUp => showOnce && showCounts != 0;

    private bool IsDateDue => (Clock.UtcNow - oldDate).TotalSeconds >= currentShowTime;

    /// <summary>Makes a request, which counts even when no star window is there to open.</summary>
    public void ShowDialog()
    {
        if (IsUsedUp || (isUserClickButtonRate && !isShowIfUserClickButtonRate))
        {
            return;
        }

        Log.Info("ShowDialog");
        dialogOpened = true;
        currentShowTime = secondShowTime;
        // Raised before it is stored, so the first request stores 1 and the next start takes
        // secondShowTime.
        Store.SetInt(reminderShowCountKeyName, ++showCounts);
        RestartCount();
        StarsRateController.Instance?.OpenRateWindow();
    }

    public void TryShowDialog()
    {
        if (!dialogOpened && ingameTimer >= currentShowTime)
        {
            ShowDialog();
        }
    }

    public bool IsNeedShowRateDialog_InGame() => !IsUsedUp && ingameTimer >= currentShowTime;

    public void Rate()
    {
        isUserClickButtonRate = true;
        Devices.OpenUrl(rateUrl);
        // Without this, dialogOpened would stay set and block later timed requests.
        CloseUserDialog();
    }

    public void CloseUserDialog()
    {
        dialogOpened = false;
        dialogContainer?.Active = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        rateUrl = storePage.Length > 0 ? storePage + packageIdentifier : "";
        // Clears the open state before the wall-clock branch below, which may open a request at
        // once.
        CloseUserDialog();
        if (disableAll)
        {
            return;
        }

        showCounts = Store.GetInt(reminderShowCountKeyName);
        currentShowTime = showCounts >= 1 ? secondShowTime : firstShowTime;
        if (timeCountType == TimeCountType.InGame)
        {
            ingameTimer = Store.GetFloat(reminderLastDateKeyName);
        }
        else if (timeCountType == TimeCountType.Both)
        {
            ResumeWallClockCount();
        }
    }

    protected override void OnFrame()
    {
        if (disableAll)
        {
            return;
        }

        if (timeCountType == TimeCountType.InGame && !IsUsedUp)
        {
            CountPlayTime();
        }
        else if (timeCountType == TimeCountType.Both && canShowInRuntime && !dialogOpened && IsDateDue)
        {
            ShowDialog();
        }
    }

    private void ResumeWallClockCount()
    {
        // On the first start no date is stored, so the count begins now and the first request
        // falls due 3600 seconds later.
        if (showCounts == 0 && !Store.Has(reminderLastDateKeyName))
        {
            RestartCount();
        }

        // Without a readable date the count runs from this moment, instead of from the default
        // date, which would be due at once.
        oldDate = StoredDate.Read(reminderLastDateKeyName) ?? Clock.UtcNow;
        if (IsDateDue)
        {
            ShowDialog();
        }
    }

    private void CountPlayTime()
    {
        // Saves only when a multiple of autoSaveTime is crossed, not on each frame. With 30, going
        // from 29.99 to 30.01 lifts the floor from 0 to 1 and writes; a run that ends at 59
        // resumes from about 30.
        var periodsBefore = Math.Floor(ingameTimer / autoSaveTime);
        ingameTimer += Clock.Delta;
        if (Math.Floor(ingameTimer / autoSaveTime) > periodsBefore)
        {
            Store.SetFloat(reminderLastDateKeyName, (float)ingameTimer);
        }

        // While a game forbids requests the time still counts, so one that fell due meanwhile
        // comes as soon as this is set again.
        if (canShowInRuntime)
        {
            TryShowDialog();
        }
    }

    private void RestartCount()
    {
        oldDate = Clock.UtcNow;
        if (timeCountType == TimeCountType.InGame)
        {
            ingameTimer = 0;
            Store.SetFloat(reminderLastDateKeyName, 0);
        }
        else
        {
            StoredDate.Write(reminderLastDateKeyName, oldDate);
        }
    }
}
