/*
 * Draws poured liquid from a pool of bendable tubes. AddPoint receives the nozzle's points: the
 * first after isNeedStartNewList is only remembered, and each later one makes a segment from the
 * last point to itself. Fall lowers the busy segments and the last point together, once a frame,
 * whether AddPoint or OnFrame asks first, so the chain stays joined. Segments that have sunk far
 * enough are hidden and reused by Build.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The liquid stream: a chain of short tubes from each point that left the nozzle to the next. They fall, and once
/// below a height they are free for the next points.
/// </summary>
public sealed class SM_MeshFlow : Component
{
    public SM_MainController? mc;
    public required Mesh cylinderMesh;
    /// <summary>
    /// The six lists from here to meshVertices run in parallel: one index is one segment in all of
    /// them. Entries are only ever added, by NewSegment, and must be added to all six.
    /// </summary>
    public readonly List<SceneObject> cylinders = [];
    public readonly List<Mesh> meshes = [];
    public readonly List<bool> isMeshBusy = [];
    public readonly List<MeshRenderer> mrs = [];
    public readonly List<Material?> meshMaterials = [];
    public readonly List<SM_MeshFlow_Vertices> meshVertices = [];
    public required SceneObject prefabsParent;
    public float size = 1;
    public int[] downVertices = [];
    public int[] upVertices = [];
    public Vector3[] originalVertices = [];
    /// <summary>
    /// Set this to true to break the stream; otherwise the next point is joined to the last one,
    /// however far away it is.
    /// </summary>
    public bool isNeedStartNewList = true;
    public Material? curMaterial;
    public float speedDown = 12;
    public float destroyHeight = -2;

    private static readonly Quaternion TempRot = Angles.About(Vector3.UnitX, 90);
    /// <summary>
    /// The upper end of the newest segment, where the next one begins. It falls with the segments.
    /// </summary>
    private Vector3 lastPos;
    private int lastFallFrame = -1;

    public static SM_MeshFlow? Instance { get => field.OrNull(); private set; }

    public int SegmentCount => cylinders.Count;

    public int BusyCount => isMeshBusy.Count(busy => busy);

    /// <summary>Sorts the segment's vertices into its two ends and lays its rings flat.</summary>
    public void Editor_SetVertices()
    {
        var points = cylinderMesh.Vertices;
        downVertices = [.. Enumerable.Range(0, points.Length).Where(i => points[i].Y < 0)];
        upVertices = [.. Enumerable.Range(0, points.Length).Where(i => points[i].Y >= 0)];
        // Drops the height, so both rings lie around the origin in the x-y plane; TempRot then
        // turns them level. Build gives each ring its place.
        originalVertices = [.. points.Select(point => new Vector3(point.X, point.Z, 0))];
    }

    public void SetMaterial(Material material) => curMaterial = material;

    public void AddPoint(Vector3 point)
    {
        if (!Owner.ActiveInTree)
        {
            return;
        }

        if (isNeedStartNewList)
        {
            isNeedStartNewList = false;
            lastPos = point;
            return;
        }

        // Has to come before Build: older segments and lastPos must have made this frame's drop,
        // or the new segment would start above the end of the previous one.
        Fall();
        Build(point);
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (originalVertices.Length == 0)
        {
            Editor_SetVertices();
        }
    }

    protected override void OnFrame() => Fall();

    private void Fall()
    {
        // AddPoint and OnFrame can both get here in one frame, in either order; a second drop
        // would double the speed.
        if (lastFallFrame == Clock.Frame)
        {
            return;
        }

        lastFallFrame = Clock.Frame;
        var drop = Vector3.UnitY * (speedDown * Clock.Delta);
        for (var i = 0; i < cylinders.Count; i++)
        {
            if (!isMeshBusy[i])
            {
                continue;
            }

            var segment = cylinders[i];
            segment.Position -= drop;
            // Position is the segment's older, lower end, so it is freed when that end reaches the
            // height, even if the other end is still above it.
            if (segment.Position.Y <= destroyHeight)
            {
                isMeshBusy[i] = false;
                segment.LocalPosition = Vector3.Zero;
                segment.Active = false;
            }
        }

        // Without this the next segment would begin where the last point was, not where it has
        // fallen to.
        lastPos -= drop;
    }

    private void Build(Vector3 point)
    {
        // Takes the first free segment, and grows the pool only when all are busy, so its size
        // settles at the most that were ever needed at once.
        var index = isMeshBusy.IndexOf(false);
        if (index < 0)
        {
            index = NewSegment();
        }

        isMeshBusy[index] = true;
        var segment = cylinders[index];
        segment.Active = true;
        segment.Position = lastPos;
        var vertices = meshVertices[index].vertices;
        foreach (var d in downVertices)
        {
            vertices[d] = Vector3.Transform(originalVertices[d] * size, TempRot);
        }

        // The segment already stands at lastPos, so the new point in its local space is the offset
        // for the upper ring. The lower ring stays around the segment's own origin.
        var local = segment.ToLocal(point);
        foreach (var u in upVertices)
        {
            vertices[u] = local + Vector3.Transform(originalVertices[u] * size, TempRot);
        }

        // A reused segment may still wear the previous liquid's material; it is swapped only if it
        // differs.
        if (meshMaterials[index] != curMaterial && curMaterial is not null)
        {
            meshMaterials[index] = curMaterial;
            mrs[index].SharedMaterial = curMaterial;
        }

        // The vertices were changed in the segment's own array, so they are handed to the mesh
        // again, and the normals worked out for the new shape.
        meshes[index].Vertices = vertices;
        meshes[index].RecalculateNormals();
        lastPos = point;
    }

    private int NewSegment()
    {
        // Each segment bends its own copy, as a shared mesh would give them all the same shape.
        var mesh = cylinderMesh.Copy();
        var renderer = new MeshRenderer(mesh, curMaterial ?? Toy.Plastic(Color.White));
        var segment = prefabsParent.Add(new SceneObject($"stream {cylinders.Count}", renderer));
        cylinders.Add(segment);
        meshes.Add(mesh);
        isMeshBusy.Add(false);
        mrs.Add(renderer);
        // Stays null if no material was set, although the renderer then wears white plastic; the
        // first real material is then seen as a change in Build.
        meshMaterials.Add(curMaterial);
        meshVertices.Add(new SM_MeshFlow_Vertices { vertices = [.. mesh.Vertices] });
        return cylinders.Count - 1;
    }
}
