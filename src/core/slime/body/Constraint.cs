namespace SlimeToy.Core;

/// <summary>A spring to vertex <see cref="i"/>. It is stored on one end only and corrects both.</summary>
public readonly struct Constraint(int i, float restDistance, float strength)
{
    public readonly int i = i;
    public readonly float restDistance = restDistance;
    public readonly float strength = strength;
    public readonly bool isActive = true;
}
