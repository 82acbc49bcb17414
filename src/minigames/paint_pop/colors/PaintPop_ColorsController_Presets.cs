namespace SlimeToy.PaintPop;

/// <summary>The paints of one skin.</summary>
public sealed record PaintPop_ColorsController_Presets(IReadOnlyList<Color> colors);
