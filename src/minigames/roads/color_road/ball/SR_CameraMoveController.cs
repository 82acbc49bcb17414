namespace SlimeToy.Roads;

/// <summary>The camera's path over the road: for each depth along the road, where the camera is.</summary>
public sealed class SR_CameraMoveController : Component
{
    /// <summary>In road order.</summary>
    public List<Vector3> cameraPositions = [];

    /// <summary>Added to the ball's point before the path is looked up.</summary>
    public Vector3 offset;

    public static SR_CameraMoveController? Instance { get => field.OrNull(); private set; }

    /// <summary>Adds points one after another along the world's forward axis.</summary>
    public void AddVector(Vector3 _vec, int _count, float _delta)
    {
        for (var i = 0; i < _count; i++)
        {
            cameraPositions.Add(_vec + Vector3.UnitZ * _delta * i);
        }
    }

    public void Clear() => cameraPositions.Clear();

    /// <summary>The last point before the depth, searching from the end; the first when none lies before it.</summary>
    public int GetStartIndex(Vector3 position)
    {
        for (var i = cameraPositions.Count - 1; i >= 0; i--)
        {
            if (cameraPositions[i].Z < position.Z)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>The place on the path for the ball point's depth. Past the last point, it holds the last point.</summary>
    public Vector3 GetCameraPosition(Vector3 ballPoint)
    {
        if (cameraPositions.Count == 0)
        {
            return ballPoint + offset;
        }

        var q = ballPoint + offset;
        var i = GetStartIndex(q);
        if (i + 1 >= cameraPositions.Count)
        {
            return cameraPositions[^1];
        }

        var (a, b) = (cameraPositions[i], cameraPositions[i + 1]);
        var t = b.Z == a.Z ? 0 : (q.Z - a.Z) / (b.Z - a.Z);
        return a + t * (b - a);
    }

    protected override void OnCreate() => Instance = this;
}
