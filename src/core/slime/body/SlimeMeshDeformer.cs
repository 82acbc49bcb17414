using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace SlimeToy.Core;

/// <summary>
/// The slime: a sheet of vertices joined by springs, which the fingers press and drag. It takes one step a frame.
/// Lengths are in the object's local units and velocities in those units per frame.
/// </summary>
public sealed class SlimeMeshDeformer : Component
{
    private const float DeepestDent = 6;

    /// <summary>Off freezes the slime as it is; it moves on from there when switched on again.</summary>
    public bool canDeform = true;

    public int slimeMaxX = 50;
    public int slimeMaxY = 50;
    public float xSize = 10;
    public float ySize = 10;
    public float xSizeSQR = 100;
    public float ySizeSQR = 100;
    public int slimeCenterX;
    public int slimeCenterY;

    /// <summary>
    /// How far the surface's slope shifts the texture. While it is on, the texture is not dragged along.
    /// </summary>
    public float refractionLevel;

    /// <summary>The share of its velocity that a vertex loses each frame.</summary>
    public float velocityDecay = 0.01f;

    /// <summary>
    /// The springs' stiffness. Times the fourth power of the speed, it must stay at about 0.5 or below.
    /// </summary>
    public float stretchFactor = 0.49f;

    public float physicsSpeed = 1;

    /// <summary>Above 1 the springs are shorter than the grid, so the sheet is taut.</summary>
    public float tightnessFactor = 1;

    public bool isFixedDuringSwipe = true;

    /// <summary>How hard the slime pops up when a finger lifts.</summary>
    public float materialStickiness;

    /// <summary>An extra kick when a finger lifts from a deep poke.</summary>
    public float pokeEffect;

    /// <summary>How far a dragged vertex may get from its neighbours, as a share of the slime's size.</summary>
    public float relativeMovementConstraint = 0.2f;

    /// <summary>How deep a finger presses. Below 0 it raises a bump instead.</summary>
    public float fingerPressStrength = 0.5f;

    /// <summary>How sharply a finger's grip ends.</summary>
    public float fingerStrength = 1;

    public float fingerRadius = 1;

    /// <summary>Whether a finger's move is refused where it would fold a triangle over.</summary>
    public bool isFlipProtection;

    public float curPhysicsSpeed = 1;
    public float curPhysicsStrength;
    public int targetFPS = 30;
    public float relativeMovementConstraintSQR;
    public float xSizeSQR_Multiply_relativeMovementConstraintSQR;
    public float ySizeSQR_Multiply_relativeMovementConstraintSQR;

    public Vector3[] posOrig = [];
    public Vector3[] posNew1 = [];
    public Vector3[] posNew2 = [];

    /// <summary>The current positions. The buffers take turns, so read this field afresh each frame.</summary>
    public Vector3[] posNew = [];

    public Vector3[] posPrev = [];
    public VectorData[] vecData = [];
    public bool[] isVertexUnderFinger = [];
    public Vector2[] uvs = [];
    public Vector3[] normals = [];
    public Color[] colors = [];
    public int[] triangles = [];
    public Mesh mesh = new();
    public bool isRefractionWasChanged;

    /// <summary>The object that carries the sound of kneading after the finger.</summary>
    public required SceneObject audioSlimeMove;

    public Vector3 lastFingerPos;
    public float u_distanceToCam;

    private int[] springOrder = [];

    public static SlimeMeshDeformer? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Whether the slime is moving. Only then does <see cref="isVertexUnderFinger"/> tell of this frame.
    /// </summary>
    public bool IsStepping => canDeform && IsLive;

    private MeshRenderer Renderer => Owner.Get<MeshRenderer>() ?? throw new InvalidOperationException("No renderer.");

    private static Camera Camera => Camera.Main ?? throw new InvalidOperationException("No main camera.");

    /// <summary>Whether any finger is down, anywhere on the screen, while the slime is not frozen.</summary>
    public bool IsMeshTouched() => canDeform && !Input.Fingers.IsEmpty;

    public int getIndex_fromXY(int x, int y) => x + y * slimeMaxX;

    public void Initialize()
    {
        var grid = new SlimeGrid(slimeMaxX, slimeMaxY, xSize, ySize);
        (slimeCenterX, slimeCenterY) = (slimeMaxX / 2, slimeMaxY / 2);
        springOrder = grid.CentreOutOrder();
        isVertexUnderFinger = new bool[grid.Count];
        uvs = new Vector2[grid.Count];

        // The springs are measured before the ripple is laid on, so they start slightly strained.
        posOrig = grid.Dome();
        AddSprings(grid);
        grid.AddRipple(posOrig);
        posNew = posNew1 = [.. posOrig];
        posNew2 = [.. posOrig];

        BuildMesh(grid);
        isRefractionWasChanged = false;
        RecalculateRefractions();
        Owner.LocalRotation = Quaternion.Identity;
        u_distanceToCam = Vector3.Distance(Owner.Position, Camera.Owner.Position);
    }

