namespace SlimeToy.JellySlice;

/// <summary>
/// The chests' poses, drawn by code: "idle" rocks a box, "show" squashes it and swings its lid up, calling for the
/// reward as the lid stands open; a skin's reveal pops up and turns.
/// </summary>
internal static class ChestClips
{
    /// <summary>The event of "show" at which the box is open.</summary>
    public const string Open = "GetReward";

    public const string Lid = "lid hinge";

    // A rock to each side and back, in whole waves, so that the loop has no seam.
    private const float RockSeconds = 2.6f;

    private const float LidSeconds = 0.35f;

    public static ClipPlayer Box() => new ClipPlayer(Idle(), Show()).OnTrigger("idle", "idle").OnTrigger("show", "show");

    public static ClipPlayer Reveal() => new(new Clip("show", 0.5f)
        .Track("", ClipChannel.Scale, t => new Vector3(Ease.OutBack.Apply(Maths.Clamp01(t / 0.4f))))
        .Track("", ClipChannel.Euler, t => new Vector3(0, 360 * Ease.OutQuad.Apply(Maths.Clamp01(t / 0.5f)), 0)));

    private static Clip Idle() => new Clip("idle", RockSeconds) { Loops = true }
        .Track("", ClipChannel.Euler, t => new Vector3(0, 0, 4 * MathF.Sin(t * MathF.Tau / RockSeconds)))
        .Track("", ClipChannel.Scale, _ => Vector3.One)
        .Track(Lid, ClipChannel.Euler, _ => Vector3.Zero);

    private static Clip Show() => new Clip("show", 0.6f)
        .Track("", ClipChannel.Euler, _ => Vector3.Zero)
        .Track("", ClipChannel.Scale, Squash)
        .Track(Lid, ClipChannel.Euler, t => new Vector3(-110 * Ease.OutBack.Apply(Maths.Clamp01(t / LidSeconds)), 0, 0))
        .Event(LidSeconds, Open);

    // Down and wide as the lid starts, then back up with a little overshoot.
    private static Vector3 Squash(float t)
    {
        var squash = t < 0.12f ? t / 0.12f : 1 - Ease.OutBack.Apply(Maths.Clamp01((t - 0.12f) / 0.3f));
        return new Vector3(1 + 0.1f * squash, 1 - 0.12f * squash, 1 + 0.1f * squash);
    }
}
