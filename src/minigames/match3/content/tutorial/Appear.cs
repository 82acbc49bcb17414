/*
 * Animates a widget in and out as routines that the caller must step, timed by Clock.RealDelta.
 * Both set exact end values after the loop, since frames need not land on Seconds.
 */
namespace SlimeToy.Match3;

/// <summary>The show and hide clips of the tutorial's pieces: a pop in with a little overshoot, and a fade away.</summary>
internal static class Appear
{
    public const float Seconds = 0.25f;

    public static IEnumerator<Wait> Show(Widget widget)
    {
        widget.Active = true;
        // Keeps a mirrored widget mirrored; a zero scale counts as 1, or it would stay flat.
        var flip = MathF.Sign(widget.LocalScale.X == 0 ? 1 : widget.LocalScale.X);
        for (var t = 0f; t < Seconds; t += Clock.RealDelta)
        {
            var k = t / Seconds;
            // Goes from 0.6 through 0.88 at k = 0.5 to 1.
            var scale = (0.6f + 0.4f * k) * (1 + 0.1f * MathF.Sin(k * MathF.PI));
            widget.LocalScale = new Vector3(flip * scale, scale, 1);
            widget.Alpha = Math.Min(1, k * 2);
            yield return Wait.Frame;
        }

        widget.LocalScale = new Vector3(flip, 1, 1);
        widget.Alpha = 1;
    }

    public static IEnumerator<Wait> Hide(Widget widget)
    {
        for (var t = 0f; t < Seconds; t += Clock.RealDelta)
        {
            widget.Alpha = 1 - t / Seconds;
            yield return Wait.Frame;
        }

        widget.Alpha = 0;
        widget.Active = false;
    }
}
