namespace SlimeToy.Pet;

/// <summary>One lamp of the ring around the reels.</summary>
public sealed class BSM_Lamp : Component
{
    /// <summary>Starts and ends dark.</summary>
    public required AlphaTween alphaTween;

    public void Light(float seconds)
    {
        alphaTween.Duration = seconds;
        alphaTween.Restart();
    }

    public void PutOut()
    {
        alphaTween.Rewind();
        alphaTween.Stop();
    }
}
