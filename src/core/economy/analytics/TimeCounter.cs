/*
 * Adds up play time for one mode at a time. Each frame UpdateTimer lengthens a running interval;
 * once that reaches saveTime and an AchieveManager exists, it goes to the achievements and,
 * through LogTime, into totals kept in Store, and then restarts from zero. A mode must be chosen
 * with ChangeType or ChangeType_Slime first, since nothing is counted under None. LogTime reads
 * the interval from the shared field, so it has to run before the reset.
 */
namespace SlimeToy.Core;

/// <summary>Counts play time by mode and by hub slime, for the achievements and for analytics.</summary>
public sealed class TimeCounter : Component
{
    private const int StepSeconds = 10;

    /// <summary>The seconds between two saves.</summary>
    public float saveTime = 10;

    private float curTimer;
    private string? slime_GameMode;
    private string? slime_Category;
    private string? slime_SelectedItemIndex;

    public static TimeCounter? Instance { get => field.OrNull(); private set; }

    public TimeCounterType type { get; private set; }

    /// <summary>Switches the play mode, dropping the seconds since the last save.</summary>
    public void ChangeType(TimeCounterType newType)
    {
        type = newType;
        curTimer = 0;
    }

    /// <summary>Switches to the play mode of a hub slime.</summary>
    public void ChangeType_Slime(string? slime_GameMode, string? slime_Category, string? slime_SelectedItemIndex)
    {
        ChangeType(slime_GameMode switch
        {
            "YekoSlime" => TimeCounterType.InYeko,
            "PaintSlime" => TimeCounterType.InPaint,
            "UserSlime" => TimeCounterType.InPlayMakeSlime,
            "PhotoSlime" => TimeCounterType.InPhoto,
            _ => TimeCounterType.InSlime,
        });
        // These three form the stored key in LogSlimeTime, so other values start a separate total.
        this.slime_GameMode = slime_GameMode;
        this.slime_Category = slime_Category;
        this.slime_SelectedItemIndex = slime_SelectedItemIndex;
    }

    public void UpdateTimer()
    {
        if (type == TimeCounterType.None)
        {
            return;
        }

        curTimer += Clock.Delta;
        // Without an AchieveManager the interval keeps growing, so the waiting time is counted
        // later in one piece.
        if (curTimer < saveTime || AchieveManager.Instance is not { } achievements)
        {
            return;
        }

        achievements.AddLevel(TypeAchive.TimeInGame, curTimer);
        achievements.AddLevel(TypeAchive.Daily_TimeInGame, curTimer);
        if (type == TimeCounterType.InPopIt)
        {
            achievements.AddLevel(TypeAchive.PopIt_TimeInGame, curTimer);
        }

        if (type == TimeCounterType.InSlime)
        {
            LogSlimeTime();
        }

        LogTime($"Time_{type}", isSpecificSlimeLog: false);
        curTimer = 0;
    }

    /// <summary>Adds the running interval to a stored total, and sends an event when that enters a new step.</summary>
    public void LogTime(string eventName, bool isSpecificSlimeLog)
    {
        // The cast drops the fraction: an interval of 10.02 seconds adds 10.
        var total = Store.GetInt(eventName) + (int)curTimer;
        Store.SetInt(eventName, total);

        // Integer division rounds down to the step: a total of 47 gives 47 / 10 * 10 = 40, so the
        // key ends in _IsSend_40. The flag is stored, so a step that was already sent stays silent
        // after a restart too.
        var sentKey = $"{eventName}_IsSend_{total / StepSeconds * StepSeconds}";
        if (Store.GetInt(sentKey) == 1)
        {
            return;
        }

        Store.SetInt(sentKey, 1);
        if (isSpecificSlimeLog)
        {
            AnalyticsEventer.AddLog("Time_InSlime_Specific", new AnalyticsEventer_Parameter("Slime", eventName));
        }
        else
        {
            AnalyticsEventer.AddLog(eventName);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => UpdateTimer();

    private void LogSlimeTime()
    {
        LogTime($"{slime_GameMode}_{slime_Category}_{slime_SelectedItemIndex}", isSpecificSlimeLog: true);
        if (slime_GameMode == "Slime10_crystals" && slime_Category == "VIP")
        {
            LogTime("Play_VIP_Slime", isSpecificSlimeLog: false);
        }
    }
}
