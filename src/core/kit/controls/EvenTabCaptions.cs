namespace SlimeToy.Core;

/// <summary>
/// Gives every tab in a row the size of its most shrunken caption, so that one long word does not leave its tab
/// looking smaller than its neighbours. It measures again whenever a caption's text changes.
/// </summary>
public sealed class EvenTabCaptions(float fontSize) : Component
{
    private string measured = "";

    protected override void OnLateFrame()
    {
        var tabs = Owner.Children.OfType<TabButton>().ToArray();
        var resting = tabs.Select(tab => tab.Resting.Children.OfType<Label>().FirstOrDefault()).OfType<Label>().ToArray();
        string texts = string.Join('\n', resting.Select(label => label.Text));
        if (texts == measured)
        {
            return;
        }

        measured = texts;
        float smallest = fontSize;
        foreach (var label in resting)
        {
            label.FontSize = fontSize;
            smallest = Math.Min(smallest, label.FittedFontSize);
        }

        foreach (var label in resting.Concat(tabs.Select(tab => tab.Chosen).OfType<Candy>().Select(candy => candy.Label)))
        {
            label.FontSize = smallest;
        }
    }
}
