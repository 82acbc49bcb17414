namespace SlimeToy.Core;

/// <summary>Takes the whole game's progress reports and hands each to the row of its kind.</summary>
public sealed class AchieveManager : Component
{
    public const string achieveCountToReviewPrefKey = "AchieveCountToReview";

    public readonly List<Achieve> achieves = [];
    public readonly List<Achieve> achieves_Daily = [];
    public int achieveCountToShowReviewDialog = 10;

    private int currentAchieveCount;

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

    public Achieve? GetAchieveWithType(TypeAchive type) =>
        achieves.Find(row => row.type == type) ?? achieves_Daily.Find(row => row.type == type);

    protected override void OnCreate()
    {
        Instance = this;
        currentAchieveCount = Store.GetInt(achieveCountToReviewPrefKey);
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
