namespace SlimeToy.JellySlice;

/// <summary>The camera's path, laid point by point with the road; the runner's camera follows it.</summary>
public sealed class JS_CameraMoveController : Component
{
    public List<Vector3> cameraPositions = [];

    /// <summary>Added to the runner's position before the path is looked up.</summary>
    public Vector3 offset = new(0, 0, -0.56f);

    public static JS_CameraMoveController? Instance { get => field.OrNull(); private set; }

    public void AddVector(Vector3 vec, int count, float step)
    {
        for (var i = 0; i < count; i++)
        {
            cameraPositions.Add(vec + new Vector3(0, 0, step * i));
        }
    }

    public void Clear() => cameraPositions.Clear();

    /// <summary>The last point whose depth lies before the position, or the first.</summary>
    public int GetStartIndex(Vector3 pos)
    {
        for (var i = cameraPositions.Count - 1; i >= 0; i--)
        {
            if (cameraPositions[i].Z < pos.Z)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// The point of the path at the runner's depth. Past its end the camera holds the last point, where it would
    /// otherwise turn round and head for the world's origin.
    /// </summary>
    public Vector3 GetCameraPosition(Vector3 ballPos)
    {
        if (cameraPositions.Count == 0)
        {
            return ballPos + offset;
        }

        var p = ballPos + offset;
        var i = GetStartIndex(p);
        if (i >= cameraPositions.Count - 1)
        {
            return cameraPositions[^1];
        }

        var (from, to) = (cameraPositions[i], cameraPositions[i + 1]);
        var t = to.Z == from.Z ? 0 : (p.Z - from.Z) / (to.Z - from.Z);
        return from + t * (to - from);
    }

    protected override void OnCreate() => Instance = this;
}
