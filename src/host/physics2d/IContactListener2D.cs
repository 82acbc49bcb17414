namespace SlimeToy.Host;

/// <summary>Hears, after each physics step, what the colliders of its object or body have met.</summary>
public interface IContactListener2D
{
    void OnContact(Contact2D contact) { }

    /// <summary>
    /// Called after every step in which a pair that has been told of its meeting still touches, trigger or not,
    /// with the details of its first touch.
    /// </summary>
    void OnContactStay(Contact2D contact) { }

    /// <summary>Called on both sides when either of them is a trigger.</summary>
    void OnEntered(Collider2D other) { }

    void OnLeft(Collider2D other) { }
}
