/*
 * Sends a flight to each slot of the chosen colour and hits the slot when the flight lands. Mixing
 * holds all of this, and Destroying runs it with no partner, so both paths share the same
 * targeting. A derived bomb changes the colour struck by overriding TargetColor.
 */
namespace SlimeToy.Match3;

/// <summary>The colour bomb: it strikes every chip of one colour, or turns them into the bomb it was mixed with.</summary>
public class NodeBomb : IChip, IBomb, IMixable
{
    public int destroyReward => 3;

    public int GetMixingLogicPriority() => 10;

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    public IEnumerator<Wait> Mixing(IChip? second)
    {
        sound?.Play("Destroying");
        var target = TargetColor(second);
        // Only another kind of bomb gives a template to copy; with a second NodeBomb there is
        // none, and everything destroyable is struck instead of one colour.
        var template = second is IBomb && second is not NodeBomb ? Content.Get(second.name) : null;
        var targets = Slot.allActive.Values
            .Where(each => each != slot && each != second?.slot)
            .Where(each => second is NodeBomb ? each.GetCurrentContent() is IDestroyable : each.color == target)
            .ToList();
        var context = new HitContext(targets, HitReason.Matching);
        var from = Picture.LocalPosition;
        foreach (var each in targets)
        {
            FieldEffects.Fly(null, from, each.LocalPosition, () =>
            {
                // Only default content is replaced by a copy of the bomb; other content, or a copy
                // that could not be added, is hit directly.
                if (template is not null && each.chip is IDefaultSlotContent
                    && FieldAssistant.Add(template, each, target) is { } made)
                {
                    // A birth date of -1 is below any match count from zero up, so a test such as
                    // the one in RocketChip.FindTargets does not take the copy for newly made.
                    made.birthDate = -1;
                    FieldAssistant.main?.After(0.3f, () => each.HitAndScore(context));
                }
                else
                {
                    each.HitAndScore(context);
                }
            }, ChipArt.ColorOf(target));
        }

        // The longer wait covers the 0.3 seconds between a copy's landing and its hit, with 0.15
        // to spare.
        yield return Wait.Seconds(FieldEffects.FlySeconds + (template is null ? 0.1f : 0.45f));
    }

    /// <summary>Its own colour if it has one, else the colour of the chip it was swapped with, else any.</summary>
    protected virtual ItemColor TargetColor(IChip? second)
    {
        if (this is IColored { color: var own } && own.IsColored())
        {
            return own;
        }

        return second is IColored { color: var theirs } && theirs.IsColored()
            ? theirs
            : SessionInfo.current?.RandomColor() ?? ItemColor.Red;
    }

    protected override IEnumerator<Wait> Destroying()
    {
        var steps = Mixing(null);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }
    }
}
