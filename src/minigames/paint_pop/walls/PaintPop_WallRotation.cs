/*
 * Supplies the base runner with a wall's turning: isRotate lets it run or pauses it, and
 * FullResetRotation restores the starting pose and the program together.
 */
namespace SlimeToy.PaintPop;

/// <summary>Turns a wall by its program, about an axis of the world.</summary>
public sealed class PaintPop_WallRotation : RotationRunner
{
    public required SceneObject rotateObject;
    public Vector3 rotateAxis = Vector3.UnitY;
    public bool isRotate;
    public Quaternion startRotation = Quaternion.Identity;

    protected override bool IsTurning => isRotate;

    public void FullResetRotation()
    {
        Owner.Rotation = startRotation;
        ResetProgram();
    }

    /// <summary>
    /// Replaces the identity default, so a reset returns to the pose at creation.
    /// </summary>
    protected override void OnCreate() => startRotation = Owner.Rotation;

    protected override void Turn(float degrees) => rotateObject.TurnInWorld(rotateAxis, degrees);
}
