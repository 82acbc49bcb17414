namespace SlimeToy.Core;

/// <summary>Grows its object to full size with a little overshoot each time it is shown, in real time.</summary>
public sealed class PopIn(float from = 0.6f, float seconds = 0.28f) : Component
{
    private Vector3? fullScale;
    private float progress;

    /// <summary>The smallest and the largest share of its full size that it passes through as it pops.</summary>
    public (float Smallest, float Largest) Range
    {
        get
        {
            var (smallest, largest) = (float.MaxValue, float.MinValue);
            for (var step = 0; step <= 64; step++)
            {
                var share = float.Lerp(from, 1, Ease.OutBack.Apply(step / 64f));
                (smallest, largest) = (Math.Min(smallest, share), Math.Max(largest, share));
            }

            return (smallest, largest);
        }
    }

    /// <summary>Pops again, to draw the eye to a change.</summary>
    public void Play()
    {
        progress = 0;
        Show();
    }

    protected override void OnEnable() => Play();

    // Hidden half grown, it rests at its full size, as it is measured and prepared meanwhile.
    protected override void OnDisable()
    {
        if (fullScale is { } full)
        {
            Owner.LocalScale = full;
        }
    }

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
