namespace SlimeToy.Pet;

/// <summary>
/// The drop-down of flags: its first button shows the current language and opens the list of the others.
/// </summary>
public sealed class LanguageChangerWidget : Component
{
    public float rowHeight = 48;
    public SystemLanguage currentLanguage;
    public required SceneObject languagesContainer;
    public required Host.Grid languagesGrid;

    /// <summary>Hangs from its top edge, and is built as high as the list button alone.</summary>
    public required Widget listBgWidget;
    public required Sprite arrowSprite;
    public required Art arrowOnIcon;
    public required Art arrowOffIcon;
    public required List<LanguageChangerItem> languages;
    public required List<LanguageButton> buttons;
    public bool listOpened;

    private readonly List<LanguageChangerItem> workLanguages = [];

    public delegate void LanguageChangeEvent();

    // Every label in the player's language listens while it is shown; a list takes one in and out without the new
    // array that a combined delegate would make each time.
    private static readonly List<LanguageChangeEvent> LanguageListeners = [];

    public static event LanguageChangeEvent? OnLanguageChange
    {
        add
        {
            if (value is not null)
            {
                LanguageListeners.Add(value);
            }
        }

        remove
        {
            if (value is not null && LanguageListeners.LastIndexOf(value) is >= 0 and var index)
            {
                LanguageListeners.RemoveAt(index);
            }
        }
    }

    public static LanguageChangerWidget? Instance { get => field.OrNull(); private set; }

    public void ChangeLanguage(SystemLanguage language)
    {
        currentLanguage = language;
        Store.SetString(LocalizationAssistant.LanguageKey, language.ToString());
        LocalizationAssistant.main?.LearnLanguage(language);
        UpdateLanguagesList(language);
        UpdateButtons();
        CloseLanguages();

        // Those that listen as it is told, however the listeners change meanwhile.
        foreach (var listener in LanguageListeners.ToArray())
        {
            listener();
        }
    }

    public void ToggleLanguagesList() => SetListOpened(!listOpened);

    public void OpenLanguages() => SetListOpened(true);

    public void CloseLanguages() => SetListOpened(false);

    /// <summary>Sorts the list so that the active language comes first.</summary>
    public void UpdateLanguagesList(SystemLanguage active)
    {
        workLanguages.ForEach(item => item.currentSort = item.language == active ? 0 : item.sort);
        workLanguages.Sort((a, b) => a.currentSort.CompareTo(b.currentSort));
        languagesGrid.Reposition();
    }

    public void UpdateButtons()
    {
        foreach (var (button, item) in buttons.Zip(workLanguages))
        {
            button.SetButton(item.language, item.icon);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        InitWorkList();
    }

    protected override void OnStart()
    {
        currentLanguage = LocalizationAssistant.main?.current_language ?? currentLanguage;
        UpdateLanguagesList(currentLanguage);
        UpdateButtons();
    }

    private void InitWorkList()
    {
        foreach (var item in languages)
        {
            if (item.deactivate)
            {
                buttons[1].Owner.DestroyNow();
                buttons.RemoveAt(1);
            }
            else
            {
                workLanguages.Add(item);
            }
        }

        listBgWidget.Height += rowHeight * (buttons.Count - 1);
    }

    private void SetListOpened(bool isOpened)
    {
        listOpened = isOpened;
        languagesContainer.Active = isOpened;
        arrowSprite.Art = isOpened ? arrowOnIcon : arrowOffIcon;
    }
}
