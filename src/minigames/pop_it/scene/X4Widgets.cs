namespace SlimeToy.PopIt;

/// <summary>The four-times offer's button, the plate that counts down while it pays, and its fade.</summary>
internal sealed record X4Widgets(Widget Root, Widget Ads, Widget Dark, Label Timer, AlphaTween Fade);
