namespace SlimeToy.Pet;

/// <summary>
/// The cloth body: any mesh whose vertices fingers can grab, each sprung back to its own resting place.
/// </summary>
public sealed class MeshDeformer : Component
{
    /// <summary>In units per second.</summary>
    private const float SinkingSpeed = 6;

    public float springForce = 20;
    public float damping = 5;
    public float uniformScale = 1;
    public float sqrMagn_FingerRadius = 2;

    /// <summary>The squared distance from its rest at which a held vertex lets go.</summary>
    public float sqrMagn_stopFollowToFingerLength = 4;

    /// <summary>Whether held vertices follow the finger sideways.</summary>
    public bool isActiveMove;

    /// <summary>Draws vertices towards their neighbours, and drives them away from the fingers.</summary>
    public bool isWater;

    public float waterFactor;

    /// <summary>Passes sideways velocity on between neighbours.</summary>
    public bool isWater2;

    public float waterFactor2;
    public float repulsionSqrDist;
    public float repulsionFactor;

    /// <summary>Grabs in the space of <see cref="tr"/> instead of the body's own.</summary>
    public bool is3d;

    public SceneObject? tr;

    /// <summary>Dulls the gloss of <see cref="mat"/>, or else the renderer's, while the body is out of shape.</summary>
    public bool isSmoothnessFix;

    public Material? mat;
    public AdditionalSettings? adds;

    /// <summary>The ring next to each vertex.</summary>
    public VertexNeighbors[] vertexNeighbors = [];

    /// <summary>The ring beyond that.</summary>
    public VertexNeighbors[] vertexNeighbors_2 = [];

    public required MeshRenderer smr;
    public Cloth? cloth;
    public Grid? grid;
    public Mesh deformingMesh = new();

    public Vector3[] originalVertices = [];
    public Vector3[] local_originalVertices = [];
    public Vector3[] displacedVertices = [];
    public Vector3[] vertexVelocities = [];

    /// <summary>For a held vertex: its offset from the finger in x and y, and the depth it is held at in z.</summary>
    public Vector3[] fingerDelta = [];

    /// <summary>The finger that holds each vertex; null for none, since the mouse has a negative id.</summary>
    public int?[] fingerId = [];

    public bool[] isVertexUnderFinger = [];
    public bool[] isVertexBorder = [];
    public int[] repulsionValues = [];

    public static MeshDeformer? Instance { get => field.OrNull(); private set; }

    private SceneObject GrabSpace => tr ?? Owner;

    /// <summary>Takes the renderer's mesh as the resting shape.</summary>
    public void Init()
    {
        deformingMesh = smr.Mesh ?? throw new InvalidOperationException($"{this} has no mesh.");
        originalVertices = [.. deformingMesh.Vertices];
        displacedVertices = [.. originalVertices];
        local_originalVertices = Array.ConvertAll(originalVertices, vertex => GrabSpace.ToLocal(Owner.ToWorld(vertex)));
        int count = originalVertices.Length;
        vertexVelocities = new Vector3[count];
        fingerDelta = new Vector3[count];
        fingerId = new int?[count];
        isVertexUnderFinger = new bool[count];
        repulsionValues = new int[count];
    }

    public void SetSettings(SlimeSetting preset)
    {
        springForce = preset.springForce;
        sqrMagn_stopFollowToFingerLength = preset.followFinger;
        isActiveMove = preset.isActiveTouchMove;
        damping = preset.damping;
        isWater = preset.isWater;
        isWater2 = preset.isWater2;
        is3d = preset.is3d;
        adds = preset.additionalSettings;
        if (preset.waterFactor != 0)
        {
            waterFactor = preset.waterFactor;
        }

        if (preset.waterFactor2 != 0)
        {
            waterFactor2 = preset.waterFactor2;
        }

        if (isWater)
        {
            sqrMagn_FingerRadius = 4;
        }
    }

    public bool MeshTouched() => isVertexUnderFinger.Contains(true);

    /// <summary>Lets a finger at a point of the world take and hold the vertices near it.</summary>
    public void AddDeformingForce(Vector3 point, int finger)
    {
        Vector3 local = (is3d ? GrabSpace : Owner).ToLocal(point);
        for (int i = 0; i < displacedVertices.Length; i++)
        {
            if (IsBorder(i))
            {
                continue;
            }

            if (is3d)
            {
                AddForceToVertex_3d(i, local, finger);
            }
            else
            {
                AddForceToVertex(i, local, finger);
            }
        }
    }

    internal bool IsBorder(int vertex) => vertex < isVertexBorder.Length && isVertexBorder[vertex];

