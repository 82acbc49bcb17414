/*
 * Waits for a tap on a coloured slot without a block, then shuffles the whole field and holds the
 * booster mode until the chips have settled. The tap only sets it off: which slot was tapped does
 * not affect the shuffle. ClearMode is called on both the cancelled and the finished path.
 */
namespace SlimeToy.Match3;

/// <summary>Whirls every sweet of the field into a new place.</summary>
public sealed class TornadoBooster : IMultipleUseBooster, ILocalized
{
    public const string MixingKey = "booster/item/{0}/mixing";

    public Slot? slot;

    public string MixingLocalizedKey() => Key(MixingKey);

    public override IEnumerable<string> RequriedLocalizationKeys() => base.RequriedLocalizationKeys().Append(MixingLocalizedKey());

    public override IEnumerator<Wait> Logic()
    {
        slot = null;
        var picker = new TargetPicker(this, withoutBlocks: true);
        var pick = picker.Pick();
        while (pick.MoveNext())
        {
            yield return pick.Current;
        }

        var assistant = BoosterAssistant.main;
        if (IsCanceled() || SessionInfo.current?.rule is not { } rule)
        {
            assistant?.ClearMode();
            yield break;
        }

        slot = picker.tapped;
        // The mode changes to Gravity before the shuffle and stays so until ClearMode below.
        assistant?.SetMode(PlayingMode.Gravity);
        yield return Wait.Seconds(0.1f);
        sound?.Play("Destroying");
        if (FieldAssistant.main?.sceneFolder is { } folder)
        {
            FieldEffects.Blast(new Vector3(folder.Size.X / 2, folder.Size.Y / 2, 0), 4, Tone.Sky.Light);
        }

        rule.Shuffle(immediate: false);
        yield return Wait.Seconds(0.1f);
        // A chip counts as settled when it is not falling and, if it has a slot, sits at zero
        // offset from it. One still sliding into place keeps the loop going.
        while (ILiveContent.GetAll<IChip>().Any(chip => chip.falling || (chip.slot is not null && chip.Offset != Vector3.Zero)))
        {
            yield return Wait.Seconds(0.1f);
        }

        assistant?.ClearMode();
    }
}
