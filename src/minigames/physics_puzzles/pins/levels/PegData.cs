/*
 * Centre and radius of a round obstacle, which Vessel cuts out of the glass.
 */
namespace SlimeToy.Pet;

public sealed record PegData(float X, float Y, float Radius);