    /// <summary>Whether a vertex is neither pinned nor held.</summary>
    internal bool IsLoose(int vertex) => !IsBorder(vertex) && !isVertexUnderFinger[vertex];

    protected override void OnCreate()
    {
        Instance = this;
        Init();
    }

    // The body clears its marks here, so it must come before its input in the scene.
    protected override void OnFrame()
    {
        FixFingerId();
        Array.Clear(isVertexUnderFinger);
        adds?.Stir(this);
    }

    protected override void OnLateFrame()
    {
        if (isWater)
        {
            ClothWater.Level(this, waterFactor * Clock.Delta);
        }

        if (isWater2)
        {
            ClothWater.PassOnFlow(this, waterFactor2 * Clock.Delta);
        }

        if (isWater)
        {
            ClothWater.Repel(this);
        }

        SpringBack(Clock.Delta);
        deformingMesh.Vertices = displacedVertices;
        if (isSmoothnessFix)
        {
            FadeGloss(mat ?? smr.Material);
        }
    }

    private static bool IsTouching(int finger)
    {
        foreach (Finger touch in Input.Fingers)
        {
            if (touch.Id == finger)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Frees the vertices of fingers that have gone: a push in the first frame, the release in the next.
    /// </summary>
    private void FixFingerId()
    {
        for (int i = 0; i < fingerId.Length; i++)
        {
            if (fingerId[i] is not { } finger || IsTouching(finger))
            {
                continue;
            }

            if (!isVertexUnderFinger[i])
            {
                Release(i);
                adds?.NoteRelease(Owner.ToWorld(displacedVertices[i]));
            }
            else if (adds is { isFingerUpForce: true })
            {
                vertexVelocities[i].Z -= adds.fingerUpForce;
            }
        }
    }

    private void AddForceToVertex(int i, Vector3 point, int finger)
    {
        float strain = Vector3.DistanceSquared(displacedVertices[i], originalVertices[i]);
        Grab(i, ref displacedVertices[i], point, finger, strain);
    }

    private void AddForceToVertex_3d(int i, Vector3 point, int finger)
    {
        Vector3 vertex = GrabSpace.ToLocal(Owner.ToWorld(displacedVertices[i]));
        if (Vector2.DistanceSquared(vertex.XY(), point.XY()) >= 4)
        {
            return;
        }

        Grab(i, ref vertex, point, finger, Vector2.DistanceSquared(vertex.XY(), local_originalVertices[i].XY()));
        displacedVertices[i] = Owner.ToLocal(GrabSpace.ToWorld(vertex));
    }

    private void Grab(int i, ref Vector3 vertex, Vector3 point, int finger, float strain)
    {
        if (fingerId[i] is { } holder && holder != finger)
        {
            return;
        }

        bool isNear = Vector2.DistanceSquared(vertex.XY(), point.XY()) < sqrMagn_FingerRadius;
        if (!isNear || strain > sqrMagn_stopFollowToFingerLength)
        {
            Release(i);
            return;
        }

        fingerId[i] = finger;
        isVertexUnderFinger[i] = true;
        ref Vector3 hold = ref fingerDelta[i];
        if (hold == Vector3.Zero)
        {
            hold = new Vector3(vertex.XY() - point.XY(), vertex.Z);
            return;
        }

        if (point.Z >= hold.Z)
        {
            hold.Z += SinkingSpeed * Clock.Delta;
        }

        vertex = new Vector3(isActiveMove ? point.XY() + hold.XY() : vertex.XY(), hold.Z);
    }

    private void Release(int i) => (fingerId[i], fingerDelta[i]) = (null, Vector3.Zero);

    private void SpringBack(float seconds)
    {
        for (int i = 0; i < displacedVertices.Length; i++)
        {
            if (!IsLoose(i))
            {
                continue;
            }

            vertexVelocities[i] -= (displacedVertices[i] - originalVertices[i]) * uniformScale * springForce * seconds;
            vertexVelocities[i] *= 1 - damping * seconds;
            displacedVertices[i] += vertexVelocities[i] * seconds / uniformScale;
        }
    }

    private void FadeGloss(Material material)
    {
        float strain = 0;
        for (int i = 0; i < displacedVertices.Length; i++)
        {
            strain += Vector3.DistanceSquared(displacedVertices[i], originalVertices[i]);
        }

        float gloss = material.GetFloat("_Glossiness");
        if (strain >= 3 && gloss > 0.99f)
        {
            material.Set("_Glossiness", gloss - 0.02f * Clock.Delta);
        }
        else if (strain < 3 && gloss < 1)
        {
            material.Set("_Glossiness", gloss + 0.02f * Clock.Delta);
        }
    }
}
