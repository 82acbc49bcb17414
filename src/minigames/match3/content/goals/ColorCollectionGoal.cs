/*
 * Keeps the amount still wanted per colour in colorTarget, filled by SetInfo from the numbered
 * entries of the level record. A coloured content about to be destroyed starts a flight if its
 * colour is still wanted, and the flight's callback lowers the amount. The goal is met when no
 * amount is above zero.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Collect so many sweets of each listed colour.</summary>
public sealed class ColorCollectionGoal : ILevelGoal
{
    public readonly Dictionary<ItemColor, int> colorTarget = [];

    public override void SetInfo(LevelGoalInfo info, SessionInfo session)
    {
        var entries = info["count"].Int;
        for (var i = 0; i < entries; i++)
        {
            var entry = info[string.Format(CultureInfo.InvariantCulture, "count_{0}", i)];
            var color = session.MapColor(entry.ItemColor);
            // Entries that map to the same session colour add up: 10 and 5 give one target of 15.
            colorTarget[color] = colorTarget.GetValueOrDefault(color) + entry.Int;
        }

        Project.onSlotContentPrepareToDestroy += OnDestroying;
    }

    public override bool IsComplete() => colorTarget.Values.All(remaining => remaining <= 0);

    /// <summary>
    /// Only a colour with something left to collect makes a slot worth its destroy reward.
    /// </summary>
    public override int GetAssess(Slot slot) =>
        slot.GetCurrentContent() is IColored paint and IDestroyable worth && colorTarget.GetValueOrDefault(paint.color) > 0
            ? worth.destroyReward
            : 0;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters() =>
        colorTarget.Select(pair => (pair.Key, Math.Max(0, pair.Value)));

    /// <summary>What is left of each colour, in the order of the entries.</summary>
    public override void Serialize(XElement element) =>
        element.SetAttributeValue("count", string.Join(",", colorTarget.Values.Select(left => left.ToString(CultureInfo.InvariantCulture))));

    public override void Deserialize(XElement element, LevelGoalInfo record)
    {
        if (element.Attribute("count")?.Value is not { Length: > 0 } text)
        {
            return;
        }

        var pieces = text.Split(',');
        for (var i = 0; i < pieces.Length; i++)
        {
            // The saved text holds amounts without colours, so position alone ties an amount to
            // its entry.
            record[string.Format(CultureInfo.InvariantCulture, "count_{0}", i)].Int = Number(pieces[i]);
        }

        record["count"].Int = pieces.Length;
    }

    protected override void OnKill() => Project.onSlotContentPrepareToDestroy -= OnDestroying;

    private void OnDestroying(ISlotContent content)
    {
        // Whatever coloured goes counts for its colour: a sweet, a special, a lock.
        if (content is IColored paint && colorTarget.TryGetValue(paint.color, out var remaining) && remaining > 0)
        {
            // Copied now, so the callback counts the colour the content had at launch, whatever
            // happens to it during the flight.
            var color = paint.color;
            GoalFlights.Send(this, color, content, () =>
            {
                // Flights launched together can take this below zero, which the counter shows as
                // 0.
                colorTarget[color]--;
                Refresh();
            });
        }
    }
}
