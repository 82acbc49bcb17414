namespace SlimeToy.JellySlice;

/// <summary>
/// Something on the road that the jelly takes as it passes. Only the live jelly takes it, and only once: a falling
/// piece, or two pieces in one step, must not pay twice.
/// </summary>
public abstract class Pickup : Component, IContactListener3D
{
    public bool isTaken;

    public void OnEntered(Collider3D other)
    {
        if (isTaken || SliceManager.Instance?.objectToCut != other.Owner || JS_Controller.Instance is not { } controller)
        {
            return;
        }

        isTaken = true;
        Take(controller);
        controller.ball.PublicVibrate(20);
    }

    protected abstract void Take(JS_Controller controller);
}
