namespace SlimeToy.Match3;

/// <summary>
/// An ingredient to bring down: nothing hits it until it stands on an exit, where the ingredient reaction collects it.
/// </summary>
public sealed class IngredientChip : IChip, IDestroyable, IGeneratedWithCondition, IGoalExclusive
{
    public const string HolderName = "IngredientHolder";

    /// <summary>The match count when the last one was collected: none is generated in that match.</summary>
    public static int lastDestroyDate;

    public int destroyReward => 1;

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is IngredientsGoal;

    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    public bool CanBeGenerated()
    {
        if (SessionInfo.current is not { } session
            || session.goals.OfType<IngredientsGoal>().FirstOrDefault(goal => !goal.IsComplete()) is null)
        {
            return false;
        }

        var live = ILiveContent.GetAll<IngredientChip>().Count(chip => !chip.destroying);
        return live < IngredientsGoal.activeCount && lastDestroyDate < session.rule.matchDate && Dice.Value > 0.4f;
    }

    public override int Hit(HitContext hitContext) =>
        slot?.modifiers.Exists(modifier => modifier.name == HolderName) == true ? base.Hit(hitContext) : 0;

    protected override IEnumerator<Wait> Destroying()
    {
        lastDestroyDate = SessionInfo.current?.rule.matchDate ?? 0;
        sound?.Play("Destroying");
        for (var t = 0f; t < 0.3f; t += Clock.Delta)
        {
            Picture.LocalPosition += new Vector3(0, -Project.slot_offset * 2 * Clock.Delta, 0);
            Picture.Alpha = 1 - t / 0.3f;
            yield return Wait.Frame;
        }
    }
}
