namespace SlimeToy.PopIt;

/// <summary>The scene's own manager: the time scale, the rating key and a way to the pin game.</summary>
public sealed class HeroManager : Component
{
    public const string RatedKey = "WasRated";

    public static HeroManager? Instance { get => field.OrNull(); private set; }

    public void ClickPlay()
    {
    }

    public void TryRatePublic()
    {
    }

    public void TryOpenRate()
    {
    }

    /// <summary>Replaces the hub and this scene with the pin game. No control of the scene is bound to it.</summary>
    public void ClickPinpull() => Scenes.Load("PinPull");

    public void Rated() => Store.SetInt(RatedKey, 1);

    public void CheckWhoLeft() => HeroSoundManager.Instance?.soundLose.Play();

    protected override void OnCreate()
    {
        Instance = this;
        Clock.Scale = 1;
    }
}
