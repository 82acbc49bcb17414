namespace SlimeToy.Core;

/// <summary>Copies one label's text into another each frame, until either is missing.</summary>
public sealed class CopyLabel : Component
{
    public bool isEnableCopy = true;
    public Label? labelFrom;
    public Label? labelTo;

    protected override void OnFrame()
    {
        if (labelFrom.OrNull() is not { } from || labelTo.OrNull() is not { } to)
        {
            isEnableCopy = false;
        }
        else if (isEnableCopy && to.Text != from.Text)
        {
            to.Text = from.Text;
        }
    }
}
