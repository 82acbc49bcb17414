namespace SlimeToy.Core;

/// <summary>Builds the screen that stands in for a rewarded video.</summary>
internal static class StandInVideoScreen
{
    private const float FloorY = -130;

    public static Widget Build(LocalVideo video)
    {
        var bar = Kit.ProgressBar("progress", Tone.Sky, 840, 84);
        return new Widget(
            "video",
            new StandInVideoControls(video, bar),
            Kit.Background(Tone.Violet.Light, Tone.Violet.Base, Tone.Violet.Edge),
            Kit.Panel("stage", 940, 900, Stage(video)).At(0, 130).OnClick(video.Click).With(new PopIn(0.85f)),
            Kit.Ribbon("title", new Phrase("economy/video_title")).At(0, 580),
            bar.At(0, -450),
            Kit.CloseButton("video.close", video.Close).At(450, 860)).AtDepth(Depths.Video);
    }

    /// <summary>
    /// The outer dancers are half a hop ahead of the middle one, so they are high in the air while
    /// it lands.
    /// </summary>
    private static Element[] Stage(LocalVideo video) =>
    [
        Kit.Image("rays", Surfaces.Rays, 760).Tinted(Tone.Sun.Light).At(0, 50).With(new Spin(-30)),
        Dancer(video, Mood.Wink, Tone.Pink, size: 220, x: -300, beat: 0.5f),
        Dancer(video, Mood.Love, Tone.Sky, size: 220, x: 300, beat: 0.5f),
        Dancer(video, Mood.Excited, Tone.Mint, size: 360, x: 0, beat: 0),
        new Widget("sparkles", Effects.Sparkles(800, 420)).At(0, 120),
        Kit.Paragraph("about", new Phrase("economy/video_about"), 140, 800, 48).At(0, -310),
    ];

    private static Widget Dancer(LocalVideo video, Mood mood, Tone tone, float size, float x, float beat)
    {
        var shadow = new Sprite("shadow", Surfaces.Glow).Sized(size * 1.2f, size * 0.3f).Tinted(Palette.Shadow);
        var body = Kit.Image("body", MascotArt.Of(mood, tone), size).Pivoted(0.5f, 0.12f);
        // The place on stage is set on this outer widget because Hop overwrites the body's own
        // position every frame. The shadow is the body's sibling and stays on the floor while the
        // body rises by 0.6 of its size, 216 for the dancer of 360.
        return new Widget("dancer", shadow, body.With(new Hop(video, size * 0.6f, beat))).At(x, FloorY);
    }
}
