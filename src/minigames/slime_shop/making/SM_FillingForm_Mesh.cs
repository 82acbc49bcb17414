namespace SlimeMaker_Ksv;

/// <summary>
/// One part of a form: a surface whose raised vertices rise with the bumps of glue, take dents from the paint jet
/// and heal them. Its local z is the height.
/// </summary>
public sealed class SM_FillingForm_Mesh : Component
{
    /// <summary>Vertices from this height up belong to the raised surface.</summary>
    public const float RaisedFrom = 0.3f;

    public SM_MainController? mc;
    public int meshIndex;
    public MeshRenderer? mr;
    public MeshCollider3D? meshCol;
    public bool isNeedUpdateMesh;
    public bool isEnabledStretch;
    public float stretchForce = 1;
    public SM_FillingFormController_Circle[] circles = [];
    public float inkDownPerTouch = 1;
    public float inkMaxPunch = 1;
    public float inkTouchSqrtDist = 1;

    /// <summary>The share of a bump's height taken at a point of the part's plane; none given takes it all.</summary>
    public Func<Vector2, float>? crown;

    private Vector3[] verticesOrig = [];
    private Vector3[] vertices = [];
    private bool[] isCanDeform = [];
    private float[] crownOf = [];
    private Mesh? mesh;

    public Mesh? EditableMesh => mesh;

    /// <summary>The rest height of a vertex: flat until the filling ends, the filled shape afterwards.</summary>
    public float RestHeight(int vertex) => verticesOrig[vertex].Z;

    public float Height(int vertex) => vertices[vertex].Z;

    public bool IsRaised(int vertex) => isCanDeform[vertex];

    public int VertexCount => vertices.Length;

    public void Init()
    {
        mc = SM_MainController.Instance;
        mr ??= Owner.Get<MeshRenderer>();
        meshCol ??= Owner.Get<MeshCollider3D>();
        var source = mr?.Mesh ?? throw new InvalidOperationException($"{this} has no mesh.");
        mesh = new Mesh { Name = source.Name, Vertices = [.. source.Vertices], Uv = [.. source.Uv], Triangles = [.. source.Triangles] };
        mesh.RecalculateNormals();
        verticesOrig = [.. mesh.Vertices];
        isCanDeform = [.. verticesOrig.Select(vertex => vertex.Z >= RaisedFrom)];
        for (var i = 0; i < verticesOrig.Length; i++)
        {
            if (isCanDeform[i])
            {
                verticesOrig[i].Z = 0.01f;
            }
        }

        crownOf = [.. verticesOrig.Select(vertex => crown?.Invoke(new Vector2(vertex.X, vertex.Y)) ?? 1)];
        vertices = [.. verticesOrig];
        isNeedUpdateMesh = true;
        LateUpdateFunc(0);
        mr.Mesh = mesh;
        if (meshCol is not null)
        {
            // The collider keeps the flat start until painting asks it for the filled shape.
            meshCol.Mesh = mesh;
            meshCol.Enabled = false;
            meshCol.Enabled = true;
        }

        After(Wait.EndOfFrame, () =>
        {
            if (SM_PaintController.Instance?.dottedLineMat is { } outline && mr.SharedMaterials.Count == 1)
            {
                mr.SetMaterial(1, outline);
            }
        });
    }

    /// <summary>Rebuilds the surface from the bumps, and lets dents heal.</summary>
    public void LateUpdateFunc(float delta)
    {
        if (mesh is null)
        {
            return;
        }

        var changed = false;
        if (isNeedUpdateMesh)
        {
            isNeedUpdateMesh = false;
            Raise();
            changed = true;
        }

        if (isEnabledStretch)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                if (isCanDeform[i])
                {
                    vertices[i].Z = Math.Clamp(vertices[i].Z + stretchForce * delta, 0, verticesOrig[i].Z);
                }
            }

            changed = true;
        }

        if (changed)
        {
            mesh.Vertices = vertices;
            mesh.RecalculateNormals();
        }
    }

    /// <summary>The filled shape becomes the rest shape, and dents heal from now on.</summary>
    public void FillingFormEnd()
    {
        verticesOrig = [.. vertices];
        isEnabledStretch = true;
    }

    public void InkTouch(Vector3 worldPoint)
    {
        if (mesh is null)
        {
            return;
        }

        var local = Owner.ToLocal(worldPoint);
        for (var i = 0; i < vertices.Length; i++)
        {
            var rest = verticesOrig[i];
            var (dx, dy, dz) = (rest.X - local.X, rest.Y - local.Y, rest.Z - local.Z);
            if (isCanDeform[i] && dx * dx + dy * dy + dz * dz <= inkTouchSqrtDist)
            {
                vertices[i].Z = Math.Clamp(vertices[i].Z - inkDownPerTouch, rest.Z - inkMaxPunch, 9999);
            }
        }
    }

    /// <summary>A dent at the world's origin.</summary>
    public void Test() => InkTouch(Vector3.Zero);

    private void Raise()
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            if (isCanDeform[i])
            {
                vertices[i].Z = 0;
            }
        }

        circles = SM_FillingFormController.Instance?.circlesController.circles ?? circles;
        foreach (var circle in circles)
        {
            if (!circle.isActive || circle.sqrSize <= 0)
            {
                continue;
            }

            var (cx, cy) = (circle.start.X, circle.start.Y);
            for (var i = 0; i < vertices.Length; i++)
            {
                if (!isCanDeform[i])
                {
                    continue;
                }

                var (dx, dy) = (vertices[i].X - cx, vertices[i].Y - cy);
                var d2 = dx * dx + dy * dy;
                if (d2 < circle.sqrSize)
                {
                    var rise = (1 - d2 / circle.sqrSize) * circle.height * crownOf[i];
                    if (rise > vertices[i].Z)
                    {
                        vertices[i].Z = rise;
                    }
                }
            }
        }
    }
}
