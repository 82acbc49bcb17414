namespace SlimeToy.PhysicsPuzzles;

/// <summary>A place in a level, and a turn in degrees anticlockwise.</summary>
public sealed record Marker(float X, float Y, float Angle = 0)
{
    public SceneObject Build(string name) => new SceneObject(name).At(X, Y).Turned(0, 0, Angle);
}
