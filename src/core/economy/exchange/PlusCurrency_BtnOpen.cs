namespace SlimeToy.Core;

/// <summary>The plus beside a counter, which opens the currency window.</summary>
public sealed class PlusCurrency_BtnOpen : Component
{
    public PlusCurrency_Type type;
    public SceneObject? window;

    public void OnClick()
    {
        if (window == null)
        {
            return;
        }

        window.Get<PlusCurrency_Window>()?.type = type;

        // Hidden first, so that an open window plays its opening again.
        window.Active = false;
        window.Active = true;
        SoundPlayer.Instance?.PlaySound("OpenWindow", 1);
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
    }

    /// <summary>Closes the window and brings the plus buttons back.</summary>
    public void CloseWindow()
    {
        if (window == null)
        {
            return;
        }

        window.Active = false;
        PlusCurrency_Helper.Instance?.ButtonsSetActive(true);
    }

    public void SetActive(bool isActive) => Owner.Active = isActive;
}
