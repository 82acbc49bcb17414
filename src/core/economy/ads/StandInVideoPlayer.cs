namespace SlimeToy.Core;

/// <summary>Covers and freezes the game with the mascot's dance for as long as the stand-in video plays.</summary>
public sealed class StandInVideoPlayer : Component
{
    private readonly LocalVideo video = Services.Current.StandInVideo;
    private SceneObject? screen;

    protected override void OnEnable() => video.PlayingChanged += Show;

    protected override void OnDisable() => video.PlayingChanged -= Show;

    private void Show(bool isPlaying)
    {
        screen?.DestroyNow();
        screen = isPlaying ? Owner.Add(StandInVideoScreen.Build(video)) : null;
        Engine.Current.Foreground = screen;
    }
}
