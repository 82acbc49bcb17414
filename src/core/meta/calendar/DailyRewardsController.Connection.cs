/*
 * Decides between the calendar and the offline notice by asking for network time when the window
 * opens and when the game resumes. An opening that gets the time runs `Init` and clears
 * `isDisabled`, which lets `OnFrame` advance the clock; one that fails goes through `GoOffline`,
 * whose wait leads back to `InitRewards`. Each outcome is also announced through a static event.
 */
using SlimeToy.Core;

namespace SlimeToy.Pet;

public sealed partial class DailyRewardsController
{
    public required SceneObject dailyRewardContainer;
    public required SceneObject offlineDialog;

    /// <summary>The seconds between retries while offline.</summary>
    public float timeToCheckInternet = 2;

    private bool isDisabled = true;

    public delegate void DailyRewardEvent(bool isConnected, DateTime time);

    /// <summary>An opening has found out whether there is network time.</summary>
    public static event DailyRewardEvent? OnConnectionUpdateInit;

    /// <summary>The same, after the game resumes.</summary>
    public static event DailyRewardEvent? OnConnectionUpdatePause;

    public void OpenRewardsWindow() => InitRewards();

    public void CloseRewardsWindow()
    {
        dailyRewardContainer.Active = false;
        offlineDialog.Active = false;
    }

    /// <summary>
    /// With a time, this only corrects the clock. `OnFrame` then notices if the next claim time
    /// went by during the pause.
    /// </summary>
    protected override void OnResume() => InternetTime.GetInternetTimeSafe(this, (time, isOnline) =>
    {
        if (isOnline)
        {
            currentDate = time;
            isDisabled = false;
        }
        else
        {
            GoOffline();
        }

        OnConnectionUpdatePause?.Invoke(isOnline, currentDate);
    });

    private void InitRewards()
    {
        // Until the answer comes, the notice stands in for the calendar and nothing can be
        // claimed.
        ShowCalendar(false);
        claimButton.DisableButton();
        isDisabled = true;
        InternetTime.GetInternetTimeSafe(this, OnOpeningTime);
    }

    private void OnOpeningTime(DateTime time, bool isOnline)
    {
        if (isOnline)
        {
            // `Init` compares this time with the stored claim time, so it is set first. The
            // calendar appears only after its cards are filled.
            currentDate = time;
            Init();
            ShowCalendar(true);
            isDisabled = false;
        }
        else
        {
            GoOffline();
        }

        // Offline, listeners get the last known time, or the default date if there was none.
        OnConnectionUpdateInit?.Invoke(isOnline, currentDate);
    }

    private void GoOffline()
    {
        ShowCalendar(false);
        isDisabled = true;
        Run(CheckInternetWhenDisabled());
    }

    private IEnumerator<Wait> CheckInternetWhenDisabled() =>
        InternetTime.AwaitNetwork("DRC", timeToCheckInternet, InitRewards);

    private void ShowCalendar(bool isShown)
    {
        dailyRewardContainer.Active = isShown;
        offlineDialog.Active = !isShown;
    }
}
