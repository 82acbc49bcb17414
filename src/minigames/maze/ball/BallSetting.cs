namespace SlimeToy.Maze;

/// <summary>A skin: its sprites, and for each the colour of its paint and of its trail.</summary>
/// <param name="isRotate">The sprite faces up, and turns the way it moves instead of squashing.</param>
public sealed record BallSetting(Art[] sprites, Color[] colors, Color[] brightColors, bool isRotate);
