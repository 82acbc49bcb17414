using SlimeToy.Core;

namespace SlimeToy.Fluid_Kesv;

/// <summary>One sliding button of the fluid toy.</summary>
public sealed class ShowHideUI_Tween(ShowHideUI controller, PositionTween tweenPos) : PanelSlide(tweenPos)
{
    protected override float Speed => controller.speed;
}
