namespace SlimeToy.PopIt;

/// <summary>The door in front of a locked toy. It swings open and is gone a few seconds later.</summary>
public sealed class Door : Component
{
    public float destroyTime = 3.5f;

    public const string OpenTrigger = "Open";

    /// <summary>The door's animator, whose "Open" trigger swings it open.</summary>
    public ClipPlayer? animator;
    public SoundSource? creak;

    public bool IsOpening { get; private set; }

    public void Open()
    {
        IsOpening = true;
        animator?.SetTrigger(OpenTrigger, fade: 0);
        creak?.Play();
        Owner.Destroy(destroyTime);
    }
}
