namespace SlimeToy.Helix;

/// <summary>A spring against the spin of the bounces, so that the ball looks about but never turns its back.</summary>
internal sealed class FaceForward(Body3D body) : Component
{
    // Torque for each degree that it has turned.
    private const float Stiffness = 0.03f;

    protected override void OnPhysicsStep() =>
        body.AddTorque(Vector3.UnitY * Angles.Between(Owner.LocalEuler.Y, 0) * Stiffness);
}
