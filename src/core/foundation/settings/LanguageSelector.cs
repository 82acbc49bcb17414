namespace SlimeToy.Core;

/// <summary>Steps through the languages with two buttons. Labels that follow the drop-down are not told.</summary>
public sealed class LanguageSelector : Component
{
    public required Button next;
    public required Button previous;

    /// <summary>Raised after a step, for a game to redraw its own counters.</summary>
    public static event Action? Stepped;

    public void Select(int direction)
    {
        if (LocalizationAssistant.main is not { } table)
        {
            return;
        }

        var position = table.languages.IndexOf(table.current_language) + (direction > 0 ? 1 : -1);
        table.LearnLanguage(position < 0 ? table.languages[^1] : table.languages[position % table.languages.Count]);
        Stepped?.Invoke();
    }

    protected override void OnCreate()
    {
        next.OnClick(() => Select(1));
        previous.OnClick(() => Select(-1));
    }
}
