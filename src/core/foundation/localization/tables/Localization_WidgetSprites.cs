namespace SlimeToy.LocalizationKSV;

/// <summary>A sprite with its two pictures.</summary>
public sealed record Localization_WidgetSprites(Sprite? ui2dSprite, Art? russian, Art? english);
