namespace SlimeToy.Match3;

/// <summary>In a flood level, two new buoys come whenever none is left on the field.</summary>
public sealed class SodaGoalReaction : Reaction
{
    public override bool IsSuitable() => SessionInfo.current?.goals.OfType<FloodGoal>().Any() == true;

    public override IEnumerator<object?> React()
    {
        var flood = SessionInfo.current?.goals.OfType<FloodGoal>().FirstOrDefault();
        if (flood is null || ILiveContent.GetAll<LifeBuoyChip>().Any(buoy => buoy.isActiveContent && !buoy.destroying)
            || Content.Get(flood.sodaChip) is not { } template)
        {
            yield break;
        }

        for (var i = 0; i < 2; i++)
        {
            FieldAssistant.Add(template, null, ItemColor.Unknown);
            yield return Wait.Seconds(0.2f);
        }
    }
}
