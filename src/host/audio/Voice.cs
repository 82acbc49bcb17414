namespace SlimeToy.Host;

/// <summary>
/// One playing of a clip. The game reads a position worked out from the host's clock, so it is right with no device;
/// the device's thread keeps a cursor of its own in the samples.
/// </summary>
internal sealed class Voice(SoundClip clip, bool isLooping, float startTime)
{
    // The gain takes about 8 ms to go from 0 to 1, so that pausing and stopping do not click.
    private const float GainStep = 125f / Mixer.SampleRate;
    private const float Unheard = -1;

    private double markedTime = startTime;
    private double markedAt = Clock.RealTotal;
    private double cursor = (double)startTime * Mixer.SampleRate;
    private float gain = isLooping || startTime > 0 ? 0 : Unheard;
    private bool isStopped;

    public SoundClip Clip => clip;

    /// <summary>The clip's samples, kept for as long as this plays even when the clip lets its own go.</summary>
    public Task<float[]> Rendering { get; } = clip.Rendering;

    public float Volume { get; set; } = 1;

    public bool IsLooping
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    } = isLooping;

    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Max(value, 0);
        }
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)(IsLooping ? Elapsed % clip.Length : Math.Min(Elapsed, clip.Length));

    public bool HasEnded => isStopped || (!IsLooping && Elapsed >= clip.Length);

    public bool IsPlaying => !IsPaused && !HasEnded;

    /// <summary>True once even a device that lags behind the clock has nothing left to play.</summary>
    public bool IsLongOver => isStopped ? Clock.RealTotal > markedAt + 1 : !IsLooping && Elapsed > clip.Length + 1;

    private double Elapsed => IsPaused ? markedTime : markedTime + (Clock.RealTotal - markedAt) * Pitch;

    public void Stop()
    {
        Mark();
        isStopped = true;
    }

    /// <summary>Adds the next stretch to the buffer, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> buffer, float masterVolume)
    {
        if (!Rendering.IsCompletedSuccessfully)
        {
            return !isStopped;
        }

        float[] samples = Rendering.Result;
        bool isHalted = isStopped || IsPaused;
        float target = isHalted ? 0 : Math.Max(Volume * masterVolume, 0);
        gain = gain == Unheard ? target : gain;
        for (int i = 0; i < buffer.Length && !(isHalted && gain == 0); i++)
        {
            if (cursor >= samples.Length)
            {
                if (!IsLooping)
                {
                    return false;
                }

                cursor %= samples.Length;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            buffer[i] += SampleAtCursor(samples) * gain;
            cursor += Pitch;
        }

        return !isStopped || gain > 0;
    }

    private float SampleAtCursor(float[] samples)
    {
        int index = (int)cursor;
        int next = index + 1 < samples.Length ? index + 1 : 0;
        return float.Lerp(samples[index], samples[next], (float)(cursor - index));
    }

    private void Mark()
    {
        markedTime = IsLooping ? Elapsed % clip.Length : Elapsed;
        markedAt = Clock.RealTotal;
    }
}
