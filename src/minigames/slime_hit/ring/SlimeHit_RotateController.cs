namespace SlimeToy.SlimeHit;

/// <summary>Turns the ring by the level's program. Its angle and speed carry over from level to level.</summary>
public sealed class SlimeHit_RotateController : RotationRunner
{
    public required Presets[] presets;
    public required SceneObject rotateObject;

    /// <summary>In the ring's own space.</summary>
    public Vector3 rotateAxis = Vector3.UnitZ;
    public bool isStart;

    public static SlimeHit_RotateController? Instance { get => field.OrNull(); private set; }

    protected override bool IsTurning => isStart;

    public void Init(int levelIndex)
    {
        isStart = true;
        SetProgram(presets[levelIndex % presets.Length].program, levelIndex);
        ResetProgram();
    }

    public void Pause() => isStart = false;

    protected override void OnCreate() => Instance = this;

    protected override void Turn(float degrees) =>
        rotateObject.Turn(rotateAxis.X * degrees, rotateAxis.Y * degrees, rotateAxis.Z * degrees);
}
