namespace SlimeToy.PhysicsPuzzles;

/// <summary>The geometry that drawn lines, the grey bar and hints share.</summary>
internal static class Segments
{
    public const float Thickness = 0.08f;

    /// <summary>The pointer in the world, for a view of this size that is centred on the origin.</summary>
    public static Vector2 PointerIn(Vector2 worldSize) =>
        (Input.Pointer / Screen.Size - new Vector2(0.5f)) * new Vector2(Screen.Aspect, 1) * worldSize;

    /// <summary>Lays a unit square along the way between two points, centred between them.</summary>
    public static SceneObject Laid(this SceneObject segment, Vector2 from, Vector2 to, float length) =>
        segment.At((from + to) / 2).Scaled(length, Thickness).Turned(0, 0, Angles.Of(to - from));
}
