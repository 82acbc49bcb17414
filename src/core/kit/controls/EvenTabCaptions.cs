namespace SlimeToy.Core;

/// <summary>
/// Gives every tab in a row the size of its most shrunken caption, so that one long word does not leave its tab
/// looking smaller than its neighbours. It measures again whenever a caption's text changes.
/// </summary>
public sealed class EvenTabCaptions(float fontSize) : Component
{
    private Label[] resting = [];
    private Label[] chosen = [];
    private string?[] measured = [];

    protected override void OnStart()
    {
        var tabs = Owner.Children.OfType<TabButton>().ToArray();
        resting = [.. tabs.Select(tab => tab.Resting.Children.OfType<Label>().FirstOrDefault()).OfType<Label>()];
        chosen = [.. tabs.Select(tab => tab.Chosen).OfType<Candy>().Select(candy => candy.Label)];
        measured = new string?[resting.Length];
    }

    protected override void OnLateFrame()
    {
        for (int index = 0; index < resting.Length; index++)
        {
            if (resting[index].Text != measured[index])
            {
                Measure();
                return;
            }
        }
    }

    private void Measure()
    {
        float smallest = fontSize;
        foreach (var (index, label) in resting.Index())
        {
            measured[index] = label.Text;
            label.FontSize = fontSize;
            smallest = Math.Min(smallest, label.FittedFontSize);
        }

        foreach (var label in resting.Concat(chosen))
        {
            label.FontSize = smallest;
        }
    }
}
