namespace SlimeToy.Core;

/// <summary>The row of one achievement or daily task: its progress, its next reward, and the widgets of both.</summary>
public sealed class Achieve : Component
{
    public bool isDailyAchievement;
    public TypeAchive type;
    public TypeRewardAchieve typeReward;
    public string achieveName = "";

    /// <summary>The thresholds.</summary>
    public float[] levels = [];

    public int[] rewards = [];

    /// <summary>The progress.</summary>
    public float level;

    /// <summary>How many of its rewards were taken.</summary>
    public int rewardNum;

    /// <summary>The next reward has been earned.</summary>
    public bool isCanGet;

    public required Widget btnGet;

    /// <summary>The next reward and its button.</summary>
    public required Widget btnGetParent;

    public required Sprite icon;
    public required Label label;
    public required Label rewardAmount;
    public Label? dailyTaskTitle;
    public required SyrupBar statusFill;

    /// <summary>A mark for each reward, shown once it is taken.</summary>
    public required IReadOnlyList<Widget> dots;

    public required Sprite currencyIcon;
    public required Widget completeObject;

    /// <summary>A reward has just been paid.</summary>
    public event Action? RewardTaken;

    private bool IsComplete => rewardNum >= levels.Length;

    // Coins are reported many times a second, so the keys are put together once.
    private string LevelKey => field ??= LevelKeyOf(type);

    private string RewardKey => field ??= RewardKeyOf(type);

    private bool ShowsTime => type is TypeAchive.TimeInGame or TypeAchive.Daily_TimeInGame
        || (type == TypeAchive.PopIt_TimeInGame && !IsComplete);

    /// <summary>Seconds as hours, minutes and seconds, such as "2:03:04".</summary>
    public static string TimeParser(float seconds)
    {
        int whole = (int)seconds;
        return $"{whole / 3600}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>Stores that a kind has no progress, and that none of its rewards was taken.</summary>
    public static void ResetStored(TypeAchive type)
    {
        Store.SetFloat(LevelKeyOf(type), 0);
        Store.SetInt(RewardKeyOf(type), 0);
    }

    public void Load()
    {
        level = Store.GetFloat(LevelKey);
        rewardNum = Math.Max(Store.GetInt(RewardKey), 0);
        var manager = AchieveManager.Instance;
        currencyIcon.Art = typeReward == TypeRewardAchieve.Cristal ? manager?.spriteCrystal : manager?.spriteMoney;
        UpdateUI();
    }

    public void Save()
    {
        Store.SetFloat(LevelKey, level);
        Store.SetInt(RewardKey, rewardNum);
    }

    public void AddLevel(float amount) => SetLevel(level + amount);

    public void SetLevel(float value)
    {
        level = value;
        Save();
        UpdateUI();
    }

    public void SetDailyTaskTitle(string text) => dailyTaskTitle?.Text = text;

    /// <summary>Pays the next reward, if it has been earned.</summary>
    public void GetReward()
    {
        if (!isCanGet || IsComplete)
        {
            return;
        }

        if (typeReward == TypeRewardAchieve.Money)
        {
            RewardedVideoController.Instance?.AddCurrency(rewards[rewardNum]);
        }
        else
        {
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(rewards[rewardNum]);
        }

        AnalyticsEventer.AddLog(isDailyAchievement ? "Take_DailyAchievement" : "Take_Achievement");
        rewardNum++;
        Save();
        UpdateUI();
        RewardTaken?.Invoke();
    }

    /// <summary>Works out whether a reward waits. A row that is not on show is drawn when it next appears.</summary>
    public void UpdateUI()
    {
        isCanGet = !IsComplete && level >= levels[rewardNum];
        if (Owner.ActiveInTree)
        {
            Draw();
        }

        IndicatorController.Instance?.UpdateIndicators(isRightNow: false);
    }

    protected override void OnEnable() => UpdateUI();

    private static string LevelKeyOf(TypeAchive type) => $"achieve_level_{type}";

    private static string RewardKeyOf(TypeAchive type) => $"achieve_reward_{type}";

    private void Draw()
    {
        float threshold = IsComplete ? levels[^1] : levels[rewardNum];
        label.Text = $"{achieveName}: {Figure(level)}/{Figure(threshold)}";
        rewardAmount.Text = IsComplete ? "" : $"{rewards[rewardNum]}";
        statusFill.Fill = IsComplete ? 1 : level / threshold;
        statusFill.Parent?.Active = !IsComplete;
        btnGet.Active = isCanGet;
        btnGetParent.Active = !IsComplete;
        completeObject.Active = IsComplete;
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Active = IsComplete || i < rewardNum;
        }
    }

    private string Figure(float value) => ShowsTime ? TimeParser(value) : $"{(long)value}";
}