    /// <summary>Joins two vertices at their present distance, unless the second lies outside the grid.</summary>
    public void AddConstraint(int x1, int y1, int x2, int y2, float strength)
    {
        if (x2 < 0 || y2 < 0 || x2 >= slimeMaxX || y2 >= slimeMaxY)
        {
            return;
        }

        int from = getIndex_fromXY(x1, y1);
        int to = getIndex_fromXY(x2, y2);
        vecData[from].AddConstraint(to, Vector3.Distance(posOrig[from], posOrig[to]), strength);
    }

    /// <summary>Pokes the slime in sixty random places.</summary>
    public void ApplyInitialForces()
    {
        for (int poke = 0; poke < 60; poke++)
        {
            float strength = Dice.Range(-0.2f, 0.2f);
            int x = Dice.Range(3, slimeMaxX - 3);
            int y = Dice.Range(3, slimeMaxY - 3);
            for (int k = -1; k <= 1; k++)
            {
                for (int l = -1; l <= 1; l++)
                {
                    vecData[getIndex_fromXY(x + l, y + k)].velocity.Z += strength / (1 + MathF.Sqrt(k * k + l * l));
                }
            }
        }
    }

    /// <summary>One step of the simulation: fingers, motion, springs, then the mesh.</summary>
    public void Step()
    {
        BeginStep();
        lastFingerPos = Vector3.Lerp(audioSlimeMove.Position, Owner.Position, 0.1f);
        // A game over the hub switches the main camera off, and the slime beneath it is out of the fingers' reach.
        if (Camera.Main is not null)
        {
            foreach (Finger finger in Input.Fingers)
            {
                Knead(finger);
            }
        }

        lastFingerPos.Z = audioSlimeMove.Position.Z;
        audioSlimeMove.Position = Vector3.Lerp(audioSlimeMove.Position, lastFingerPos, 0.3f);

        SwapBuffers();
        posPrev.CopyTo(posNew, 0);
        Integrate();

        // Corrections apply in place, so the order of the springs shapes the wobble.
        foreach (int vertex in springOrder)
        {
            ApplyStretch(vertex);
        }

        RecalulateNormals();
        curPhysicsSpeed = physicsSpeed + (curPhysicsSpeed - physicsSpeed) * LerpTimeFactor(0.8f, -1, -1);
    }

    /// <summary>Applies the springs that start at a vertex. A correction also goes into the velocity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ApplyStretch(int i)
    {
        (Vector3[] positions, VectorData[] data) = (posNew, vecData);
        (float power, float stiffness, float slack) = (curPhysicsStrength, stretchFactor, 2 - tightnessFactor);
        VectorData vertex = data[i];
        (Vector3 position, Vector3 velocity) = (positions[i], vertex.velocity);
        foreach (ref readonly Constraint spring in vertex.constraintsArr.AsSpan())
        {
            ref Vector3 otherPosition = ref positions[spring.i];
            Vector3 pull = otherPosition - position;
            float inverseLength = FastInverseRoot(pull.LengthSquared());
            if (!(inverseLength > 0))
            {
                continue;
            }

            pull *= spring.strength * power * stiffness * (1 - inverseLength * spring.restDistance * slack);
            if (!vertex.isCurrentlyFixed)
            {
                velocity += pull;
                position += pull;
            }
            VectorData other = data[spring.i];
            if (!other.isCurrentlyFixed)
            {
                other.velocity -= pull;
                otherPosition -= pull;
            }
        }
        (positions[i], vertex.velocity) = (position, velocity);
    }

    /// <summary>
    /// Shows the current positions, with all normals on the viewer's side even where the sheet is folded.
    /// </summary>
    public void RecalulateNormals()
    {
        mesh.Vertices = posNew;
        mesh.RecalculateNormals();
        normals = mesh.Normals;
        foreach (ref Vector3 normal in normals.AsSpan())
        {
            if (normal.Z > 0)
            {
                normal = Vector3.Normalize(normal with { Z = -normal.Z });
            }
        }
        mesh.Normals = normals;
        RecalculateRefractions();
    }

    /// <summary>
    /// Lays the texture by position and slope. When refraction ends, the texture stays as it was last laid.
    /// </summary>
    public void RecalculateRefractions()
    {
        bool isOn = MathF.Abs(refractionLevel) > 0.01f;
        if (!isOn && !isRefractionWasChanged)
        {
            return;
        }

        for (int y = 0; y < slimeMaxY; y++)
        {
            for (int x = 0; x < slimeMaxX; x++)
            {
                uvs[getIndex_fromXY(x, y)] = RefractedUv(x, y);
            }
        }
        isRefractionWasChanged = isOn;
        mesh.Uv = uvs;
    }

