namespace SlimeToy.Core;

/// <summary>One outline to trace in a single stroke, at any size.</summary>
/// <param name="Path">The SVG path data of a drawn outline.</param>
/// <param name="Count">How many corners, petals, turns or waves its family's formula makes.</param>
/// <param name="Depth">How pronounced they are.</param>
/// <param name="Turn">Degrees, clockwise.</param>
public sealed record ShapeDesign(
    string Name, ShapeFamily Family = ShapeFamily.Drawn, string Path = "", float Count = 0, float Depth = 0,
    float Turn = 0);
