namespace SlimeToy.Match3;

/// <summary>
/// Plays a content's named clips ("Awake", "Destroying", "Landing", "Press", "Unpress", "Flashing" ...) through the
/// clip player on its object; names it has no clip for are ignored. Between clips the player rests, so that the
/// content's own motion may pose the object. The player is given the same clips.
/// </summary>
public sealed class ContentAnimator(params Clip[] clips) : Component
{
    private readonly HashSet<string> names = [.. clips.Select(clip => clip.Name)];
    private ClipPlayer? player;

    /// <summary>The clips go on playing while the game's time stands still.</summary>
    public bool ignoreTimeScale;

    /// <summary>The clip played last; "" when none.</summary>
    public string current_clip = "";

    /// <summary>The clip names of the object's player, for the authors.</summary>
    public IReadOnlyCollection<string> GetClipNames() => names;

    public void Play(string name)
    {
        if (Player() is not { } clips || !names.Contains(name))
        {
            return;
        }

        current_clip = name;
        clips.RealTime = ignoreTimeScale;
        clips.Play(name);
    }

    /// <summary>Plays the clip and waits while it plays; with no such clip the wait is already over.</summary>
    public Wait PlayAndWait(string name)
    {
        if (Player() is null || !names.Contains(name))
        {
            return Wait.For(Done());
        }

        Play(name);
        return Wait.Until(() => !IsPlaying(name));
    }

    /// <summary>Stops the clip where it stands, if it is the one playing.</summary>
    public void Stop(string name)
    {
        if (current_clip == name && Player() is { } clips)
        {
            clips.Stop();
            current_clip = "";
        }
    }

    /// <summary>Stops whatever clip plays, leaving the pose to the content.</summary>
    public void StopAll()
    {
        if (current_clip.Length > 0)
        {
            Stop(current_clip);
        }
    }

    /// <summary>Lets a looping clip run to the end of its loop, then rests it at its start.</summary>
    public void Complete(string name)
    {
        if (names.Contains(name))
        {
            Run(Completing(name));
        }
    }

    /// <summary>Plays the clip once no clip plays.</summary>
    public void CompleteAndPlay(string name)
    {
        if (names.Contains(name))
        {
            Run(PlayingAfter(name));
        }
    }

    public bool IsPlaying(string name) => current_clip == name && IsPlaying();

    public bool IsPlaying() => player is { } clips && clips.IsPlaying();

    protected override void OnFrame()
    {
        // A clip that came to its end holds its last pose; the player stops posing from then on.
        if (player is { Current: not null } clips && !clips.IsPlaying())
        {
            clips.Stop();
        }
    }

    private static IEnumerator<Wait> Done()
    {
        yield break;
    }

    private IEnumerator<Wait> Completing(string name)
    {
        while (IsPlaying(name) && player!.Current is { Length: > 0 } clip && player.Time % clip.Length > 0.1f)
        {
            yield return Wait.Frame;
        }

        if (player is { } clips && current_clip == name)
        {
            clips.Time = 0;
            clips.Sample(name, 0);
            yield return Wait.Frame;
            Stop(name);
        }
    }

    private IEnumerator<Wait> PlayingAfter(string name)
    {
        while (IsPlaying())
        {
            yield return Wait.Frame;
        }

        Play(name);
    }

    private ClipPlayer? Player() => player ??= Owner.Get<ClipPlayer>();
}
