/*
 * Fills the day cards and looks after their table, scrolling and the open button.
 * `CreateDailyRewardItemsUI` runs on an opening and may rebuild the cards, while `UpdateViews`
 * also runs on later refreshes and only refills them. Filling raises `needToBeCentered`, and the
 * next `OnLateFrame` lowers it again and does the layout once.
 */
namespace SlimeToy.Pet;

public sealed partial class DailyRewardsController
{
    public bool useOpenButton;
    public bool hideOpenButtonIfRewardClaimed = true;
    public SceneObject? openButton;
    public ParticleEmitter? claimEffect;

    /// <summary>Builds <see cref="rewardItemsMono"/> from the template, instead of taking the scene's views.</summary>
    public bool useUIGenerator;

    public Func<DailyRewardItemView>? rewardItemTemplate;
    public SceneObject? rewardItemsContainer;
    public List<DailyRewardItemView> rewardItemsMono = [];

    public bool useTable;
    public Table? uiTableScript;
    public TableGridType tableGridType;
    public int customTableGridCols = 4;
    public ScrollView? itemsScrollView;
    public bool needDragScrollView = true;
    public SceneObject? dragScrollView;

    private bool needToBeCentered;
    /// <summary>
    /// Resets the scroll position after the first filling only, so later refreshes leave it where
    /// the player put it, unless the cards are in one row.
    /// </summary>
    private bool updateOnce = true;

    private bool IsOneRow => tableGridType == TableGridType.OneRow;

    protected override void OnLateFrame()
    {
        if (!needToBeCentered)
        {
            return;
        }

        needToBeCentered = false;
        // The table places the cards first, because scrolling to one of them depends on where it
        // stands.
        uiTableScript?.Reposition();
        if (updateOnce)
        {
            updateOnce = false;
            itemsScrollView?.ResetPosition();
        }

        // The day may lie beyond the cards when the rewards are set by hand and are fewer than the
        // period's days.
        if (IsOneRow && currentRewardDay < rewardItemsMono.Count)
        {
            itemsScrollView?.CentreOn(rewardItemsMono[currentRewardDay].Owner);
        }
    }

    private void CreateDailyRewardItemsUI()
    {
        itemsScrollView?.CentresShortContent = !IsOneRow;
        if (useTable)
        {
            uiTableScript?.Columns = IsOneRow ? 0 : customTableGridCols;
        }

        if (useUIGenerator && rewardItemTemplate is { } build && rewardItemsContainer is { } container)
        {
            // The old cards go at once, before the new ones join the same container.
            rewardItemsMono.ForEach(view => view.Owner.DestroyNow());
            rewardItemsMono = [.. dailyRewards.Select(_ => build())];
            rewardItemsMono.ForEach(view => container.Add(view.Owner));
        }

        if (rewardItemsMono.Count != dailyRewards.Count)
        {
            // Logged here on an opening; `UpdateViews` then returns without a word and the cards
            // keep what they showed.
            Log.Error("rewardItemsMono items count != dailyRewards items count!!");
        }

        UpdateViews();
    }

    private void UpdateViews()
    {
        if (rewardItemsMono.Count != dailyRewards.Count)
        {
            return;
        }

        foreach (var (index, day) in dailyRewards.Index())
        {
            rewardItemsMono[index].InitItem(index + 1, day);
        }

        needToBeCentered = true;
    }

    private void UpdateOpenButton()
    {
        // In debug the button outlasts a claim, as the next day is then only `updateDayTimeDebug`
        // seconds away.
        if (!useOpenButton || (hideOpenButtonIfRewardClaimed && ClaimToday() && !debug))
        {
            openButton?.Active = false;
        }
    }
}
