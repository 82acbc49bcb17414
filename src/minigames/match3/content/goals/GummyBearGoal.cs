namespace SlimeToy.Match3;

/// <summary>Free every gummy bear from under the dirt.</summary>
public sealed class GummyBearGoal : ILevelGoal
{
    public const string BearName = "GummyBear";

    // Bears freed whose pictures are still on their way to the counter.
    private int flying;

    public override void SetInfo(LevelGoalInfo info, SessionInfo session) =>
        Project.onSlotContentDestroyed += OnDestroyed;

    public override Art? Icon => BlockArt.GummyBear;

    public override bool IsComplete() => LiveBears() + flying < 1;

    /// <summary>A freed bear's picture flies to the goal's counter, which counts it down when it lands.</summary>
    public void Collect(GummyBear bear)
    {
        flying++;
        GoalFlights.Send(this, ItemColor.Uncolored, BlockArt.GummyBear, bear.Picture, () =>
        {
            flying--;
            Refresh();
        });
    }

    public override int GetAssess(Slot slot) => slot.modifiers.Exists(modifier => modifier.name == "Dirt") ? 100 : 0;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, LiveBears() + flying);
    }

    protected override void OnKill() => Project.onSlotContentDestroyed -= OnDestroyed;

    private static int LiveBears() => ILiveContent.GetAll<ISlotContent>().Count(content => content.name == BearName && !content.destroying);

    private void OnDestroyed(ISlotContent content)
    {
        if (content.name == BearName)
        {
            Refresh();
        }
    }
}
