namespace SlimeToy.Core;

/// <summary>A picture for one language.</summary>
public sealed record LocalizedSprite(SystemLanguage lng, Art localizedSprite);
