namespace SlimeToy.JellySlice;

/// <summary>
/// The follower that the jelly hangs on: a damped spring pulls it after its point on the runner, so that the jelly
/// lags a little and wobbles; it turns as the runner does. A new attempt puts it back on its point, at rest.
/// </summary>
public sealed class JellyHang : Component
{
    public required SpringJoint3D joint;

    /// <summary>On its point, turned with it, still, and with no way behind it for the knives to meet.</summary>
    public void Settle()
    {
        Owner.Position = joint.Anchor.ToWorld(joint.Offset);
        Owner.Rotation = joint.Anchor.Rotation;
        joint.Velocity = Vector3.Zero;
        if (Owner.Get<Body3D>() is { } body)
        {
            body.Enabled = false;
            body.Enabled = true;
        }
    }

    protected override void OnPhysicsStep() => Owner.Rotation = joint.Anchor.Rotation;
}
