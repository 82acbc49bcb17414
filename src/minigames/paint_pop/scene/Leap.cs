namespace SlimeToy.PaintPop;

/// <summary>Lifts the slime over the finished station while it travels to the next.</summary>
internal sealed class Leap(Tween travel) : Component
{
    private const float Height = 0.85f;
    private const float Stretch = 0.18f;

    protected override void OnLateFrame()
    {
        var phase = travel.Running ? travel.Progress : 0;
        var lift = 4 * phase * (1 - phase);
        var stretch = Stretch * MathF.Abs(MathF.Sin(phase * MathF.Tau));
        Owner.LocalPosition = Vector3.UnitY * Height * lift;
        Owner.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}
