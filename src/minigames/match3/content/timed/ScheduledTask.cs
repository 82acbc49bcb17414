using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Something that runs at a time of the network clock; at most one task is scheduled per identifier.</summary>
public abstract class ScheduledTask
{
    public string uniqueID = "";
    public NextCall? nextCall;

    /// <summary>When to call what. Made from an action alone, it runs at once.</summary>
    public sealed class NextCall(Action action, DateTime time)
    {
        public NextCall(Action action)
            : this(action, DateTime.MinValue)
        {
        }

        public NextCall(Action action, TimeSpan fromNow)
            : this(action, TrueTime.Now + fromNow)
        {
        }

        public NextCall(Action action, double seconds)
            : this(action, TrueTime.Now + TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)))
        {
        }

        public Action action = action;
        public DateTime time = time;
    }

    public void Initialize(DateTime now) => nextCall = OnStart();

    public void Update(DateTime now)
    {
        if (nextCall is not { } call)
        {
            TrueTime.Unschedule(this);
            return;
        }

        if (call.time <= now)
        {
            try
            {
                call.action();
            }
            catch (Exception exception)
            {
                // Whatever the action's fault, the task stays scheduled and the other tasks of the frame still run.
                Log.Error($"The scheduled task \"{uniqueID}\" failed: {exception.Message}");
            }
        }
    }

    public void SetNextCall(Action action, DateTime time) => nextCall = new NextCall(action, time);

    public void SetNextCall(Action action, TimeSpan fromNow) => nextCall = new NextCall(action, fromNow);

    public void SetNextCall(Action action, double seconds) => nextCall = new NextCall(action, seconds);

    public abstract NextCall? OnStart();

    public virtual void Serialize(XElement element)
    {
    }

    public virtual void Deserialize(DataElement element)
    {
    }

    /// <summary>A remaining span as hours, minutes and seconds, two digits each; hours run past 24.</summary>
    public static string Timer(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
        }

        return string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:00}:{1:00}:{2:00}",
            (int)Math.Floor(left.TotalHours),
            left.Minutes,
            left.Seconds);
    }

    /// <summary>A stored moment as its tick count; a count no date can hold is a fault of the text, not a crash.</summary>
    internal static DateTime? ReadTicks(DataElement element, string name)
    {
        if (!element.Has(name))
        {
            return null;
        }

        var ticks = element.Get<long>(name);
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : throw element.Fault($"{ticks} ticks is no date.");
    }

    protected static void WriteTicks(XElement element, string name, long? ticks) =>
        element.SetAttributeValue(name, ticks?.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
