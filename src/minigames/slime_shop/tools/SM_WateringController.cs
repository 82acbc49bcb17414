/*
 * Steers a pouring tool and feeds points to the shared SM_MeshFlow while the tool is tilted.
 * SetState with Start gives the stream this tool's material and destroy height and goes straight
 * on to Spawning. In that state UpdateFunc, run each frame, moves the tool, asks the subclass's
 * IsSloped whether to pour, and spawns points on a timer. End pauses the sound and flags the
 * stream to start a new list.
 */
namespace SlimeMaker_Ksv;

/// <summary>A pouring tool: it follows the aim, feeds the stream while it pours and plays the pouring sound.</summary>
public abstract class SM_WateringController : Component
{
    public SM_MainController? mc;
    public SM_WateringController_State state;
    public required SceneObject spawnPoint;
    public float timeBetweenSpawn = 0.1f;
    public Material? basicMaterial;
    public SoundSource? sound;
    public float meshFlowDestroyHeight = -2;
    public required SceneObject moveObj;
    public Vector3 curPosition;
    public int layerMaskRaycast = World3D.AllLayers;

    protected bool isNeedSpawn;
    private float _timer;

    protected override int Priority => SM_MainController.ToolPriority;

    /// <summary>Whether the stage's tube is tilted far enough to pour.</summary>
    protected abstract bool IsSloped { get; }

    public virtual void SetState(SM_WateringController_State newState)
    {
        state = newState;
        var flow = SM_MeshFlow.Instance;
        switch (newState)
        {
            case SM_WateringController_State.End:
                flow?.isNeedStartNewList = true;
                sound?.Pause();
                break;
            case SM_WateringController_State.Start:
                if (flow is not null)
                {
                    flow.curMaterial = basicMaterial;
                    flow.destroyHeight = meshFlowDestroyHeight;
                }

                // The target starts where the tool stands; otherwise the tool would glide towards
                // the target of its last use until the aim hits something.
                curPosition = moveObj.Position;
                SetState(SM_WateringController_State.Spawning);
                break;
        }
    }

    public virtual void UpdateFunc()
    {
        if (state != SM_WateringController_State.Spawning)
        {
            return;
        }

        Steer();
        isNeedSpawn = IsSloped;
        if (!isNeedSpawn)
        {
            SM_MeshFlow.Instance?.isNeedStartNewList = true;
            sound?.Pause();
            return;
        }

        // The timer is reset, not carried over, so a frame adds one point at most: at 0.1 with
        // frames of 0.04 it runs 0.06, 0.02, -0.02, and a point comes every third frame.
        _timer -= Clock.Delta;
        if (_timer <= 0)
        {
            Spawn();
            _timer = timeBetweenSpawn;
        }

        if (sound is { IsPlaying: false })
        {
            sound.Play();
        }
    }

    public virtual void Spawn() => SM_MeshFlow.Instance?.AddPoint(spawnPoint.Position);

    protected override void OnFrame() => UpdateFunc();

    private void Steer()
    {
        var p = Maths.Clamp01(SM_DottedCircle.Instance?.progress ?? 0);
        if (SM_MainController.Instance is { isTouch: true } && SM_DottedCircle.Instance is { } aim
            && World3D.Ray(aim.camRay, 100, layerMaskRaycast, false) is { } hit)
        {
            // Only X and Z follow the hit; the tool keeps its own height.
            curPosition = new Vector3(hit.Point.X, moveObj.Position.Y, hit.Point.Z);
        }

        // The circle's progress is the share of the remaining way covered this frame: 0 holds the
        // tool still, 1 puts it on the target.
        moveObj.Position = Vector3.Lerp(moveObj.Position, curPosition, p);
    }
}
