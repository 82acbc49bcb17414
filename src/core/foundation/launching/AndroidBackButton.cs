namespace SlimeToy.Core;

/// <summary>Makes the back key click its button. Only the frontmost answers, so a press goes back one step.</summary>
public sealed class AndroidBackButton : Component
{
    private static readonly List<AndroidBackButton> listening = [];

    // A window that has just closed uncovers the next button within the same frame.
    private static long answeredFrame;

    private Button? button;

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnEnable() => listening.Add(this);

    protected override void OnDisable() => listening.Remove(this);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && answeredFrame != Clock.Frame && IsFrontmost())
        {
            answeredFrame = Clock.Frame;
            button?.Click();
        }
    }

    private static int DepthOf(SceneObject? item) =>
        item is null ? 0 : ((item as Widget)?.Depth ?? 0) + DepthOf(item.Parent);

    // At the same depth, the one that appeared last is in front.
    private bool IsFrontmost() => listening.OrderBy(back => DepthOf(back.Owner)).Last() == this;
}
