namespace SlimeToy.Host;

/// <summary>Loads and shows rewarded videos. Events come on later frames, with the unit and any error code.</summary>
public interface IVideoService
{
    event Action<string>? Loaded;

    event Action<string, int>? LoadFailed;

    event Action<string, int>? DisplayFailed;

    event Action<string>? Displayed;

    event Action<string>? Clicked;

    event Action<string>? Rewarded;

    /// <summary>The video went away, watched or not.</summary>
    event Action<string>? Dismissed;

    void Initialize(string key, Action done);

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}
