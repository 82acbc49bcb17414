/*
 * Responds to a button with a sound, a buzz and a bounce, then switches the two windows. OnCreate
 * hooks OnClick to an owner that is a Widget; other callers use PublicOnClick.
 */
namespace SlimeToy.PopIt;

/// <summary>A button that opens one window and closes another, with a click and a buzz.</summary>
public class StrategyOpenPopup : Component
{
    public SceneObject? toOpen;
    public SceneObject? toClose;
    public Action? myOpenEvent;
    public bool isMute;
    public bool isVibro = true;
    public ScaleTween? ts;

    protected virtual bool Vibrates => isVibro;

    public void OnClick()
    {
        if (!isMute)
        {
            HeroSoundManager.Instance?.soundClick.Play();
        }

        if (Vibrates)
        {
            HeroUtilities.Instance?.Vibrate(20);
        }

        ts ??= Owner.Get<ScaleTween>();
        ts?.Restart();
        toOpen?.Active = true;
        toClose?.Active = false;
        // Runs last, so the callback finds the windows already switched.
        myOpenEvent?.Invoke();
    }

    public void PublicOnClick() => OnClick();

    protected override void OnCreate()
    {
        if (Owner is Widget button)
        {
            button.Clicked += OnClick;
        }
    }
}
