namespace SlimeToy.Host;

/// <summary>Stands in for a video service: it keeps the time of a short clip, which the game draws.</summary>
public sealed class LocalVideo : IVideoService
{
    public const float Seconds = 5;

    private const float EarlyCloseSeconds = 0.5f;
    private const int DisplayError = 1;

    private readonly Engine engine;
    private string unit = "";
    private bool isLoaded;

    internal LocalVideo(Engine engine) => this.engine = engine;

    public event Action<string>? Loaded;

    /// <summary>Never raised: there is nothing to download.</summary>
    public event Action<string, int>? LoadFailed
    {
        add { }
        remove { }
    }

    public event Action<string, int>? DisplayFailed;

    public event Action<string>? Displayed;

    public event Action<string>? Clicked;

    public event Action<string>? Rewarded;

    public event Action<string>? Dismissed;

    /// <summary>Raised as soon as the clip starts or stops, ahead of the service's answers.</summary>
    public event Action<bool>? PlayingChanged;

    public VideoOutcome Outcome { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The seconds played so far.</summary>
    public float Elapsed { get; private set; }

    public void Initialize(string key, Action done) => engine.Post(done);

    public void Load(string unit) => engine.Post(() =>
    {
        isLoaded = true;
        Loaded?.Invoke(unit);
    });

    public bool IsReady(string unit) => isLoaded && Outcome != VideoOutcome.Unavailable;

    public void Show(string unit)
    {
        if (!IsReady(unit))
        {
            return;
        }

        isLoaded = false;
        if (Outcome == VideoOutcome.Fail)
        {
            engine.Post(() => DisplayFailed?.Invoke(unit, DisplayError));
            return;
        }

        this.unit = unit;
        Elapsed = 0;
        SetPlaying(true);
        engine.Post(() => Displayed?.Invoke(unit));
    }

    /// <summary>The player tapped the clip itself.</summary>
    public void Click() => engine.Post(() => Clicked?.Invoke(unit));

    /// <summary>The player gave up before the end.</summary>
    public void Close()
    {
        // Left to the next frame, so that the key that closes the clip does not also reach the game.
        engine.Post(() =>
        {
            if (IsPlaying)
            {
                SetPlaying(false);
                Dismissed?.Invoke(unit);
            }
        });
    }

    internal void Step()
    {
        if (!IsPlaying)
        {
            return;
        }

        Elapsed += Math.Min(Clock.RealDelta, Clock.LongestFrame);
        if (Elapsed >= Seconds)
        {
            SetPlaying(false);
            Log.Guard(() => Rewarded?.Invoke(unit));
            engine.Post(() => Dismissed?.Invoke(unit));
        }
        else if (Outcome == VideoOutcome.Close && Elapsed >= EarlyCloseSeconds)
        {
            Close();
        }
    }

    private void SetPlaying(bool playing)
    {
        IsPlaying = playing;
        PlayingChanged?.Invoke(playing);
    }
}
