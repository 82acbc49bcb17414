namespace SlimeToy.Host;

/// <summary>
/// A component that hears, after each physics step, what the colliders of its object or body have met.
/// </summary>
public interface IContactListener3D
{
    /// <summary>Called on both sides when a moving body begins to touch something solid.</summary>
    void OnContact(Contact3D contact) { }

    /// <summary>Called on both sides when either of them is a trigger and at least one has a body.</summary>
    void OnEntered(Collider3D other) { }

    void OnLeft(Collider3D other) { }
}
