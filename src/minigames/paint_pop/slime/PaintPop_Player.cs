/*
 * Fires the slime's shots and settles each one after raycastDelay. Shoot takes a bullet, stamps it
 * with the controller's mode and starts one of two routines: RaycastCheck_Cor, which tests rays
 * through Judge, or Rainbow_Cor, which tests none. Both report to PaintPop_Controller, so verdicts
 * here come from rays out of the muzzle, not from the bullet. Between disks, MoveToNextDisk
 * advances the slime by the spacing of the stations.
 */
namespace SlimeToy.PaintPop;

/// <summary>The slime: it shoots, has its shots judged and travels from disk to disk.</summary>
public sealed partial class PaintPop_Player : Component
{
    private const float RayLength = 10;
    private const float DebugRaySeconds = 0.5f;

    /// <summary>The muzzle, from which bullets and rays leave.</summary>
    public required SceneObject bulletPoint;
    public required PositionTween tweenPos;

    public required int raycastLayerMask;
    public required float raycastDelay;
    public required Vector3[] raycastVectorsLose;
    public required Vector3[] raycastVectorsNear;
    public bool isDebugVectors;
    public Vector3 resetPosition;

    private static PaintPop_Controller pp_controller => PaintPop_Controller.Current;

    private static PaintPop_LevelController pp_levelController => pp_controller.pp_levelController;

    private static PaintPop_ColorsController pp_colorsController => pp_controller.pp_colorsController;

    public void Reset()
    {
        // Stopped first, or a move still under way could carry the slime off the reset position.
        tweenPos.Stop();
        Owner.Position = resetPosition;
        tweenScaleSlime.From = slime.LocalScale;
        tweenScaleSlime.Restart();
    }

    public void Init()
    {
        // PaintPop_LevelController.Init sets countDisksInLevel for a new level, so it must run
        // before this.
        decreaseScaleDelta = ShrinkPerLevel / (pp_controller.countDisksInLevel * pp_controller.disk.maxIndex);
        (random0, random1) = (Dice.Range(0f, 100f), Dice.Range(0f, 100f));
        PulseWeight = blendShape2_min;
    }

    public void Shoot()
    {
        // With no bullet to be had, nothing is judged and the slime keeps its size.
        if (PaintPop_BulletsController.Instance?.GetBullet() is not { } bullet)
        {
            return;
        }

        bullet.PlaceUnder(bulletPoint);
        pp_colorsController.ChangeMaterial_Bullet(bullet);
        bullet.type = pp_controller.mode;
        bullet.Shoot();

        // Mode and stretch are passed as they stand at firing, so the routine can tell after the
        // delay whether play has moved on.
        Run(bullet.type == PaintPop_Controller_Mode.Basic
            ? RaycastCheck_Cor(bullet.type, pp_controller.playStretch)
            : Rainbow_Cor(bullet.type));
        Run(BlandShapes_Shoot_Cor());
        DecreaseScale();
    }

    public void MoveToNextDisk()
    {
        // Starts from where the slime is now, so the last move must have ended: with a spacing of
        // 3, a second call at z 1.5 would aim for 4.5, not 6.
        tweenPos.From = Owner.LocalPosition;
        tweenPos.To = tweenPos.From + Vector3.UnitZ * pp_levelController.DISTANCE_BETWEEN_DISKS;
        tweenPos.Duration = pp_levelController.TIME_MOVE_TO_DISK;
        tweenPos.Restart();
    }

    /// <summary>Whether a ray from the muzzle meets a wall.</summary>
    public bool Raycast(Vector3 vector) =>
        World3D.Ray(bulletPoint.Position, vector, RayLength, raycastLayerMask) is not null;

    public void DebugRay(Vector3 vector, Color color)
    {
        if (isDebugVectors)
        {
            // The line shows direction only: it is twice the vector long, while Raycast reaches
            // RayLength.
            var line = new LineRenderer { Color = color, Width = 0.01f, Points = { Vector3.Zero, vector * 2 } };
            bulletPoint.Add(new SceneObject("debug ray", line)).Destroy(DebugRaySeconds);
        }
    }

    // A shot still in the air at a loss would otherwise be judged after a quick second chance, and lose again.
    public IEnumerator<Wait> RaycastCheck_Cor(PaintPop_Controller_Mode mode, int stretch)
    {
        yield return Wait.Seconds(raycastDelay);
        if (pp_controller.state == PaintPop_Controller_State.S1_Game
            && pp_controller.mode == mode
            && pp_controller.playStretch == stretch)
        {
            Judge();
        }
    }

    /// <summary>A rainbow shot cannot miss, and counts for as long as the mode lasts, even after the win.</summary>
    public IEnumerator<Wait> Rainbow_Cor(PaintPop_Controller_Mode mode)
    {
        yield return Wait.Seconds(raycastDelay);
        if (pp_controller.state != PaintPop_Controller_State.S1_Game)
        {
            // This waits a single frame and does not look at the state again; only the mode
            // decides from here.
            yield return Wait.Frame;
        }

        if (pp_controller.mode == mode)
        {
            pp_controller.OnRaycast_Ok();
        }
    }

    protected override void OnCreate()
    {
        resetPosition = Owner.Position;
        skinMaterial = slimeSMR.SharedMaterial;
    }

    protected override void OnFrame() => UpdateBlendShapes();

    private void Judge()
    {
        // Losing rays go first and the first hit ends the judging, so a lost shot reports neither
        // near nor ok.
        foreach (var vector in raycastVectorsLose)
        {
            DebugRay(vector, Color.Hex(0xff0000));
            if (Raycast(vector))
            {
                pp_controller.OnRaycast_Lose();
                return;
            }
        }

        foreach (var vector in raycastVectorsNear)
        {
            DebugRay(vector, Color.Hex(0x00ff00));
            if (Raycast(vector))
            {
                // There is no return here: two near hits report twice, and OnRaycast_Ok still
                // follows.
                pp_controller.OnRaycast_Near();
            }
        }

        pp_controller.OnRaycast_Ok();
    }
}
