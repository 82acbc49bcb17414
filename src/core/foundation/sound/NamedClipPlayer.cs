namespace SlimeToy.Core;

/// <summary>The table of the clips in the "Sounds" resources, and the loops that both players run from it.</summary>
public abstract class NamedClipPlayer : Component
{
    private const string Folder = "Sounds";

    public required SoundSource loopSoundSource;

    /// <summary>The sources that muting affects.</summary>
    public List<SoundSource> sources = [];

    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly SortedDictionary<string, SoundSource> loopObjectsList = new(StringComparer.Ordinal);
    private float delayedLoopPlay;
    private SoundClip? delayedLoopClip;

    /// <summary>Puts clips in the "Sounds" resources. The players play no others, by name or by reference.</summary>
    public static void Register(params IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            Templates.Register($"{Folder}/{clip.Name}", () => clip);
        }
    }

    /// <summary>
    /// Starts a loop under a postfix, or on the main source when that is empty. A loop that runs there is kept.
    /// A delayed loop always starts on the main source.
    /// </summary>
    public void PlayLoopSound(SoundClip? clip, float delay, string postfix)
    {
        if (FindClip(clip) is not { } known)
        {
            return;
        }

        if (delay != 0)
        {
            delayedLoopPlay = delay;
            delayedLoopClip = known;
        }
        else if (postfix.Length == 0)
        {
            StartLoop(loopSoundSource, known);
        }
        else if (!loopObjectsList.ContainsKey(postfix))
        {
            StartLoop(loopObjectsList[postfix] = AddSource("LoopSoundObject_" + postfix), known);
        }
    }

    /// <summary>An empty postfix stops the main loop and a pending one.</summary>
    public void StopLoopSound(string postfix)
    {
        if (postfix.Length == 0)
        {
            loopSoundSource.Stop();
            loopSoundSource.Loop = false;
            loopSoundSource.Clip = null;
            StopDelayedSound();
        }
        else if (loopObjectsList.Remove(postfix, out var source))
        {
            source.Owner.Destroy();
        }
    }

    public void StopDelayedSound()
    {
        delayedLoopPlay = 0;
        delayedLoopClip = null;
    }

    public void MuteSounds(bool flag) => sources.ForEach(source => source.Muted = flag);

    /// <summary>Sets the pitch of the main loop only.</summary>
    public void SetLoopPitch(float pitch) => loopSoundSource.Pitch = pitch;

    /// <summary>Sets the volume of every loop.</summary>
    public void SetLoopVolume(float volume)
    {
        loopSoundSource.Volume = volume;
        foreach (var source in loopObjectsList.Values)
        {
            source.Volume = volume;
        }
    }

    protected override void OnCreate()
    {
        foreach (var clip in Templates.LoadAll<SoundClip>(Folder))
        {
            sounds[clip.Name] = clip;
        }

        if (sounds.Count == 0)
        {
            Log.Warn("Can't find sounds in dir _assets/Resources/Sounds_!");
        }
    }

    protected override void OnFrame()
    {
        if (delayedLoopPlay <= 0)
        {
            return;
        }

        delayedLoopPlay -= Clock.Delta;
        if (delayedLoopPlay <= 0)
        {
            PlayLoopSound(delayedLoopClip, 0, "");
        }
    }

    /// <summary>The table's clip of a name, or null and a warning.</summary>
    protected SoundClip? FindClip(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warn("Audioclip name is empty string!");
            return null;
        }

        if (!sounds.TryGetValue(name, out var clip))
        {
            Log.Warn("Can't find audioclip with name : " + name);
        }

        return clip;
    }

    /// <summary>The table's clip of the same name, or null and a warning.</summary>
    protected SoundClip? FindClip(SoundClip? clip)
    {
        if (clip is null)
        {
            Log.Warn("Audioclip not attached to script");
            return null;
        }

        return FindClip(clip.Name);
    }

    protected SoundSource AddSource(string objectName)
    {
        var source = new SoundSource();
        Owner.Add(new SceneObject(objectName, source));
        return source;
    }

    private static void StartLoop(SoundSource source, SoundClip clip)
    {
        if (!source.IsPlaying)
        {
            source.Clip = clip;
            source.Loop = true;
            source.Play();
        }
    }
}
