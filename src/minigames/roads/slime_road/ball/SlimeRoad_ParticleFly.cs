namespace SlimeToy.Roads;

/// <summary>
/// The trail of small drops behind the ball in flight, from a fixed pool. Drops are laid along the way that the
/// ball has come, shrink, drift a little from side to side and go back to the pool once they are small enough.
/// </summary>
public sealed class SlimeRoad_ParticleFly : Component
{
    public required Func<SceneObject> template;
    public int max = 500;

    /// <summary>Drops for each unit of the ball's way.</summary>
    public float countPerDistane = 200;

    public Vector3 startSize;
    public float speedResize;
    public float speedResizeSlow;
    public bool isActive;
    public bool isSlow;
    public SceneObject[] objs = [];
    public bool[] enabledObjs = [];
    public Vector3[] scalesObjs = [];
    public int current;
    public required SceneObject ballTr;
    public Vector3 oldPos;
    public Vector3 curPos;

    /// <summary>Where idle drops wait, out of sight.</summary>
    public Vector3 spawnPos = new(0, 100, 0);

    public static SlimeRoad_ParticleFly? Instance { get => field.OrNull(); private set; }

    public void ParticleFlySetActive(bool _active, bool _isSlow)
    {
        if (_active && !isActive)
        {
            oldPos = curPos = ballTr.Position;
        }

        (isActive, isSlow) = (_active, _isSlow);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        objs = new SceneObject[max];
        enabledObjs = new bool[max];
        scalesObjs = new Vector3[max];
        for (var i = 0; i < max; i++)
        {
            objs[i] = Owner.Add(template());
            objs[i].Position = spawnPos;
            startSize = objs[i].LocalScale;
        }
    }

    protected override void OnLateFrame()
    {
        if (isActive)
        {
            Lay();
        }

        var dt = Clock.Delta;
        var shrink = isActive && !isSlow ? speedResize : speedResizeSlow;
        var sway = isActive ? (isSlow ? 0.2f : 0.4f) : 0.01f;
        for (var i = 0; i < max; i++)
        {
            if (enabledObjs[i])
            {
                Age(i, shrink * dt, sway * dt);
            }
        }
    }

    // One drop more than the whole units of way, so that a still ball keeps one at its tail.
    private void Lay()
    {
        curPos = ballTr.Position;
        var count = (int)(Vector3.Distance(oldPos, curPos) * countPerDistane);
        for (var i = 0; i <= count; i++)
        {
            var drop = objs[current];
            enabledObjs[current] = true;
            scalesObjs[current] = startSize;
            drop.LocalScale = startSize;
            drop.Position = count == 0 ? oldPos : oldPos + i * (curPos - oldPos) / count;
            current = (current + 1) % max;
        }

        oldPos = curPos;
    }

    private void Age(int i, float shrink, float sway)
    {
        var scale = scalesObjs[i] - new Vector3(shrink);
        if (scale.X <= 0.02f)
        {
            enabledObjs[i] = false;
            objs[i].Position = spawnPos;
            return;
        }

        scalesObjs[i] = scale;
        objs[i].LocalScale = scale;
        var u = objs[i].Position.Z * 0.4f % 2;
        var f = u % 1;
        objs[i].Position += new Vector3(sway * ((u <= 1 ? f : 1 - f) - 0.5f), 0, 0);
    }
}
