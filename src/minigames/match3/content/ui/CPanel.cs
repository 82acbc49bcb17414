namespace SlimeToy.Match3;

/// <summary>
/// A panel that pops in when shown. While any panel's clip runs, pages and levels wait; a panel switched off or
/// destroyed mid-clip gives its count back, so that nothing waits for ever.
/// </summary>
public sealed class CPanel : Component
{
    private const float ShowSeconds = 0.3f;

    private float clip = ShowSeconds;
    private bool counted;

    public static int uiAnimation { get; private set; }

    public bool freez;

    public static void ResetAnimations() => uiAnimation = 0;

    public void Show()
    {
        Owner.Active = true;
        clip = 0;
        Count(true);
    }

    public void Hide()
    {
        if (!freez)
        {
            Owner.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (clip >= ShowSeconds)
        {
            return;
        }

        clip = Math.Min(ShowSeconds, clip + Clock.RealDelta);
        var t = clip / ShowSeconds;
        var overshoot = 1 + MathF.Sin(t * MathF.PI) * 0.08f;
        var scale = (0.6f + 0.4f * t) * overshoot;
        Owner.LocalScale = new Vector3(scale, scale, 1);
        ((Widget)Owner).Alpha = Math.Min(1, t * 2);
        if (clip >= ShowSeconds)
        {
            Owner.LocalScale = Vector3.One;
            Count(false);
        }
    }

    protected override void OnDisable() => Count(false);

    protected override void OnDestroy() => Count(false);

    private void Count(bool running)
    {
        if (running != counted)
        {
            counted = running;
            uiAnimation += running ? 1 : -1;
        }
    }
}
