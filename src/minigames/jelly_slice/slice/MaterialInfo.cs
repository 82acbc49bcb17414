namespace SlimeToy.JellySlice;

/// <summary>The two colours of a jelly skin, or of its bubbles, with how see-through each is.</summary>
public sealed record MaterialInfo(Color color_1, Color color_2, float alpha_color_1 = 1, float alpha_color_2 = 1);
