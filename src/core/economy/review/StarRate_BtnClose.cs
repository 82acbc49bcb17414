namespace SlimeToy.Core;

/// <summary>The close button of the rating window.</summary>
public sealed class StarRate_BtnClose : Component
{
    /// <summary>Hides the window and keeps it, instead of destroying it.</summary>
    public bool isJustClose;

    public void OnClick()
    {
        if (isJustClose)
        {
            StarsRateController.Instance?.CloseRateWindow();
        }
        else
        {
            StarsRateController.Instance?.DestroyRateWindow();
        }
    }
}
