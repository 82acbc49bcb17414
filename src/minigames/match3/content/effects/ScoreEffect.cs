namespace SlimeToy.Match3;

/// <summary>A number that floats up from where points were won. It is only shown: the score grows by its own rule.</summary>
public sealed class ScoreEffect : AnimationEffect
{
    public const string TemplateName = "ScoreEffect";
    private const float Seconds = 0.8f;

    public required Label label;

    /// <summary>The template shown when none is named: the first registered score effect.</summary>
    public static ContentTemplate? mainReference;

    /// <summary>The number's clip: it pops in, rises and fades in its last part.</summary>
    public static Clip Rise { get; } = new Clip(Clip, Seconds)
        .Track("number", ClipChannel.Position, time =>
        {
            var left = 1 - time / Seconds;
            return new Vector3(0, 70 * (1 - left * left), 0);
        })
        .Track("number", ClipChannel.Scale, time =>
        {
            var t = time / Seconds;
            var pop = t < 0.15f ? 0.6f + t / 0.15f * 0.5f : 1.1f - Math.Min(0.1f, t - 0.15f);
            return new Vector3(pop, pop, 1);
        })
        .Track("number", ClipChannel.Alpha, time =>
        {
            var t = time / Seconds;
            return new Vector3(t < 0.6f ? 1 : (1 - t) / 0.4f, 0, 0);
        });

    public static void ShowScore(
        int points, Vector3 at, ItemColor color, float scale, ContentTemplate? reference = null)
    {
        if (points <= 0 || FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        // A restarted game registers its templates afresh, so an earlier one is looked up again.
        if (mainReference is null || !Content.all.Contains(mainReference))
        {
            mainReference = Content.GetPrefab<ScoreEffect>();
        }

        if ((reference ?? mainReference)?.Emit() is not ScoreEffect effect)
        {
            return;
        }

        var shown = (Widget)effect.Owner;
        shown.LocalPosition = at;
        shown.LocalScale = new Vector3(scale, scale, 1);
        folder.Add(shown);
        effect.label.OutlineColor = ChipArt.ToneOf(color).Edge;

        effect.label.Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        effect.Play();
    }

    /// <summary>The template: a white number outlined in its sweet's deep shade, over the chips and effects.</summary>
    public static ScoreEffect Template()
    {
        var label = new Label("number", "")
        {
            FontSize = 54,
            Color = Color.White,
            OutlineColor = ChipArt.ToneOf(ItemColor.Uncolored).Edge,
            OutlineWidth = 7,
            Size = new Vector2(200, 80),
        };
        var effect = new ScoreEffect { label = label };
        _ = new Widget("score", label, new ClipPlayer(Rise), new ContentAnimator(Rise), effect) { Depth = 60 };
        return effect;
    }
}
