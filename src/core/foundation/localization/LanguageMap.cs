namespace SlimeToy.Core;

/// <summary>One value for each language, with English standing in for the languages that have none.</summary>
internal sealed class LanguageMap<T>
    where T : class
{
    private readonly Dictionary<SystemLanguage, T> values = [];

    public void Set(SystemLanguage language, T value) => values[language] = value;

    public T? Get(SystemLanguage language) =>
        values.GetValueOrDefault(language) ?? values.GetValueOrDefault(SystemLanguage.English);
}
