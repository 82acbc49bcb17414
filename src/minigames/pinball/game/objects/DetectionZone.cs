namespace SlimeToy.Pinball;

/// <summary>A trigger that tells when the ball comes in and goes out.</summary>
public sealed class DetectionZone : Component, IContactListener2D
{
    public event Action<bool>? eventDetection;

    public void OnEntered(Collider2D other)
    {
        if (other.Body?.Owner.Get<BallController>() is not null)
        {
            eventDetection?.Invoke(true);
        }
    }

    public void OnLeft(Collider2D other)
    {
        if (other.Body?.Owner.Get<BallController>() is not null)
        {
            eventDetection?.Invoke(false);
        }
    }
}
