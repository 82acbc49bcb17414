namespace SlimeToy.Host;

/// <summary>The part of an object's local pose, or of a widget's look, that a track of a clip drives.</summary>
public enum ClipChannel
{
    Position,
    Euler,
    Scale,

    /// <summary>A widget's <see cref="Widget.Alpha"/>, from the pose's x.</summary>
    Alpha,

    /// <summary>A widget's tint, red, green and blue from the pose's x, y and z; its alpha is kept.</summary>
    Color,
}
