namespace SlimeToy.Core;

/// <summary>Fades a hint away once the player has had time to read it and touches the screen.</summary>
public sealed class GoneAfterTouch : Component
{
    private const float ReadingSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private float age;
    private bool isFading;

    protected override void OnFrame()
    {
        age += Clock.RealDelta;
        isFading |= age > ReadingSeconds && Input.Fingers.Length > 0;
        if (isFading && Owner is Widget hint && (hint.Alpha -= Clock.RealDelta / FadeSeconds) <= 0)
        {
            hint.Destroy();
        }
    }
}
