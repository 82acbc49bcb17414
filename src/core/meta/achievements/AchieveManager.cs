namespace SlimeToy.Core;

/// <summary>
/// Builds the rows of the achievements window, takes the whole game's progress reports and hands each to the row of
/// its kind. It stays loaded under a mini-game.
/// </summary>
public sealed partial class AchieveManager : Component
{
    public const string achieveCountToReviewPrefKey = "AchieveCountToReview";

    /// <summary>How many rewards a common achievement has.</summary>
    public const int Thresholds = 5;

    /// <summary>A daily kind is its common kind plus this.</summary>
    public const int DailyOffset = 30;

    private const int InitDelayFrames = 3;

    public required Func<Achieve> achieveTemplate;
    public required IReadOnlyList<AchieveInfo> achieveInfos;
    public required SceneObject achievementsWindow;
    public required Grid achievesGrid;
    public required Art spriteMoney;
    public required Art spriteCrystal;

    public readonly List<Achieve> achieves = [];

    /// <summary>The rows are built. Reports that come earlier are lost.</summary>
    public bool isInit;

    public int achieveCountToShowReviewDialog = 10;

    /// <summary>How many reports there have been since the game was installed.</summary>
    public int currentAchieveCount;

    public static AchieveManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Adds progress. A kind with no row, such as a task not drawn today, is ignored.</summary>
    public void AddLevel(TypeAchive type, float amount)
    {
        if (GetAchieveWithType(type) is not { } row)
        {
            return;
        }

        row.AddLevel(amount);
        IncreaseAchieveCount();
    }

    /// <summary>Sets progress. A kind with no row is ignored.</summary>
    public void SetLevel(TypeAchive type, int value)
    {
        if (GetAchieveWithType(type) is not { } row)
        {
            return;
        }

        row.SetLevel(value);
        IncreaseAchieveCount();
    }

    public Achieve? GetAchieveWithType(TypeAchive type) => Find(achieves, type) ?? Find(achieves_Daily, type);

    /// <summary>Whether a reward waits in any row.</summary>
    public bool IsHaveAchieveCanTake() =>
        achieves.Exists(row => row.isCanGet) || achieves_Daily.Exists(row => row.isCanGet);

    public void OpenAchievementsWindow()
    {
        if (isInit)
        {
            achievementsWindow.Active = true;
        }
    }

    public void CloseAchievementsWindow() => achievementsWindow.Active = false;

    /// <summary>Builds the rows, once: today's tasks on top, then the achievements.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        TryInitDailyAchievements();
        foreach (var info in achieveInfos)
        {
            var row = AddRow(achieveTemplate(), info, Thresholds);
            achieves.Add(row);
            row.Owner.Active = row.type != TypeAchive.BuySlime_3dSlime && info.CanBeDone();
        }

        isInit = true;
    }

    public void UpdateLocalization()
    {
        foreach (var row in achieves.Concat(achieves_Daily))
        {
            Localize(row);
            row.UpdateUI();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        currentAchieveCount = Store.GetInt(achieveCountToReviewPrefKey);
    }

    protected override void OnEnable()
    {
        Pet.LanguageChangerWidget.OnLanguageChange += UpdateLocalization;
        LockItem.OnLockItemUnlock += CheckAllSlimesLockItems;
    }

    protected override void OnStart() => Run(InitAfterTheHub());

    protected override void OnDisable()
    {
        Pet.LanguageChangerWidget.OnLanguageChange -= UpdateLocalization;
        LockItem.OnLockItemUnlock -= CheckAllSlimesLockItems;
    }

    private static Achieve? Find(List<Achieve> rows, TypeAchive type)
    {
        foreach (var row in rows)
        {
            if (row.type == type)
            {
                return row;
            }
        }

        return null;
    }

    private static void Localize(Achieve row)
    {
        var texts = LocalizationAssistant.main;
        int number = (int)row.type - (row.isDailyAchievement ? DailyOffset : 0);
        row.achieveName = texts?[$"select/achievements/achievement_{number}"] ?? $"Achievement {number}";
        row.SetDailyTaskTitle(texts?["select/achievements/daily_task"] ?? "Daily Task");
    }

    private IEnumerator<Wait> InitAfterTheHub()
    {
        for (int frame = 0; frame < InitDelayFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        Init();
        CheckAllSlimesLockItems();
        CheckAchieve_AllGames_LevelReached();
    }

    private Achieve AddRow(Achieve row, AchieveInfo info, int thresholds)
    {
        row.Owner.Name = $"achievement.{info.typeAchive}";
        row.type = info.typeAchive;
        row.typeReward = info.typeReward;
        row.icon.Art = info.icon;
        row.levels = info.levels[..thresholds];
        row.rewards = info.rewards[..thresholds];
        Localize(row);
        achievesGrid.Add(row.Owner);
        row.Load();
        return row;
    }

    private void IncreaseAchieveCount()
    {
        currentAchieveCount++;
        if (currentAchieveCount == achieveCountToShowReviewDialog)
        {
            Pet.GPP_Review.Instance?.TryToLaunchReview();
        }

        Store.SetInt(achieveCountToReviewPrefKey, currentAchieveCount);
    }
}
