namespace SlimeToy.Tests;

/// <summary>Finds labels that overflow and buttons that do nothing, be they shown, hidden or unplaced.</summary>
internal static class WidgetCheck
{
    public static IEnumerable<string> FaultsOf(List<Element> tree)
    {
        tree.FindAll(element => !element.IsLive).ForEach(PrepareAsIfShown);
        foreach (var label in tree.OfType<Label>().Where(label => label.Overflows))
        {
            yield return $"The label {label} overflows with \"{label.Text}\".";
        }

        foreach (var button in tree.OfType<Button>().Where(button => !IsHandled(button)))
        {
            yield return $"The button {button} has no handler.";
        }
    }

    private static void PrepareAsIfShown(Element element)
    {
        (element as Anchor)?.Apply();
        (element as PhraseLabel)?.Refresh();
    }

    // A click handler hooks itself up when its button is first shown.
    private static bool IsHandled(Button button) => button.HasHandler || button.Get<ClickHandler>() is not null;
}
