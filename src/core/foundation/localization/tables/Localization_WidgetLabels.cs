namespace SlimeToy.LocalizationKSV;

/// <summary>A label with its two texts.</summary>
public sealed record Localization_WidgetLabels(Label? uiLabel, string russian, string english);
