namespace SlimeToy.Core;

/// <summary>Builds the loading overlay: the mascot over a bar, on a picture that a launch may replace.</summary>
public static class LoadingOverlay
{
    private const float FillerHeight = 200;

    /// <summary>The picture behind the overlay. Opening it early starts reading it on another thread.</summary>
    public static Art Sky => Art.Svg("core/foundation/art/loading.svg");

    public static Widget Build(out LoadingScreen overlay)
    {
        var sky = Sky;
        var cover = new Sprite("cover", sky,
            EdgeFiller("top filler", sky, 1).Keep(out var top),
            EdgeFiller("bottom filler", sky, -1).Keep(out var bottom),
            Kit.Title("name", "Slime Toy", 150, Tone.Pink).At(0, 480),
            Kit.Mascot(Mood.Happy, 520).At(0, 70),
            Kit.Title("loading", "", 72, Tone.Violet).At(0, -400).Keep(out var label),
            Kit.ProgressBar("progress", Tone.Mint, 760, 76).At(0, -530).Keep(out var bar));
        overlay = new LoadingScreen
        {
            dontDestroy = true,
            loadingScreen = cover.Sized(Screen.Size).Blocking(),
            loadingLabel = label,
            labelPerfix = new Phrase("common/loading"),
            progressBarUI = bar,
            progressPercentLabelUI = bar.Label,
            bgHelperTop = top,
            bgHelperBottom = bottom,
        };
        return new Widget("loading overlay", overlay, cover).AtDepth(Depths.Loading);
    }

    // Mirrored, so that it would continue the picture on a screen taller than the design.
    private static Sprite EdgeFiller(string name, Art picture, float side) =>
        new Sprite(name, picture)
            .Sized(Screen.Width, FillerHeight)
            .At(0, side * (Screen.Height + FillerHeight) / 2)
            .Scaled(1, -1);
}
