namespace SlimeToy.Core;

/// <summary>Scrolls a view back to its start when enabled.</summary>
public sealed class ResetWhenEnabled : Component
{
    public required ScrollView scroll;

    /// <summary>Resets again two frames later, when the content has been laid out.</summary>
    public bool isDelay;
    public bool resetOnce;
    public bool isReseted;

    protected override void OnEnable()
    {
        if (!resetOnce || !isReseted)
        {
            Run(Reset());
        }
    }

    private IEnumerator<Wait> Reset()
    {
        scroll.ResetPosition();
        if (isDelay)
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            scroll.ResetPosition();
        }

        isReseted = true;
    }
}
