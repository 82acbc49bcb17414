namespace SlimeToy.Match3;

/// <summary>
/// The sweets' clips, shared by every sweet: they swell in when made, squash when they land, swell while pressed,
/// pulse and brighten while hinted and pop and fade when they go. Poses are formulas of the time, so that playing them makes nothing.
/// </summary>
public static class ChipClips
{
    public const string Awake = "Awake";
    public const string Destroying = "Destroying";
    public const string Landing = "Landing";
    public const string Press = "Press";
    public const string Unpress = "Unpress";
    public const string Flashing = "Flashing";

    public const float AwakeSeconds = 0.18f;
    public const float DestroyingSeconds = 0.2f;
    public const float LandingSeconds = 0.22f;
    public const float FlashingSeconds = 2.4f;

    private const float FlashRest = 0.6f;
    private const float PressSeconds = 0.08f;
    private const float Pressed = 1.15f;
    private const float Squash = 0.16f;

    /// <summary>Every clip of a sweet; the destroying one never loops, as the field waits for its end.</summary>
    public static Clip[] All { get; } =
    [
        new Clip(Awake, AwakeSeconds).Track("", ClipChannel.Scale, AwakeScale),
        new Clip(Destroying, DestroyingSeconds).Track("", ClipChannel.Scale, DestroyingScale).Track("", ClipChannel.Alpha, DestroyingAlpha),
        new Clip(Landing, LandingSeconds).Track("", ClipChannel.Scale, LandingScale),
        new Clip(Press, PressSeconds).Track("", ClipChannel.Scale, PressScale),
        new Clip(Unpress, PressSeconds).Track("", ClipChannel.Scale, UnpressScale),
        new Clip(Flashing, FlashingSeconds).Track("", ClipChannel.Scale, FlashingScale).Track("", ClipChannel.Color, FlashingTint),
    ];

    /// <summary>
    /// Pulses and brightens the chip, again and again with a short rest, until the player moves or the board stops
    /// waiting.
    /// </summary>
    public static IEnumerator<Wait> FlashWhileHinted(IChip chip)
    {
        if (chip.animator is not { } clips)
        {
            yield break;
        }

        var swaps = SessionInfo.current?.swapEvent;
        var rest = 0f;
        clips.Play(Flashing);
        while (SessionInfo.current is { } session && session.swapEvent == swaps && !chip.destroying
            && session.rule.GetMode() == PlayingMode.Wait)
        {
            if (!clips.IsPlaying(Flashing))
            {
                rest += Clock.Delta;
                if (rest >= FlashRest)
                {
                    rest = 0;
                    clips.Play(Flashing);
                }
            }

            yield return Wait.Frame;
        }

        if (clips.IsPlaying(Flashing))
        {
            clips.Stop(Flashing);
            chip.Picture.LocalScale = Vector3.One;
            chip.Picture.Color = Color.White;
        }
    }

    private static float Glow(float time) => 0.5f + 0.5f * MathF.Sin(time * 9);

    private static Vector3 Uniform(float scale) => new(scale, scale, 1);

    // From a little under its size, over it and back.
    private static Vector3 AwakeScale(float time)
    {
        var k = time / AwakeSeconds;
        return Uniform(0.55f + 0.45f * k + MathF.Sin(k * MathF.PI) * 0.12f);
    }

    // It swells by a third, then shrinks to nothing.
    private static Vector3 DestroyingScale(float time)
    {
        var k = time / DestroyingSeconds;
        return Uniform(k < 0.35f ? 1 + k : (1 - k) * 2);
    }

    private static Vector3 DestroyingAlpha(float time)
    {
        var k = time / DestroyingSeconds;
        return new Vector3(k >= 1 ? 0 : 1 - k * k, 0, 0);
    }

    private static Vector3 LandingScale(float time)
    {
        var wobble = MathF.Sin(time / LandingSeconds * MathF.PI) * Squash;
        return new Vector3(1 + wobble, 1 - wobble, 1);
    }

    private static Vector3 PressScale(float time) => Uniform(1 + (Pressed - 1) * time / PressSeconds);

    private static Vector3 UnpressScale(float time) => Uniform(Pressed - (Pressed - 1) * time / PressSeconds);

    // It ends where it began, at its own size and colour.
    private static Vector3 FlashingScale(float time) =>
        Uniform(time >= FlashingSeconds ? 1 : 1 + 0.2f * Glow(time));

    private static Vector3 FlashingTint(float time) =>
        new(time >= FlashingSeconds ? 1 : 1 + 0.25f * Glow(time));
}
