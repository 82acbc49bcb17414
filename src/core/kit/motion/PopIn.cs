namespace SlimeToy.Core;

/// <summary>Grows its object to full size with a little overshoot each time it is shown, in real time.</summary>
public sealed class PopIn(float from = 0.6f, float seconds = 0.28f) : Component
{
    private Vector3? fullScale;
    private float progress;

    /// <summary>Pops again, to draw the eye to a change.</summary>
    public void Play()
    {
        progress = 0;
        Show();
    }

    protected override void OnEnable() => Play();

    protected override void OnFrame()
    {
        if (progress < 1)
        {
            progress = Math.Min(progress + Clock.RealDelta / seconds, 1);
            Show();
        }
    }

    private void Show()
    {
        fullScale ??= Owner.LocalScale;
        Owner.LocalScale = fullScale.Value * float.Lerp(from, 1, Ease.OutBack.Apply(progress));
    }
}
