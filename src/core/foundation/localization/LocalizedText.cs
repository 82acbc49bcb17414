namespace SlimeToy.Core;

/// <summary>A text in one language.</summary>
public sealed record LocalizedText(SystemLanguage lng, string localizedString);
