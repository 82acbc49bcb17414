namespace SlimeToy.Pet;

/// <summary>A pin through a point in the vessel. It spans from wall to wall, or to a pin listed earlier.</summary>
/// <param name="Angle">The way that it slides out, in degrees anticlockwise from the right.</param>
public sealed record PinData(string Name, float X, float Y, float Angle);
