namespace SlimeToy.Match3;

/// <summary>Free every gummy bear from under the dirt.</summary>
public sealed class GummyBearGoal : ILevelGoal
{
    public const string BearName = "GummyBear";

    public override void SetInfo(LevelGoalInfo info, SessionInfo session) =>
        Project.onSlotContentDestroyed += OnDestroyed;

    public override bool IsComplete() => LiveBears() < 1;

    public override int GetAssess(Slot slot) => slot.modifiers.Exists(modifier => modifier.name == "Dirt") ? 100 : 0;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, LiveBears());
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
