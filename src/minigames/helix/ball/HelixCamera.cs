/*
 * Lowers the camera with the ball, and returns it to its starting place on Reset, the one way back
 * up.
 */
namespace SlimeToy.Helix;

/// <summary>Follows the ball down the tower, and never back up.</summary>
public sealed class HelixCamera : Component
{
    public required SceneObject ball;
    public required float heightOffset;

    private Vector3 startPos;

    public static HelixCamera? Instance { get => field.OrNull(); private set; }

    public void Reset() => Owner.LocalPosition = startPos;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => startPos = Owner.LocalPosition;

    /// <summary>
    /// With an offset of 2, a ball at 5 draws the camera down to 7, and a bounce to 6 leaves it
    /// there.
    /// </summary>
    protected override void OnFrame() =>
        Owner.Position = Owner.Position with { Y = Math.Min(Owner.Position.Y, ball.Position.Y + heightOffset) };
}
