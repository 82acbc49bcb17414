/*
 * Ramps value by frame time and writes it as grey emission, picking the direction afresh at or
 * beyond 0 and 1, so an overshoot such as 1.02 heads back down.
 */
namespace SlimeToy.Core;

/// <summary>Makes its renderer glow and dim, one second each way.</summary>
public sealed class Lava : Component
{
    public float value;
    public bool directionUP;

    private MeshRenderer? rend;

    protected override void OnStart() => rend = Owner.Get<MeshRenderer>();

    protected override void OnFrame()
    {
        if (value is >= 1 or <= 0)
        {
            directionUP = value <= 0;
        }

        value += directionUP ? Clock.Delta : -Clock.Delta;
        rend?.Material.Emission = new Color(value, value, value, 1);
    }
}
