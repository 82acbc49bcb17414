namespace SlimeToy.Pinball;

/// <summary>One pooled voice of the sound manager, and the timer that hands it back.</summary>
public sealed class AudioPlayerCustom(SoundSource audioSource)
{
    public SoundSource audioSource { get; } = audioSource;

    public Routine? sequence;

    /// <summary>The game time at which the voice has played out and goes back to the pool.</summary>
    public float endTime;
}
