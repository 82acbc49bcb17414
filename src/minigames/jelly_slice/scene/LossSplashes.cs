namespace SlimeToy.JellySlice;

/// <summary>Blots of lost jelly that splat round the loss window, each turned and tinted anew at every loss.</summary>
internal sealed class LossSplashes
{
    private const int Count = 3;

    public LossSplashes()
    {
        // Round the dialog, clear of its card, its title and the counters above.
        (float X, float Y, float Size)[] places = [(-330, 660, 280), (400, 640, 240), (-380, -830, 260)];
        Splashes = [.. places.Select((place, i) => new Sprite($"splash {i}", Pictures[0])
        {
            Color = Tone.Pink.Base,
        }.Sized(place.Size).At(place.X, place.Y).With(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.45f, Delay = 0.08f * i, Ease = Ease.OutBack }))];
        Fade = new AlphaTween { From = 0, To = 1, Duration = 0.3f };
        Root = new Widget("loss splashes", [Fade, .. Splashes]);
    }

    /// <summary>The splat pictures that a loss draws from.</summary>
    public static Art[] Pictures { get; } = [.. Enumerable.Range(0, Count).Select(Splat)];

    public Widget Root { get; }

    public Sprite[] Splashes { get; }

    public AlphaTween Fade { get; }

    /// <summary>
    /// A round blot with drops flung round it; each picture flings them differently. It is drawn a little grey, so
    /// that its white gloss stays lighter than the tint.
    /// </summary>
    private static Art Splat(int kind) => Art.Drawn($"jelly.splat.{kind}", new Vector2(256), canvas =>
    {
        var white = new Color(0.9f, 0.9f, 0.9f, 1);
        canvas.Disc(128, 128, 70, white);
        var drops = 7 + kind * 2;
        for (var i = 0; i < drops; i++)
        {
            var angle = i * MathF.Tau / drops + kind * 0.7f;
            var reach = 78 + 34 * ((i * 0.618f + kind * 0.3f) % 1);
            var size = 10 + 16 * ((i * 0.382f + kind * 0.5f) % 1);
            canvas.Disc(128 + MathF.Cos(angle) * reach, 128 + MathF.Sin(angle) * reach, size, white);
            canvas.Disc(128 + MathF.Cos(angle) * reach * 0.7f, 128 + MathF.Sin(angle) * reach * 0.7f, size * 1.3f, white);
        }

        canvas.Oval(106, 100, 30, 18, Color.White.WithAlpha(0.8f), blur: 4);
        canvas.Disc(150, 150, 8, Color.White.WithAlpha(0.6f));
    });
}
