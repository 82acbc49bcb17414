namespace SlimeToy.Pinball;

/// <summary>A named sound: each play picks one of its clips.</summary>
public sealed class SoundNew(params SoundClip[] clips)
{
    public List<SoundClip> clips { get; } = [.. clips];

    public int simultaneousPlayCount;
}
