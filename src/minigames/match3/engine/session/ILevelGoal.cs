using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>A goal of a level: it counts by listening to the level events and says when it is met.</summary>
public abstract class ILevelGoal : ILiveContent
{
    /// <summary>Raised whenever what is left changes; a listener names its owner.</summary>
    public readonly Signal changed = new();

    public abstract bool IsComplete();

    public virtual bool IsFailed() => false;

    public virtual void SetInfo(LevelGoalInfo info, SessionInfo session)
    {
    }

    /// <summary>How much hitting a slot helps this goal; rockets add it up to choose targets.</summary>
    public virtual int GetAssess(Slot slot) => 0;

    /// <summary>What is left, in the goal's counters: (colour or kind, remaining).</summary>
    public abstract IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters();

    /// <summary>The picture of its counters; none means the colour's sweet, or a star.</summary>
    public virtual Art? Icon => null;

    /// <summary>What a counter shows for what is left.</summary>
    public virtual string CounterText(int remaining) =>
        remaining > 0 ? remaining.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    /// <summary>Whether a counter showing so much left shows the goal's part done.</summary>
    public virtual bool CounterDone(int remaining) => remaining <= 0;

    public virtual void Serialize(XElement element)
    {
    }

    /// <summary>Reads what <see cref="Serialize"/> wrote back into the goal's record, so it starts with what was left.</summary>
    public virtual void Deserialize(XElement element, LevelGoalInfo record)
    {
    }

    protected static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    protected void Refresh() => changed.Raise();
}
