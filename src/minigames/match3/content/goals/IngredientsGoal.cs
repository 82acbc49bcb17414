/*
 * Counts ingredients down as they leave the field: each IngredientChip about to be destroyed sends
 * a flight, and its landing lowers targetCount. Both counters are static, so they can be read
 * without the goal object, and SetInfo overwrites them for each level. This class only loads and
 * saves activeCount.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Bring so many ingredients down to their exits; generators drop them while the goal is open.</summary>
public sealed class IngredientsGoal : ILevelGoal
{
    public static int targetCount;
    public static int activeCount;

    public override Art? Icon => SpecialArt.Ingredient;

    public override void SetInfo(LevelGoalInfo info, SessionInfo session)
    {
        targetCount = info["target"].Int;
        activeCount = info["active"].Int;
        Project.onSlotContentPrepareToDestroy += OnDestroying;
    }

    public override bool IsComplete() => targetCount < 1;

    public override int GetAssess(Slot slot)
    {
        var height = SessionInfo.current?.design.height ?? 0;
        // Looks for an ingredient above the slot in its own column, as clearing below one helps it
        // down. For a slot in row 3 of a field 9 high, rows 4 to 8 are searched.
        for (var y = slot.y + 1; y < height; y++)
        {
            // A missing or inactive slot yields null and is passed over, so the search goes on
            // above a gap.
            if (Slot.allActive.GetValueOrDefault(new int2(slot.x, y))?.chip is IngredientChip)
            {
                return 10;
            }
        }

        return 0;
    }

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, Math.Max(0, targetCount));
    }

    public override void Serialize(XElement element)
    {
        element.SetAttributeValue("target", targetCount.ToString(CultureInfo.InvariantCulture));
        element.SetAttributeValue("active", activeCount.ToString(CultureInfo.InvariantCulture));
    }

    public override void Deserialize(XElement element, LevelGoalInfo record)
    {
        foreach (var name in new[] { "target", "active" })
        {
            // Each value is restored separately; one missing from the save keeps the level's own
            // number.
            if (element.Attribute(name) is { } saved)
            {
                record[name].Int = Number(saved.Value);
            }
        }
    }

    protected override void OnKill() => Project.onSlotContentPrepareToDestroy -= OnDestroying;

    private void OnDestroying(ISlotContent content)
    {
        if (content is IngredientChip)
        {
            GoalFlights.Send(this, ItemColor.Uncolored, content, Collected);
        }
    }

    private void Collected()
    {
        targetCount--;
        Refresh();
    }
}
