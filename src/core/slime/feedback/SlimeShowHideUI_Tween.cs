namespace SlimeToy.Core;

/// <summary>One panel of the play screen.</summary>
public sealed class SlimeShowHideUI_Tween(SlimeShowHideUI controller, PositionTween tweenPos) : PanelSlide(tweenPos)
{
    protected override float Speed => controller.speed;
}
