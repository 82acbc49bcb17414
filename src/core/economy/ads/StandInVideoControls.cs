namespace SlimeToy.Core;

/// <summary>Shows how long the stand-in video has to go, and closes it on the back key.</summary>
internal sealed class StandInVideoControls(LocalVideo video, ProgressBar bar) : Component
{
    private int shownSeconds;

    protected override void OnFrame()
    {
        bar.Fill = video.Elapsed / LocalVideo.Seconds;
        var secondsLeft = (int)MathF.Ceiling(LocalVideo.Seconds - video.Elapsed);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            bar.Label.Text = new Phrase("economy/video_left", secondsLeft).Text;
        }

        if (Input.WasPressed(Key.Escape))
        {
            video.Close();
        }
    }
}
