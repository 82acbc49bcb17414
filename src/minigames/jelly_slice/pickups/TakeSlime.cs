/*
 * Plays a burst in the jelly's colour where the drop lay, then raises the medkit's gauge and
 * removes the drop.
 */
namespace SlimeToy.JellySlice;

/// <summary>A drop of slime for the medkit's gauge.</summary>
public sealed class TakeSlime : Pickup
{
    protected override void Take(JS_Controller controller)
    {
        if (Owner.Parent is { } holder)
        {
            // The burst hangs on the drop's parent, since the drop itself is destroyed below.
            var burst = holder.Add(controller.particleRingTakePrefab());
            burst.LocalPosition = Owner.LocalPosition + Vector3.Transform(Vector3.UnitY, Owner.LocalRotation) * 0.045f;
            burst.Get<SR_ParticleRingTake>()?.SetColor(SliceManager.Instance?.JellyColor ?? Color.White);
            burst.Destroy(2);
        }

        SliceManager.Instance?.AddMedkitLevel();
        Owner.Destroy();
    }
}
