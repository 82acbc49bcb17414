namespace SlimeToy.PaintPop;

/// <summary>Fades its widget in while a round waits for its first hit.</summary>
internal sealed class FireHint : Component
{
    private const float FadeSpeed = 5;

    protected override void OnFrame()
    {
        var isWanted = PaintPop_Controller.Instance is
        {
            state: PaintPop_Controller_State.S1_Game,
            mode: PaintPop_Controller_Mode.Basic,
            isPress: false,
            levelProgress.Value: 0,
        };
        if (Owner is Widget hint)
        {
            hint.Alpha = Maths.Approach(hint.Alpha, isWanted ? 1 : 0, FadeSpeed * Clock.RealDelta);
        }
    }
}
