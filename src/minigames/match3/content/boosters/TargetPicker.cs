/*
 * Shared by the boosters that need a target: the caller steps through Pick, then reads tapped.
 * Check the booster's IsCanceled first, since after a cancel tapped may be null or a slot outside
 * targets.
 */
namespace SlimeToy.Match3;

/// <summary>Lights the slots that a booster may be used on and waits for a tap on one, or for a cancel.</summary>
internal sealed class TargetPicker(IMultipleUseBooster booster, bool withoutBlocks)
{
    public Slot? tapped;

    public List<Slot> targets { get; } = [.. Slot.allActive.Values.Where(slot =>
        slot.color.IsColored() && (!withoutBlocks || slot.block is null))];

    public IEnumerator<Wait> Pick()
    {
        targets.ForEach(slot => slot.Highlight());
        var control = ControlAssistant.main;
        void OnClick(Slot? slot) => tapped = slot;
        if (control is not null)
        {
            control.ChangeMode(ControlAssistant.ControlMode.Click);
            control.onClick += OnClick;
        }

        // A tap on a slot outside targets does not end the wait; the next tap replaces it.
        while (!booster.IsCanceled() && (tapped is null || !targets.Contains(tapped)))
        {
            yield return Wait.Seconds(0.1f);
        }

        if (control is not null)
        {
            control.ChangeMode(ControlAssistant.ControlMode.Regular);
            // Removing the last handler leaves null, so an empty one takes its place and onClick
            // stays callable.
            control.onClick = (control.onClick - OnClick) ?? (_ => { });
        }

        targets.ForEach(slot => slot.Unlight());
    }
}
