namespace SlimeToy.Core;

/// <summary>Sits on a box's slime: it rises out as the lid lifts, and sinks back in under it.</summary>
internal sealed class JackInTheBox(SlimeGift_BoxUI box, float rise) : Component
{
    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        float closed = box.tmpOpenTweenTo.Y;
        float openness = (box.boxOpenTween.Owner.LocalPosition.Y - closed) / (box.tmpOpenTweenFrom.Y - closed);
        Owner.At(0, rise * Maths.Clamp01(openness));
    }
}
