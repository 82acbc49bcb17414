namespace SlimeToy.Pinball;

/// <summary>The kicker: a hit pushes the ball back and tells the steam timer.</summary>
public sealed class DetectionCollider : InterActionObject, IContactListener2D
{
    public float force = 250;

    public event Action? eventDetection;

    public void OnContact(Contact2D contact)
    {
        if (contact.Other.Body?.Owner.Get<BallController>() is not { } ball)
        {
            return;
        }

        ball.thisRigidbody2D.AddForce(-contact.Normal * force);
        eventDetection?.Invoke();
    }
}
