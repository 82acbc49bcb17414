namespace SlimeToy.Match3;

/// <summary>
/// The game's pages: each name shows its panels and hides the rest, and may set the time scale and the music. A
/// page change is refused, not queued, while a panel's clip runs; callers that must not lose one wait for the clips.
/// </summary>
public sealed class UIAssistant : Component
{
    public const int HistoryLength = 100;
    public const string SaveTag = "SAVE";
    private const float OnlineSaveSeconds = 3;

    private float lastOnlineSave = float.NegativeInfinity;

    public required Page[] pages;

    /// <summary>Further trees whose panels belong to these pages' screens.</summary>
    public SceneObject[] UImodules = [];

    /// <summary>Every panel of the pages and the modules, hidden ones included, gathered at the start.</summary>
    public readonly List<CPanel> panels = [];

    /// <summary>The pages shown, the latest last.</summary>
    public readonly List<Page> history = [];

    public static UIAssistant? main { get => field.OrNull(); private set; }

    private static readonly Signal<string> ShowPageListeners = new();

    public static event Action<string>? onShowPage
    {
        add => OwnedListeners.Listen(ShowPageListeners, value);
        remove => OwnedListeners.Unlisten(ShowPageListeners, value);
    }

    /// <summary>The name of the page shown now; "" before any.</summary>
    public string current => GetCurrentPage()?.name ?? "";

    /// <summary>The page shown before the current one, where a shop or a reward screen goes back to.</summary>
    public string previous => history.Count >= 2 ? history[^2].name : "";

    public static void ClearListeners() => ShowPageListeners.Clear();

    public Page? Find(string name) => pages.FirstOrDefault(page => page.name == name);

    public Page? GetCurrentPage() => history.Count > 0 ? history[^1] : GetDefaultPage();

    public Page? GetDefaultPage() => pages.FirstOrDefault(page => page.default_page);

    public bool HasTag(string page, string tag) => Find(page)?.HasTag(tag) == true;

    public void ShowPage(string name) => ShowPage(name, immediate: false);

    public void ShowPage(string name, bool immediate)
    {
        if (Find(name) is { } page)
        {
            ShowPage(page, immediate);
        }
        else
        {
            Log.Error($"There is no page \"{name}\".");
        }
    }

    public void ShowPage(Page page, bool immediate)
    {
        if (CPanel.uiAnimation > 0 || (history.Count > 0 && history[^1] == page))
        {
            return;
        }

        history.Add(page);
        if (history.Count > HistoryLength)
        {
            history.RemoveAt(0);
        }

        // A panel of the page comes up; any other goes, unless the page leaves it be or it is frozen.
        foreach (var panel in Panels())
        {
            if (page.panels.Contains(panel))
            {
                panel.SetVisible(true, immediate);
            }
            else if (!page.ignoring_panels.Contains(panel))
            {
                panel.Hide(immediate);
            }
        }

        SaveProfile(page);
        ShowPageListeners.Raise(page.name);
        ZarpleAnalytics.Event("Show Page", "Page Name:" + page.name);
        if (page.soundtrack != "-")
        {
            AudioAssistant.main?.PlayMusic(page.soundtrack);
        }

        if (page.setTimeScale)
        {
            Clock.Scale = page.timeScale;
        }
    }

    /// <summary>Hides every panel, frozen ones too.</summary>
    public void HideAll(bool immediate)
    {
        foreach (var panel in Panels())
        {
            panel.SetVisible(false, immediate);
        }
    }

    /// <summary>Shows or hides the first panel of that name, outside any page; an unknown name does nothing.</summary>
    public void SetPanelVisible(string panel_name, bool visible, bool immediate) =>
        FindPanel(panel_name)?.SetVisible(visible, immediate);

    /// <summary>Freezes the first panel of that name, so that pages leave it as it is, or thaws it.</summary>
    public void FreezPanel(string panel_name, bool value)
    {
        if (FindPanel(panel_name) is { } panel)
        {
            panel.freez = value;
        }
    }

    public CPanel? FindPanel(string panel_name) => Panels().FirstOrDefault(panel => panel.Owner.Name == panel_name);

    /// <summary>Goes back one page; the history then ends with the page gone back to.</summary>
    public void ShowPreviousPage()
    {
        if (CPanel.uiAnimation > 0 || history.Count < 2)
        {
            return;
        }

        var back = history[^2];
        history.RemoveRange(history.Count - 2, 2);
        ShowPage(back, immediate: false);
    }

    protected override void OnCreate() => main = this;

    // Every page change keeps the profile; a page marked for it also saves it online, at most once in three seconds.
    private void SaveProfile(Page page)
    {
        UserProfile.current.Write();
        if (page.HasTag(SaveTag) && TrueTime.IsKnown && Clock.RealTotal - lastOnlineSave >= OnlineSaveSeconds)
        {
            lastOnlineSave = Clock.RealTotal;
            Online.Save();
        }
    }

    // The pages' panels in their order, then those of the modules; the list is made once, at the start.
    private List<CPanel> Panels()
    {
        if (panels.Count == 0)
        {
            panels.AddRange(pages.SelectMany(page => page.panels).Distinct());
            foreach (var module in UImodules)
            {
                panels.AddRange(module.FindAll<CPanel>(includeHidden: true).Where(panel => !panels.Contains(panel)));
            }
        }

        return panels;
    }

    protected override void OnStart()
    {
        Panels();
        if (GetDefaultPage() is { } page)
        {
            ShowPage(page, immediate: true);
        }
    }

    /// <summary>A named set of panels shown together.</summary>
    public sealed class Page(string name, params CPanel[] panels)
    {
        public readonly string name = name;
        public readonly CPanel[] panels = panels;

        /// <summary>Panels left as they are when the page comes up.</summary>
        public CPanel[] ignoring_panels = [];

        /// <summary>The music to play with the page; "-" keeps what plays.</summary>
        public string soundtrack = "-";

        /// <summary>Markers that other parts read, such as "POPUP" where a rating may be asked for.</summary>
        public string[] tags = [];

        public bool default_page;

        /// <summary>When set, the page puts the game's time at <see cref="timeScale"/> as it comes up.</summary>
        public bool setTimeScale = true;

        public float timeScale = 1;

        public bool HasTag(string tag) => tags.Any(mark => mark.Trim().ToUpperInvariant() == tag.Trim().ToUpperInvariant());
    }
}
