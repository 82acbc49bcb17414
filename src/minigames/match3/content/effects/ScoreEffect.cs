namespace SlimeToy.Match3;

/// <summary>A number that floats up from where points were won. It is only shown: the score grows by its own rule.</summary>
public static class ScoreEffect
{
    private const float Seconds = 0.8f;

    public static void ShowScore(int points, Vector3 at, ItemColor color, float scale)
    {
        if (points <= 0 || FieldAssistant.main?.sceneFolder is not { } folder)
        {
            return;
        }

        var tone = ChipArt.ToneOf(color);
        var label = new Label("score", points.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            FontSize = 54 * scale,
            Color = Color.White,
            OutlineColor = tone.Edge,
            OutlineWidth = 7,
            Size = new Vector2(200, 80) * scale,
            Depth = 60,
            LocalPosition = at,
        };
        folder.Add(label);
        label.Add(new FieldEffect(Seconds, t =>
        {
            label.LocalPosition = at + new Vector3(0, 70 * (1 - (1 - t) * (1 - t)), 0);
            var pop = t < 0.15f ? 0.6f + t / 0.15f * 0.5f : 1.1f - Math.Min(0.1f, t - 0.15f);
            label.LocalScale = new Vector3(pop, pop, 1);
            label.Alpha = t < 0.6f ? 1 : (1 - t) / 0.4f;
        }));
    }
}
