/*
 * Counts time down once a second in a routine started by SetInfo, and stops it when the other
 * goals are met or time runs out. On failure it waits for the rule to be idle before asking it to
 * check the targets.
 */
using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Reach the other goals before the clock runs out; alone, it is met at once.</summary>
public sealed class TimerGoal : ILevelGoal
{
    public int time;
    public bool complete;

    private SessionInfo? session;

    public override Art? Icon => Pictures.Clock;

    public override void SetInfo(LevelGoalInfo info, SessionInfo owner)
    {
        session = owner;
        time = info["timer"].Int;
        Run(Countdown());
    }

    public override bool IsComplete()
    {
        // Once true, complete stays true. This goal is left out of the check, or it would call
        // itself without end; with no other goals, All is true for the empty list.
        complete = complete
            || session?.goals.Where(goal => goal != this).All(goal => goal.IsComplete()) != false;
        return complete;
    }

    public override bool IsFailed() => time < 1;

    public override IEnumerable<(ItemColor color, int remaining)> GetCurrentCounters()
    {
        yield return (ItemColor.Uncolored, time);
    }

    public override string CounterText(int remaining) => Format(remaining);

    /// <summary>The clock is done when the other goals are met in time; run out, it has failed, not finished.</summary>
    public override bool CounterDone(int remaining) => complete;

    /// <summary>
    /// 65 gives "1:05" and 9 gives "0:09".
    /// </summary>
    public static string Format(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", seconds / 60, seconds % 60);

    public override void Serialize(XElement element) =>
        element.SetAttributeValue("timer", time.ToString(CultureInfo.InvariantCulture));

    public override void Deserialize(XElement element, LevelGoalInfo record)
    {
        if (element.Attribute("timer") is { } saved)
        {
            record["timer"].Int = Number(saved.Value);
        }
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            // Tested before failure, so goals met by the tick that finds time at 0 still count as
            // a win.
            if (IsComplete())
            {
                Refresh();
                yield break;
            }

            if (IsFailed())
            {
                time = 0;
                Refresh();
                // The mode is changed only from Wait, so a move still being played out is not cut
                // short.
                while (session?.rule.GetMode() != PlayingMode.Wait)
                {
                    yield return Wait.Frame;
                }

                session.rule.SetMode(PlayingMode.TargetChecking);
                yield break;
            }

            // Outside play the routine keeps looping but takes no time off.
            if (session?.isPlaying == true)
            {
                time--;
                if (time <= 10)
                {
                    AudioAssistant.Shot("TickTock");
                }

                Refresh();
            }

            yield return Wait.Seconds(1);
        }
    }
}
