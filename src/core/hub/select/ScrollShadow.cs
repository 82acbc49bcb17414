namespace SlimeToy.Core;

/// <summary>A shadow along a view's upper edge, which appears as the contents slide under that edge.</summary>
internal sealed class ScrollShadow : Sprite
{
    private const float Reach = 36;

    private readonly ScrollView view;

    public ScrollShadow(ScrollView view)
        : base("shadow")
    {
        this.view = view;
        Size = new Vector2(view.Width, Reach);
        LocalPosition = new Vector3(0, (view.Height - Reach) / 2, 0);
        Color = Palette.Shadow;
        BottomColor = Palette.Shadow.WithAlpha(0);
        Alpha = 0;
        Depth = 1;
    }

    protected override void OnLateFrame() => Alpha = Maths.Clamp01(view.Distance / (2 * Reach));
}
