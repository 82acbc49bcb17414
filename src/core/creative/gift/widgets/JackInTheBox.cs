namespace SlimeToy.Core;

/// <summary>Sits on a box's slime: it rises out as the lid lifts, and sinks back in under it.</summary>
internal sealed class JackInTheBox(SlimeGift_BoxUI box, float rise) : Component
{
    // Once the lid has flown off, the slime takes the box's place on screen.
    private const float FreeGrowth = 0.35f;
    private const float FreeSettling = 0.45f;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        float closed = box.tmpOpenTweenTo.Y;
        float openness = (box.boxOpenTween.Owner.LocalPosition.Y - closed) / (box.tmpOpenTweenFrom.Y - closed);
        float freedom = Maths.Clamp01(openness - 1);
        Owner.At(0, rise * (Maths.Clamp01(openness) - FreeSettling * freedom)).Scaled(1 + FreeGrowth * freedom);
    }
}
