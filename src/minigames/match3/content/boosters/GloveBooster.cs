/*
 * Lets TargetPicker wait for a tap on a coloured slot, then blasts and hits that slot alone.
 */
namespace SlimeToy.Match3;

/// <summary>Smashes the one sweet that the player taps.</summary>
public sealed class GloveBooster : IMultipleUseBooster
{
    public Slot? slot;

    public override IEnumerator<Wait> Logic()
    {
        var picker = new TargetPicker(this, withoutBlocks: false);
        var pick = picker.Pick();
        while (pick.MoveNext())
        {
            yield return pick.Current;
        }

        slot = picker.tapped;
        // A cancel skips the hit but still reaches ClearMode below, so the booster mode ends
        // either way.
        if (!IsCanceled() && slot is not null && SessionInfo.current?.rule is { } rule)
        {
            rule.matchDate++;
            FieldEffects.Blast(slot.LocalPosition, 0.6f, Tone.Coral.Light);
            slot.HitAndScore();
        }

        slot = null;
        BoosterAssistant.main?.ClearMode();
    }
}
