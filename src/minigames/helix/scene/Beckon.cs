namespace SlimeToy.Helix;

/// <summary>Rocks a pick-up from side to side, with its front to the camera however the tower is turned.</summary>
internal sealed class Beckon : Component
{
    protected override void OnLateFrame() => Owner.Euler = new Vector3(20, 35 * MathF.Sin(3 * Clock.Total), 0);
}