    /// <summary>Corrects a blend factor per frame for the frame time. -1 stands for the usual rate or time.</summary>
    public float LerpTimeFactor(float changeRate, float refFPS, float deltaTime)
    {
        if (changeRate is 0 or 1)
        {
            return changeRate;
        }

        float frames = (refFPS == -1 ? targetFPS : refFPS) * (deltaTime == -1 ? Clock.Delta : deltaTime);
        return 1 - MathF.Pow(1 - changeRate, frames);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Renderer.OwnMaterial(0);
    }

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        if (canDeform)
        {
            Step();
        }
    }

    private void AddSprings(SlimeGrid grid)
    {
        vecData = new VectorData[grid.Count];
        for (int i = 0; i < grid.Count; i++)
        {
            (int y, int x) = Math.DivRem(i, slimeMaxX);
            vecData[i] = new VectorData(grid.IsBorder(x, y));
            AddConstraint(x, y, x + 1, y, 1);
            AddConstraint(x, y, x, y + 1, 1);
            AddConstraint(x, y, x + 1, y + 1, 1);
            AddConstraint(x, y, x + 2, y, 0.7f);
            AddConstraint(x, y, x, y + 2, 0.7f);
            AddConstraint(x, y, x + 2, y + 2, 0.7f);
            vecData[i].ConvertToArray();
        }
    }

    private void BuildMesh(SlimeGrid grid)
    {
        colors = [.. Enumerable.Repeat(new Color(0, 0, 1, 1), grid.Count)];
        triangles = grid.Triangles();
        mesh = new Mesh { Vertices = posOrig, Uv = grid.Uvs(), Colors = colors, Triangles = triangles };
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        Renderer.Mesh = mesh;
    }

    private void BeginStep()
    {
        relativeMovementConstraintSQR = relativeMovementConstraint * relativeMovementConstraint;
        xSizeSQR_Multiply_relativeMovementConstraintSQR = relativeMovementConstraintSQR * xSizeSQR;
        ySizeSQR_Multiply_relativeMovementConstraintSQR = relativeMovementConstraintSQR * ySizeSQR;
        Array.Clear(isVertexUnderFinger);
        foreach (VectorData vertex in vecData)
        {
            vertex.isCurrentlyFixed = vertex.isPermanentlyFixed;
        }
    }

    private void Knead(Finger finger)
    {
        Vector3 from = Owner.ToLocal(Camera.ScreenToWorld(finger.PreviousPosition, u_distanceToCam));
        lastFingerPos = Owner.ToLocal(Camera.ScreenToWorld(finger.Position, u_distanceToCam));
        SwapBuffers();
        new FingerStroke(this, from, lastFingerPos - from, isLifted: !finger.IsDown).Apply();
    }

    private void SwapBuffers() => (posPrev, posNew) = (posNew, posNew == posNew1 ? posNew2 : posNew1);

    // Only the depth is drawn back to rest; sideways the springs and the pinned border hold the sheet.
    private void Integrate()
    {
        float kept = 1 - (curPhysicsSpeed > 1.1f * physicsSpeed ? 0.3f : velocityDecay);
        float pull = physicsSpeed * physicsSpeed * 0.02f;
        curPhysicsStrength = MathF.Pow(curPhysicsSpeed, 4);
        for (int i = 0; i < vecData.Length; i++)
        {
            VectorData vertex = vecData[i];
            if (vertex.isCurrentlyFixed)
            {
                vertex.velocity = Vector3.Zero;
                continue;
            }
            Vector3 velocity = vertex.velocity *= kept;
            Vector3 position = posNew[i];
            float depth = position.Z + (posOrig[i].Z - position.Z) * pull + velocity.Z;
            posNew[i] = (position + velocity) with { Z = Math.Clamp(depth, -DeepestDent, DeepestDent) };
        }
    }

    private Vector2 RefractedUv(int x, int y)
    {
        int i = getIndex_fromXY(x, y);
        Vector3 position = posNew[i];
        float left = x > 0 ? (position.Z - posNew[i - 1].Z) * refractionLevel : 0;
        float right = x < slimeMaxX - 1 ? (posNew[i + 1].Z - position.Z) * refractionLevel : 0;
        float down = y > 0 ? (position.Z - posNew[i - slimeMaxX].Z) * refractionLevel : 0;
        float up = y < slimeMaxY - 1 ? (posNew[i + slimeMaxX].Z - position.Z) * refractionLevel : 0;
        return new Vector2(
            -0.5f * left - 0.5f * right + (xSize / 2 + position.X) / xSize,
            -0.5f * down - 0.5f * up + (ySize / 2 + position.Y) / ySize);
    }

    // The estimate is always a little low, which keeps the sheet slightly taut. An exact root would change the feel.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float FastInverseRoot(float value)
    {
        // The same integer steps, kept in a vector register so that the float need not go to the integer unit and back.
        Vector128<int> bits = Vector128.CreateScalarUnsafe(value).AsInt32();
        float guess = (Vector128.Create(0x5F3759DF) - Vector128.ShiftRightArithmetic(bits, 1)).AsSingle().ToScalar();
        return guess * (1.5f - 0.5f * value * (guess * guess));
    }
}
