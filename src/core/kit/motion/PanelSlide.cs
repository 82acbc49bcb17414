namespace SlimeToy.Core;

/// <summary>Slides one panel between the two ends that its tween was built with, from wherever it is.</summary>
public abstract class PanelSlide(PositionTween tweenPos)
{
    /// <summary>An interrupted slide skips this much of its way, so that it turns round briskly.</summary>
    private const float HeadStart = 0.4f;

    private readonly Vector3 from = tweenPos.From;
    private readonly Vector3 to = tweenPos.To;
    private readonly float magnitude = Vector3.Distance(tweenPos.From, tweenPos.To);

    /// <summary>Whole slides per second.</summary>
    protected abstract float Speed { get; }

    public void PlayTween(bool isHideUI)
    {
        if (tweenPos.IsDestroyed || magnitude == 0)
        {
            return;
        }

        tweenPos.From = tweenPos.Owner.LocalPosition;
        tweenPos.To = isHideUI ? to : from;
        float share = Vector3.Distance(tweenPos.From, tweenPos.To) / magnitude;
        tweenPos.Duration = share / Speed + Dice.Range(0.001f, 0.002f);
        tweenPos.Rewind();
        if (tweenPos.Running)
        {
            tweenPos.Progress = HeadStart;
        }

        tweenPos.Play();
    }
}
