namespace SlimeToy.Match3;

/// <summary>The game's pages: each name shows its panels and hides the rest.</summary>
public sealed class UIAssistant : Component
{
    public required Dictionary<string, CPanel[]> pages;

    public string current = "";

    /// <summary>The page shown before the current one, where a shop or a reward screen goes back to.</summary>
    public string previous = "";

    public static UIAssistant? main { get => field.OrNull(); private set; }

    /// <summary>Markers of pages that other parts read, such as "POPUP" where a rating may be asked for.</summary>
    public Dictionary<string, string[]> tags = [];

    private static readonly Signal<string> ShowPageListeners = new();

    public static event Action<string>? onShowPage
    {
        add => OwnedListeners.Listen(ShowPageListeners, value);
        remove => OwnedListeners.Unlisten(ShowPageListeners, value);
    }

    public bool HasTag(string page, string tag) =>
        tags.TryGetValue(page, out var marks) && marks.Any(mark => mark.Trim().ToUpperInvariant() == tag.Trim().ToUpperInvariant());

    public static void ClearListeners() => ShowPageListeners.Clear();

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

        foreach (var panel in shown.Where(panel => !panel.visible))
        {
            panel.Show();
        }

        if (name != current)
        {
            previous = current;
        }

        current = name;
        UserProfile.current.Write();
        ShowPageListeners.Raise(name);
    }

    protected override void OnCreate() => main = this;
}
