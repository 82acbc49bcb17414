namespace SlimeToy.Match3;

/// <summary>The lines of a striped sweet: its ray turned along each side that the sweet sweeps, with its sparks.</summary>
public sealed class LineExplosionEffect : ParticleEffect
{
    /// <summary>The ray along the first side; each further side gets a copy of it.</summary>
    public required Widget effector;

    public void SetSides(IReadOnlyList<Side> sides)
    {
        if (sides.Count == 0)
        {
            effector.Active = false;
            return;
        }

        Turn(effector, sides[0]);
        effector.Active = true;
        for (var i = 1; i < sides.Count; i++)
        {
            var copy = effector.Copy(Owner);
            copy.LocalPosition = effector.LocalPosition;
            Turn(copy, sides[i]);
        }
    }

    private static void Turn(Widget ray, Side side)
    {
        var step = side.ToInt2();
        ray.LocalEuler = new Vector3(0, 0, MathF.Atan2(step.y, step.x) * 180 / MathF.PI);
    }
}
