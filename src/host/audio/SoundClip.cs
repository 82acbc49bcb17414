namespace SlimeToy.Host;

/// <summary>A named sound of known length, synthesised from its recipe when it is first needed.</summary>
public sealed class SoundClip
{
    private const float DefaultPeak = 0.5f;

    private readonly Lazy<Task<float[]>> rendering;

    /// <param name="peak">The level of the loudest sample, from 0 to 1. Levels in the recipe are relative.</param>
    public SoundClip(string name, float seconds, Action<Synth> recipe, float peak = DefaultPeak)
        : this(name, seconds, isLooped: false, recipe, peak)
    {
    }

    private SoundClip(string name, float seconds, bool isLooped, Action<Synth> recipe, float peak)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        IsLooped = isLooped;
        rendering = new(() => Task.Run(() => Synth.Render(seconds, isLooped, recipe, peak)));
    }

    private SoundClip(string name, SoundClip original)
    {
        Name = name;
        Length = original.Length;
        IsLooped = original.IsLooped;
        rendering = original.rendering;
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>Whether the clip's end runs into its start without a seam.</summary>
    public bool IsLooped { get; }

    /// <summary>The mono samples. Reading them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => Rendering.GetAwaiter().GetResult();

    internal Task<float[]> Rendering => rendering.Value;

    /// <summary>A clip for looping: whatever rings past its end is heard at its start.</summary>
    public static SoundClip Looped(string name, float seconds, Action<Synth> recipe, float peak = DefaultPeak) =>
        new(name, seconds, isLooped: true, recipe, peak);

    /// <summary>The same sound under another name.</summary>
    public SoundClip Renamed(string name) => new(name, this);

    public override string ToString() => Name;
}
