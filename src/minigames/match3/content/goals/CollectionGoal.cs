/*
 * Tracks contents whose name equals target, in one of two modes. In count mode the number comes
 * from the level record and drops as each collected picture's flight ends; in destroy-all mode the
 * live contents are counted afresh on each query. On a deep level it also tells how far the window
 * should shift.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Collect so many contents of one template, or clear every one of them from the field.</summary>
public sealed class CollectionGoal : ILevelGoal, IDeepLevelGoal
{
    public string target = "";
    public bool toDestroyAllTargets;
    public Art? icon;
    public int count;

    public override Art? Icon => icon;

    public override void SetInfo(LevelGoalInfo info, SessionInfo session)
    {
        Project.onSlotContentPrepareToDestroy += OnDestroying;
        if (!toDestroyAllTargets)
        {
            count = info["count"].Int;
        }
    }

    public DeepDirection GetDirection() => DeepDirection.Down;

    /// <summary>Brings the highest target left to the window's third row; none left, the window stays.</summary>
    public int ChangeDeepIndex()
    {
        var rows = ILiveContent.GetAll<ISlotContent>()
            .Where(content => content.name == target && !content.destroying && content.slot is not null)
            .Select(content => content.slot!.y)
            .ToArray();
        // The result is a shift from the current deepIndex, not a position: with the highest
        // target in row 12 and deepIndex 6 it is 12 - 2 - 6 = 4.
        return rows.Length == 0 ? 0 : rows.Max() - 2 - (SessionInfo.current?.deepIndex ?? 0);
    }

    public override bool IsComplete() => toDestroyAllTargets ? LiveTargets() < 1 : count < 1;

    public override int GetAssess(Slot slot) =>
        10 * slot.Content.Count(content => content.name == target)
        + (slot.GetCurrentContent() is IDestroyable worth ? worth.destroyReward : 0);

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, toDestroyAllTargets ? LiveTargets() : Math.Max(0, count));
    }

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("count", count.ToString(CultureInfo.InvariantCulture));

    public override void Deserialize(XElement element, LevelGoalInfo record)
    {
        // The saved count goes into the record, which SetInfo reads, so this has to run before
        // SetInfo.
        if (!toDestroyAllTargets && element.Attribute("count") is { } saved)
        {
            record["count"].Int = Number(saved.Value);
        }
    }

    protected override void OnKill() => Project.onSlotContentPrepareToDestroy -= OnDestroying;

    private int LiveTargets() => ILiveContent.GetAll<ISlotContent>().Count(content => content.name == target && !content.destroying);

    private void OnDestroying(ISlotContent content)
    {
        // The count drops only in Collected, so two targets destroyed together at count 1 both fly
        // and leave -1. Completion therefore tests for less than 1, and the shown counter is
        // clamped to 0.
        if ((toDestroyAllTargets || count >= 1) && content.name == target)
        {
            GoalFlights.Send(this, ItemColor.Uncolored, content, Collected);
        }
    }

    private void Collected()
    {
        count--;
        Refresh();
    }
}
