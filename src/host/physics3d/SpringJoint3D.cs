namespace SlimeToy.Host;

/// <summary>
/// Hangs its object on another by a damped spring: in each physics step it is pulled towards the anchor's point
/// with a force that grows with the stretch, and slowed by the damping. Mass is 1.
/// </summary>
public sealed class SpringJoint3D : Component
{
    public required SceneObject Anchor { get; set; }

    /// <summary>Where the object rests, in the anchor's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The pull for each unit of stretch, a second squared.</summary>
    public float Stiffness { get; set; } = 120;

    /// <summary>The share of its speed that it loses, a second.</summary>
    public float Damping { get; set; } = 12;

    public Vector3 Velocity { get; set; }

    protected override void OnPhysicsStep()
    {
        if (Anchor.OrNull() is not { } anchor)
        {
            return;
        }

        var seconds = Clock.Delta;
        var stretch = anchor.ToWorld(Offset) - Owner.Position;
        Velocity += (stretch * Stiffness - Velocity * Damping) * seconds;
        Owner.Position += Velocity * seconds;
    }
}
