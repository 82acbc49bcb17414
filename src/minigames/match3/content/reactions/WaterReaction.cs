/*
 * Sinks each chip that stands on an active water slot by shrinking it over 0.6 s and hiding it,
 * then waits for the water's wave to be destroyed before it yields ReactionResult.Gravity. If no
 * water qualifies, it ends without yielding anything.
 */
namespace SlimeToy.Match3;

/// <summary>Chips that rest on water after a move sink, with no score.</summary>
public sealed class WaterReaction : Reaction
{
    public const float Seconds = 0.6f;

    public override int GetPriority() => -50;

    public override IEnumerator<object?> React()
    {
        var wet = ILiveContent.GetAll<Water>()
            .Where(water => water.slot is { isActiveSlot: true } own && own.GetCurrentContent() is IChip)
            .ToArray();
        if (wet.Length == 0)
        {
            yield break;
        }

        Widget? firstWave = null;
        var sinking = new List<IChip>();
        foreach (var water in wet)
        {
            water.sound?.Play("Drop");
            // Once a wave is stored, ??= skips the call, so one wave serves however many waters
            // are wet.
            firstWave ??= water.EmitWave();
            if (water.slot!.chip is { } chip)
            {
                chip.held = true;
                sinking.Add(chip);
            }
        }

        for (var t = 0f; t < Seconds; t += Clock.Delta)
        {
            var scale = 1 - t / Seconds;
            sinking.ForEach(chip => chip.Picture.LocalScale = new Vector3(scale, scale, 1));
            yield return Wait.Frame;
        }

        foreach (var chip in sinking)
        {
            // The loop ends once t reaches 0.6 without drawing that step, so the exact zero is set
            // here.
            chip.Picture.LocalScale = Vector3.Zero;
            chip.Hide();
        }

        while (firstWave is { IsDestroyed: false })
        {
            yield return Wait.Frame;
        }

        yield return ReactionResult.Gravity;
    }
}
