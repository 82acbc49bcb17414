namespace SlimeToy.Roads;

/// <summary>A body that tumbles by random pushes while the round runs, and stands still while it waits.</summary>
public sealed class SlimeRoad_RandomRotation : Component
{
    public Body3D rb = null!;

    protected override void OnStart() => rb = Owner.Get<Body3D>()!;

    protected override void OnFrame()
    {
        if (SlimeRoad_Controller.Instance is not { } controller)
        {
            return;
        }

        if (controller.state == SlimeRoad_Controller_State.S0_None)
        {
            rb.AngularVelocity = Vector3.Zero;
        }
        else
        {
            rb.AddTorque(Vector3.Transform(5 * Dice.InSphere(), Owner.Rotation));
        }
    }
}
