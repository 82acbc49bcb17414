namespace SlimeToy.Pet;

/// <summary>A pin through a point inside the vessel. It reaches from wall to wall, or to a pin listed before it.</summary>
/// <param name="Angle">The way that it slides out, in degrees anticlockwise from the right.</param>
public sealed record PinData(string Name, float X, float Y, float Angle);
