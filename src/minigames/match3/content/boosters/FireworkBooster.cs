/*
 * Waits for a tap on a coloured slot, flies a rocket to a point near the field's centre, then
 * sends a spark to each target of the tapped colour. The slots come from TargetPicker, and each is
 * hit when its spark lands. Both the cancelled and the finished path end in ClearMode.
 */
namespace SlimeToy.Match3;

/// <summary>A rocket goes up and bursts over the field; a spark strikes every sweet of the tapped colour.</summary>
public sealed class FireworkBooster : IMultipleUseBooster
{
    public Slot? slot;

    private bool exploded;

    public override IEnumerator<Wait> Logic()
    {
        slot = null;
        var picker = new TargetPicker(this, withoutBlocks: false);
        var pick = picker.Pick();
        while (pick.MoveNext())
        {
            yield return pick.Current;
        }

        slot = picker.tapped;
        if (IsCanceled() || slot is null || SessionInfo.current?.rule is not { } rule || FieldAssistant.main?.sceneFolder is not { } folder)
        {
            BoosterAssistant.main?.ClearMode();
            yield break;
        }

        var color = slot.color;
        // The list is fixed before the rocket flies, so colours that change during the flight do
        // not alter it.
        var kept = picker.targets.Where(target => target.color == color).ToList();
        var centre = new Vector3(folder.Size.X / 2, folder.Size.Y / 2, 0);
        // The burst lies within two slots of the centre on each axis; the rocket starts 4 slots
        // left of it and 12 below.
        var goal = centre + new Vector3(Dice.Range(-2f, 2f), Dice.Range(-2f, 2f), 0) * Project.slot_offset;
        var start = goal + new Vector3(-4, -12, 0) * Project.slot_offset;
        sound?.Play("Launch");
        FieldEffects.Fly(ChipArt.Rocket(color), start, goal, () => exploded = true);
        while (!exploded)
        {
            yield return Wait.Frame;
        }

        sound?.Play("Destroying");
        FieldEffects.Blast(goal, 2, ChipArt.ColorOf(color));
        foreach (var target in kept)
        {
            FieldEffects.Fly(null, goal, target.LocalPosition, () => target.HitAndScore(), ChipArt.ColorOf(color));
        }

        rule.matchDate++;
        BoosterAssistant.main?.ClearMode();
    }
}
