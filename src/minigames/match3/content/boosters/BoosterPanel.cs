namespace SlimeToy.Match3;

/// <summary>A row of the boosters of one kind that the level allows, rebuilt whenever it is shown.</summary>
public sealed class BoosterPanel : Component
{
    public enum Type
    {
        SingleUse = 0,
        MultipleUse = 1,
    }

    private static readonly Dictionary<string, IBooster> Prototypes = [];

    public Type type;
    public float spacing = 190;
    public bool titles;

    /// <summary>A copy of a booster template that is never placed: it answers what the template is.</summary>
    public static IBooster? Prototype(ContentTemplate template)
    {
        if (!template.Is<IBooster>())
        {
            return null;
        }

        if (!Prototypes.TryGetValue(template.name, out var booster))
        {
            booster = (IBooster)template.Emit();
            Prototypes[template.name] = booster;
        }

        return booster;
    }

    /// <summary>Whether the booster may be offered in the current level.</summary>
    public static bool Validate(ContentTemplate template)
    {
        var booster = Prototype(template);
        var session = SessionInfo.current;
        if (booster is null || session is null)
        {
            return false;
        }

        if (booster is ILevelRuleExclusive exclusive && !exclusive.IsCompatibleWith(session.rule))
        {
            return false;
        }

        if (booster is IGoalExclusive goalExclusive)
        {
            return session.goals.Exists(goalExclusive.IsCompatibleWithGoal);
        }

        return true;
    }

    public static List<ContentTemplate> Listed(Type type) =>
        [.. Content.GetPrefabList<IBooster>()
            .Where(template => type == Type.SingleUse ? template.Is<ISingleUseBooster>() : template.Is<IMultipleUseBooster>())
            .OrderBy(template => template.name, StringComparer.CurrentCulture)];

    protected override void OnEnable() => Rebuild();

    private void Rebuild()
    {
        Owner.DestroyChildren();
        var shown = Listed(type).Where(Validate).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            var button = BoosterButton.Build(shown[i], titles);
            button.LocalPosition = new Vector3((i - (shown.Count - 1) / 2f) * spacing, 0, 0);
            Owner.Add(button);
        }
    }
}
