/*
 * Draws one booster from boostersInside when initialized and then acts for it, passing on its
 * routine and first message. The drawn booster is owned by this one and is killed with it.
 */
namespace SlimeToy.Match3;

/// <summary>A wrapped present: one of the single-use boosters that the level allows, drawn at random.</summary>
public sealed class SurpriseBooster : ISingleUseBooster
{
    public List<string> boostersInside = [];
    public ISingleUseBooster? logic;

    public override IEnumerator<Wait> Logic()
    {
        if (logic is null)
        {
            // Nothing was drawn because no listed booster passed validation, so the use ends
            // without effect.
            yield break;
        }

        var steps = logic.Logic();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }
    }

    public override string FirstMessage() => logic?.FirstMessage() ?? base.FirstMessage();

    protected override void Initialize()
    {
        // Names that match no content are dropped, then boosters that the current level does not
        // allow.
        var valid = boostersInside.Select(Content.Get).OfType<ContentTemplate>().Where(BoosterPanel.Validate).ToArray();
        if (valid.Length == 0)
        {
            return;
        }

        logic = (ISingleUseBooster)Dice.Pick(valid).Emit();
        Owner.Add(logic.Owner);
    }

    protected override void OnKill()
    {
        if (logic is { IsAlive: true })
        {
            logic.Kill();
        }
    }
}
