/*
 * Copies the informer's text to the label whenever it is enabled or refreshed, and passes the OK
 * click on to the informer.
 */
namespace SlimeToy.Core;

/// <summary>Shows the informer's text.</summary>
public sealed class SimpleInformerWindow : Component
{
    public required Label textLabel;

    public void BtnOk() => SimpleInformer.Instance?.BtnOk();

    public void Refresh()
    {
        if (SimpleInformer.Instance is { } informer)
        {
            textLabel.Text = informer.currentText;
        }
    }

    protected override void OnEnable() => Refresh();
}
