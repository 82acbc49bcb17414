/*
 * Holds the script until the session's move count changes and then, unless skip is set, until the
 * field has passed through Gravity and returned to Wait. With no session it ends at once.
 */
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Waits for the player's move, and unless skipped, for the field to settle after it.</summary>
public sealed class ActionWaitNextMove : ActionInfo
{
    public bool skip;

    public override void Deserialize(XElement element) => skip = Flag(element, "skip", false);

    public override void Serialize(XElement element) => element.SetAttributeValue("skip", FlagText(skip));

    public override IEnumerator<Wait> Logic()
    {
        var session = SessionInfo.current;
        if (session is null)
        {
            yield break;
        }

        // Counted from this step on, so earlier moves do not end the wait.
        var moves = session.GetMovesCount();
        while (session.GetMovesCount() == moves)
        {
            yield return Wait.Frame;
        }

        if (skip)
        {
            yield return Wait.Seconds(0.1f);
            yield break;
        }

        // Gravity is awaited first because a mode still at Wait just after the move would end the
        // next loop at once.
        while (session.rule.GetMode() != PlayingMode.Gravity)
        {
            yield return Wait.Frame;
        }

        while (session.rule.GetMode() != PlayingMode.Wait)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
    }
}
