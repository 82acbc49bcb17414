namespace SlimeToy.PopIt;

/// <summary>The door in front of a locked toy. It swings open and is gone a few seconds later.</summary>
public sealed class Door : Component
{
    public float destroyTime = 3.5f;

    /// <summary>Plays the opening. Stands for the model's "Open" trigger.</summary>
    public Tween? openAnimation;
    public SoundSource? creak;

    public bool IsOpening { get; private set; }

    public void Open()
    {
        IsOpening = true;
        openAnimation?.Restart();
        creak?.Play();
        Owner.Destroy(destroyTime);
    }
}
