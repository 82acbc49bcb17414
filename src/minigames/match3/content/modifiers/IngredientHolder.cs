namespace SlimeToy.Match3;

/// <summary>The way out at the foot of a column: an ingredient that stands on it is collected.</summary>
public sealed class IngredientHolder : ISlotContent, IGoalExclusive
{
    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is IngredientsGoal;

    public override int Hit(HitContext hitContext) => 0;

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }
}
