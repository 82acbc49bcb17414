namespace SlimeToy.Host;

/// <summary>
/// A share of the mix under the master volume, with a volume and a mute of its own: the music (clips that loop) or
/// the effects (one-shots). A game's sound switch mutes one without touching the other.
/// </summary>
public sealed class AudioGroup
{
    internal AudioGroup(string name) => Name = name;

    public string Name { get; }

    /// <summary>From 0 to 1, under the master volume.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>A muted group's voices play on, unheard, and are heard again where they have got to.</summary>
    public bool Muted { get; set; }

    internal float Gain => Muted ? 0 : Math.Max(Volume, 0);

    public override string ToString() => Name;
}
