namespace SlimeToy.Core;

/// <summary>Turns its object each frame, and gives its rotation to a material as "_Rotation".</summary>
public sealed class SetRotation : Component
{
    public float speed = 2;
    public Vector3 vectorRotate;
    public Material? mat;

    protected override void OnFrame()
    {
        var turn = speed * vectorRotate;
        Owner.Turn(turn.X, turn.Y, turn.Z);
        mat?.Set("_Rotation", Matrix4x4.CreateFromQuaternion(Owner.Rotation));
    }
}
