namespace SlimeToy.Core;

/// <summary>Packs a slime into a gift, shares it as a link, and opens the gifts that arrive.</summary>
public sealed partial class SlimeGiftController : Component
{
    /// <summary>A received gift has covered the screen and stopped time. Games pause on it.</summary>
    public static event Action? OnGetGiftOpen;

    /// <summary>The received gift's window has closed and time runs again.</summary>
    public static event Action? OnGetGiftClose;

    public static SlimeGiftController? Instance { get => field.OrNull(); private set; }

    public float savedTimeScale { get; private set; } = 1;

    protected override void OnCreate() => Instance = this;

    private void PauseGame()
    {
        savedTimeScale = Clock.Scale;
        Clock.Scale = 0;
        OnGetGiftOpen?.Invoke();
    }

    private void ResumeGame()
    {
        Clock.Scale = savedTimeScale;
        OnGetGiftClose?.Invoke();
    }
}
