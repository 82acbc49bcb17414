namespace SlimeToy.Host;

/// <summary>
/// A named sound of known length, synthesised from its recipe when it is first needed. Long clips such as music are
/// held only while they are among the last few heard; an older one is made again when it is next played.
/// </summary>
public sealed class SoundClip
{
    private const float DefaultPeak = 0.5f;

    /// <summary>Clips of at least this many samples count as long: about six seconds.</summary>
    internal const int LongSamples = 1 << 18;

    /// <summary>How many samples of long clips are kept rendered, about 8 MB.</summary>
    internal const int KeptLongSamples = 1 << 21;

    private static readonly LinkedList<Recording> keptLong = [];
    private static int keptLongSamples;

    private readonly Recording recording;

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
        recording = new(() => Synth.Render(seconds, isLooped, recipe, peak), (int)MathF.Round(seconds * Mixer.SampleRate));
    }

    private SoundClip(string name, SoundClip original)
    {
        Name = name;
        Length = original.Length;
        IsLooped = original.IsLooped;
        recording = original.recording;
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>Whether the clip's end runs into its start without a seam.</summary>
    public bool IsLooped { get; }

    /// <summary>The mono samples. Reading them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => Rendering.GetAwaiter().GetResult();

    /// <summary>The synthesis, started if it is not held. A voice keeps the one it was given while it plays.</summary>
    internal Task<float[]> Rendering => recording.Start();

    /// <summary>Whether the samples are held, made or in the making.</summary>
    internal bool IsHeld => recording.IsHeld;

    /// <summary>A clip for looping: whatever rings past its end is heard at its start.</summary>
    public static SoundClip Looped(string name, float seconds, Action<Synth> recipe, float peak = DefaultPeak) =>
        new(name, seconds, isLooped: true, recipe, peak);

    /// <summary>The same sound under another name.</summary>
    public SoundClip Renamed(string name) => new(name, this);

    public override string ToString() => Name;

    /// <summary>The samples of a recipe, shared by a clip and its renamed copies.</summary>
    private sealed class Recording(Func<float[]> render, int samples)
    {
        private readonly int length = samples;
        private LinkedListNode<Recording>? place;
        private Task<float[]>? rendering;

        public bool IsHeld
        {
            get
            {
                lock (keptLong)
                {
                    return rendering is not null;
                }
            }
        }

        public Task<float[]> Start()
        {
            lock (keptLong)
            {
                rendering ??= Task.Run(render);
                if (length >= LongSamples)
                {
                    Keep();
                }

                return rendering;
            }
        }

        // The latest heard goes to the end; the oldest are let go from the front past the bound.
        private void Keep()
        {
            var node = place ??= new LinkedListNode<Recording>(this);
            if (node.List is not null)
            {
                keptLong.Remove(node);
                keptLongSamples -= length;
            }

            keptLong.AddLast(node);
            keptLongSamples += length;
            while (keptLongSamples > KeptLongSamples && keptLong.First!.Value != this)
            {
                var oldest = keptLong.First.Value;
                keptLong.RemoveFirst();
                keptLongSamples -= oldest.length;
                oldest.rendering = null;
            }
        }
    }
}
