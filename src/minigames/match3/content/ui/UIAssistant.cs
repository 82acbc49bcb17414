namespace SlimeToy.Match3;

/// <summary>The game's pages: each name shows its panels and hides the rest.</summary>
public sealed class UIAssistant : Component
{
    public required Dictionary<string, CPanel[]> pages;

    public string current = "";

    public static UIAssistant? main { get => field.OrNull(); private set; }

    public static event Action<string>? onShowPage;

    public static void ClearListeners() => onShowPage = null;

    public void ShowPage(string name)
    {
        if (!pages.TryGetValue(name, out var shown))
        {
            Log.Error($"There is no page \"{name}\".");
            return;
        }

        foreach (var panel in pages.Values.SelectMany(panels => panels).Distinct().Except(shown))
        {
            panel.Hide();
        }

        foreach (var panel in shown.Where(panel => !panel.Owner.Active))
        {
            panel.Show();
        }

        current = name;
        UserProfile.current.Write();
        onShowPage?.Invoke(name);
    }

    protected override void OnCreate() => main = this;
}
