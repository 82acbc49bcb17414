namespace SlimeToy.PhysicsPuzzles;

/// <summary>Knocks when its body lands on anything but a drop.</summary>
public sealed class HG_CheckCollisionForSound : Component, IContactListener2D
{
    public Body2D? rb;

    /// <summary>The vertical speed at or below which a contact is heard.</summary>
    public float minVelocity = -1;

    // Contacts are told after the step, when the landing has already stopped the body.
    private float speedBeforeStep;

    public void OnContact(Contact2D contact)
    {
        if (contact.Other.Owner.Tag != PuzzleTags.Drop && speedBeforeStep <= minVelocity)
        {
            PuzzleController.Current?.PlaySoundCollision();
        }
    }

    protected override void OnStart()
    {
        rb = Owner.FindAbove<Body2D>();
        if (rb is null)
        {
            Log.Error("rb == null");
            Destroy();
        }
    }

    protected override void OnPhysicsStep() => speedBeforeStep = rb?.Velocity.Y ?? 0;
}
