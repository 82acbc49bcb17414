namespace SlimeToy.Core;

/// <summary>
/// Makes the back key press a window's close button. Only the frontmost window answers, and while any window listens
/// the scenes' own back buttons leave the key to it, so one press closes one window and nothing under it.
/// </summary>
public sealed class WindowBackKey : Component
{
    private static readonly List<WindowBackKey> listening = [];

    // A window that has just closed uncovers the next one within the same frame.
    private static long answeredFrame = -1;

    private Button? button;

    /// <summary>The back key's press in this frame belongs to a window.</summary>
    public static bool TakesPress => listening.Count > 0 || answeredFrame == Clock.Frame;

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
