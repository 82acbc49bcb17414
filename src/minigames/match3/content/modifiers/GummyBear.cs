namespace SlimeToy.Match3;

/// <summary>
/// A gummy bear lying under dirt across several slots. Once no dirt over it is left, the next hit on any of its
/// slots frees it, and it flies to the gummy bear goal.
/// </summary>
public sealed class GummyBear : IBigModifier, IDestroyable, IGoalExclusive
{
    public int destroyReward => 10;

    public GummyBear() => size = new int2(2, 3);

    public bool IsCompatibleWithGoal(ILevelGoal goal) => goal is GummyBearGoal;

    public bool IsCovered() => slots.Exists(each => each.GetModifier<Dirt>() is { destroying: false });

    public override int Hit(HitContext hitContext) => IsCovered() ? 0 : base.Hit(hitContext);

    protected override IEnumerator<Wait> Destroying()
    {
        DetachAll();
        Picture.Depth = 40;
        sound?.Play("Destroying");
        FieldEffects.Burst(Picture.LocalPosition, Tone.Coral.Light);
        for (var t = 0f; t < 0.35f; t += Clock.Delta)
        {
            var k = t / 0.35f;
            Picture.LocalScale = new Vector3(1 + 0.25f * MathF.Sin(k * MathF.PI), 1 + 0.25f * MathF.Sin(k * MathF.PI), 1);
            yield return Wait.Frame;
        }

        SessionInfo.current?.goals.OfType<GummyBearGoal>().FirstOrDefault()?.Collect(this);
        Picture.Alpha = 0;
    }
}
