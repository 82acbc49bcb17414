namespace SlimeToy.Core;

/// <summary>Pops a pickup's picture out of the slime and lets it sway, upright for the viewer.</summary>
internal sealed class PickupBob : Component
{
    private const float PopSeconds = 0.35f;

    private float age;

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        float size = Ease.OutBack.Apply(Maths.Clamp01(age / PopSeconds)) * (1 + 0.06f * MathF.Sin(6 * age));
        Quaternion towardsViewer = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
        Owner.LocalScale = new Vector3(size);
        Owner.Rotation = towardsViewer * Angles.FromEuler(0, 0, 10 * MathF.Sin(3 * age));
    }
}
