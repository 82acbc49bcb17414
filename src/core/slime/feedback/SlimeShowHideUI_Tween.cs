namespace SlimeToy.Core;

/// <summary>Slides one panel between the two ends that its tween was built with, from wherever it is.</summary>
public sealed class SlimeShowHideUI_Tween(SlimeShowHideUI controller, PositionTween tweenPos)
{
    /// <summary>An interrupted slide skips this much of its way, so that it turns round briskly.</summary>
    private const float HeadStart = 0.4f;

    private readonly Vector3 from = tweenPos.From;
    private readonly Vector3 to = tweenPos.To;
    private readonly float magnitude = Vector3.Distance(tweenPos.From, tweenPos.To);

    public void PlayTween(bool isHideUI)
    {
        tweenPos.From = tweenPos.Owner.LocalPosition;
        tweenPos.To = isHideUI ? to : from;
        float share = Vector3.Distance(tweenPos.From, tweenPos.To) / magnitude;
        tweenPos.Duration = share / controller.speed + Dice.Range(0.001f, 0.002f);
        tweenPos.Rewind();
        if (tweenPos.Running)
            tweenPos.Progress = HeadStart;
        tweenPos.Play();
    }
}
