namespace SlimeToy.Core;

/// <summary>The physics state of one vertex of the slime, and the springs that start at it.</summary>
public sealed class VectorData(bool isFixed)
{
    public readonly bool isPermanentlyFixed = isFixed;
    public bool isCurrentlyFixed;

    /// <summary>In local units per frame.</summary>
    public Vector3 velocity;

    public readonly List<Constraint> constraints = [];

    /// <summary>The springs as the step reads them.</summary>
    public Constraint[] constraintsArr = [];

    public void AddConstraint(int i, float restDistance, float strength) =>
        constraints.Add(new Constraint(i, restDistance, strength));

    public void ConvertToArray() => constraintsArr = [.. constraints];
}
