namespace SlimeToy.Pinball;

/// <summary>One pooled voice of the sound manager, and the timer that hands it back.</summary>
public sealed class AudioPlayerCustom(SoundSource audioSource)
{
    public SoundSource audioSource { get; } = audioSource;

    public Routine? sequence;
}
