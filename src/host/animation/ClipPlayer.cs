namespace SlimeToy.Host;

/// <summary>
/// Plays named clips on its object and children: one at a time, with a cross-fade from the last. A clip that does
/// not loop holds its last pose and is no longer playing. Triggers name the clip that they start.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    /// <summary>The usual cross-fade between two clips, in seconds.</summary>
    public const float Fade = 0.2f;

    private readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, string> triggers = [];
    private Clip? fadingFrom;
    private float fadingFromTime;
    private float fadeLength;
    private float faded;

    /// <summary>Raised with an event's name as play passes it.</summary>
    public event Action<string>? Event;

    /// <summary>Runs on unscaled time, as widgets do while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>How fast clips play; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip to play as the object is first shown, if any.</summary>
    public string? PlayOnStart { get; init; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip. Setting it moves the pose at the next frame and fires no events.</summary>
    public float Time { get; set; }

    /// <summary>The time as a fraction of the clip's length; a looping clip counts whole runs too.</summary>
    public float NormalizedTime
    {
        get => Current is { Length: > 0 } clip ? Time / clip.Length : 1;
        set => Time = value * (Current?.Length ?? 0);
    }

    /// <summary>Makes a trigger start a clip; a trigger that is not mapped starts the clip of its own name.</summary>
    public ClipPlayer OnTrigger(string trigger, string clip)
    {
        triggers[trigger] = clip;
        return this;
    }

    /// <summary>Starts a clip from its beginning, fading from the pose of the last over some seconds.</summary>
    public void Play(string name, float fade = 0)
    {
        var clip = Find(name);
        fadingFrom = fade > 0 ? Current : null;
        (fadingFromTime, fadeLength, faded) = (Time, fade, 0);
        Current = clip;
        Time = 0;
        Pose();
    }

    public void CrossFade(string name, float fade = Fade) => Play(name, fade);

    /// <summary>Stops posing: the object keeps the pose it has, and the game may move it again.</summary>
    public void Stop() => (Current, fadingFrom, Time) = (null, null, 0);

    public void SetTrigger(string trigger, float fade = Fade) =>
        Play(triggers.GetValueOrDefault(trigger, trigger), fade);

    /// <summary>Whether a clip, or the named one, is running and has not come to its end.</summary>
    public bool IsPlaying(string? name = null) =>
        Current is { } clip && (name is null || clip.Name == name) && (clip.Loops || Time < clip.Length);

    /// <summary>Poses the object as a clip stands at a time, without playing it.</summary>
    public void Sample(string name, float time) => Apply(Find(name), time, weight: 1);

    protected override void OnStart()
    {
        if (PlayOnStart is { } name)
        {
            Play(name);
        }
    }

    protected override void OnFrame()
    {
        if (Current is not { } clip)
        {
            return;
        }

        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        var from = Time;
        Time += seconds;
        fadingFromTime += seconds;
        faded += seconds;
        Pose();
        RaiseEvents(clip, from, Time);
    }

    private Clip Find(string name) =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"{Owner} has no clip {name}.", nameof(name));

    private void Pose()
    {
        if (Current is not { } clip)
        {
            return;
        }

        Apply(clip, Time, weight: 1);
        if (fadingFrom is { } old && faded < fadeLength)
        {
            Apply(old, fadingFromTime, weight: 1 - faded / fadeLength, over: clip);
        }
        else
        {
            fadingFrom = null;
        }
    }

    // An old clip's pose is mixed into the new one only where the new one poses the same channel.
    private void Apply(Clip clip, float time, float weight, Clip? over = null)
    {
        var at = ClipTime(clip, time);
        var overAt = over is null ? 0 : ClipTime(over, Time);
        foreach (var track in clip.Tracks)
        {
            var pose = track.Pose(at);
            if (over is not null)
            {
                var newer = SameChannel(over, track);
                if (newer is null)
                {
                    continue;
                }

                pose = Vector3.Lerp(newer.Pose(overAt), pose, weight);
            }

            Set(track, pose);
        }
    }

    private static ClipTrack? SameChannel(Clip clip, ClipTrack track)
    {
        foreach (var other in clip.Tracks)
        {
            if (other.Path == track.Path && other.Channel == track.Channel)
            {
                return other;
            }
        }

        return null;
    }

    private void Set(ClipTrack track, Vector3 pose)
    {
        if ((track.Path.Length == 0 ? Owner : Owner.Child(track.Path)) is not { } target)
        {
            return;
        }

        switch (track.Channel)
        {
            case ClipChannel.Position:
                target.LocalPosition = pose;
                break;
            case ClipChannel.Euler:
                target.LocalEuler = pose;
                break;
            case ClipChannel.Scale:
                target.LocalScale = pose;
                break;
            case ClipChannel.Alpha when target is Widget widget:
                widget.Alpha = pose.X;
                break;
            case ClipChannel.Color when target is Widget widget:
                widget.Color = new Color(pose.X, pose.Y, pose.Z, widget.Color.A);
                break;
        }
    }

    private static float ClipTime(Clip clip, float time) => clip switch
    {
        { Length: <= 0 } => 0,
        { Loops: true } => time % clip.Length,
        _ => Math.Min(time, clip.Length),
    };

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (time, name) in clip.Events)
        {
            if (Passes(clip, from, to, time))
            {
                Event?.Invoke(name);
            }
        }
    }

    // A looping clip passes an event once a run; one that holds passes it once.
    private static bool Passes(Clip clip, float from, float to, float time)
    {
        if (!clip.Loops || clip.Length <= 0)
        {
            return from < time ? to >= time : from == 0 && time == 0 && to > 0;
        }

        if (from == 0 && time == 0)
        {
            return true;
        }

        var runs = MathF.Floor(to / clip.Length) - MathF.Floor(from / clip.Length);
        var (start, end) = (from % clip.Length, to % clip.Length);
        return runs == 0 ? start < time && time <= end : runs > 1 || time > start || time <= end;
    }
}
