/*
 * Builds roads one at a time from levelConfig, which must be set before Generate. Generate draws
 * the path, places the cubes and makes the first parts, and DelayedGenerate makes the rest; both
 * go through GenerateMesh, which poses a part, welds it to the one before and adds rings and
 * camera points. When the ball leaves a part, SR_Part calls CheckNeedGenerateNextRoad, which may
 * start the next road. Init stops the building and clears everything for a new round. The counters
 * and endPosition are shared by these steps, so their order matters.
 */
namespace SlimeToy.Roads;

/// <summary>
/// Lays the colour road: each road a chain of short bent parts along a gently curving path, with rings on them,
/// the camera's path over them and, after the last road, the target. This file builds the roads; the other makes
/// the levels.
/// </summary>
public sealed partial class SR_RoadGenerator : Component
{
    /// <summary>
    /// Generate stops at this index and DelayedGenerate goes on from it, so both must use the same
    /// number.
    /// </summary>
    private const int PartsAtOnce = 10;
    /// <summary>
    /// Platforms match parts by index, so in a road of 40 only platforms 5 to 38 are read; the
    /// first five parts and the jumper carry no rings.
    /// </summary>
    private const int FirstRingPart = 5;

    public required Func<SR_Part> partPrefab;

    /// <summary>The last part of every road.</summary>
    public required Func<SR_Part> partJumperPrefab;

    /// <summary>At the world's origin of the game.</summary>
    public required SceneObject partsParent;

    public required Func<SR_Ring> ringBallPrefab;
    public required Func<SR_Ring> ringSelectorPrefab;
    public required Func<SR_Ring> ringCoinPrefab;
    public required Func<SR_Target> targetPrefab;

    /// <summary>The two road materials, part by part in turn.</summary>
    public required Material[] mats;

    /// <summary>Where, in a part's frame, the camera's path passes over it.</summary>
    public Vector3 cameraPositionsOffset;

    /// <summary>
    /// In squared units: 10 is a distance of about 3.16.
    /// </summary>
    public float generateNextRoadSqrDistance = 10;

    public SlimeConfig levelConfig = new();

    /// <summary>Where the next part goes, in the parts' parent.</summary>
    public Vector3 endPosition;

    /// <summary>Degrees. It carries on from road to road and level to level.</summary>
    public float endRotationZ;

    /// <summary>
    /// One vector for each part of the current road, each PartLength long. DelayedGenerate still
    /// reads it after Generate has returned.
    /// </summary>
    public Vector3[] roadPathVectors = [];

    /// <summary>Built and not yet left by the ball, oldest first.</summary>
    public List<SR_Part> parts = [];

    /// <summary>Left by the ball.</summary>
    public List<SR_Part> forDelete = [];

    public int countGeneratedParts;
    public int countNeedGenerateParts;
    /// <summary>
    /// Counts finished roads, so while a road is being built this is its index in
    /// levelConfig.roads.
    /// </summary>
    public int howManyRoadsWasGenerated;
    public bool isGeneratingNow;

    private Routine? building;

    public static SR_RoadGenerator? Instance { get => field.OrNull(); private set; }

    private static SR_Controller Controller => SR_Controller.Instance!;

    /// <summary>Clears the last round's road and target.</summary>
    public void Init()
    {
        // Stopped first, or the routine would go on adding parts to the road cleared below.
        building?.Stop();
        isGeneratingNow = false;
        Controller.isLastBasicRoad = false;
        howManyRoadsWasGenerated = 0;
        DestroyAllParts(isImmediately: true);
        SR_CameraMoveController.Instance?.Clear();
        SR_Target.Instance?.Owner.Destroy();
    }

    /// <summary>Builds the next road from a point in the world: ten parts now, the rest over the next second.</summary>
    public void Generate(Vector3 startPosition, bool isClear)
    {
        endPosition = partsParent.ToLocal(startPosition);
        isGeneratingNow = true;
        countGeneratedParts = 0;
        if (isClear)
        {
            parts.Clear();
        }

        // With 3 roads this holds from index 2. It must be settled before any part is made, as
        // GenerateMesh reads the flag at the road's last part.
        if (howManyRoadsWasGenerated >= levelConfig.roads.Length - 1)
        {
            Controller.isLastBasicRoad = true;
        }

        countNeedGenerateParts = levelConfig.roads[howManyRoadsWasGenerated].platforms.Length;
        roadPathVectors = Path(countNeedGenerateParts);
        PlaceCubes();
        for (var i = 0; i < Math.Min(PartsAtOnce, countNeedGenerateParts); i++)
        {
            GenerateMesh(roadPathVectors[i]);
        }

        building = Run(DelayedGenerate());
    }

    /// <summary>
    /// A road of 40 parts leaves 30 for here, at least 0.9 seconds of waiting. The road count rises
    /// only at the end, because GenerateMesh uses it as the current road's index.
    /// </summary>
    public IEnumerator<Wait> DelayedGenerate()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        for (var i = PartsAtOnce; i < countNeedGenerateParts; i++)
        {
            yield return Wait.Seconds(0.03f);
            GenerateMesh(roadPathVectors[i]);
        }

        yield return Wait.Seconds(0.05f);
        isGeneratingNow = false;
        howManyRoadsWasGenerated++;
    }

    /// <summary>Builds one part along a vector of the path.</summary>
    public void GenerateMesh(Vector3 vec)
    {
        var isLast = countGeneratedParts + 1 == countNeedGenerateParts;
        var part = (isLast ? partJumperPrefab : partPrefab)();
        var owner = partsParent.Add(part.Owner);
        owner.LocalPosition = endPosition;
        owner.LocalRotation = RoadWelding.Pose(vec, endRotationZ);
        // A road's first part is never welded: it starts apart, even though parts may still hold
        // the end of the road before.
        if (countGeneratedParts > 0 && parts.LastOrDefault()?.Owner is { } last)
        {
            RoadWelding.Weld(owner, part.mf, part.verticesInfo.Select(v => (v.vertexIndex, v.delta)), last);
            // Handed over after the weld, so that the collider gets the bent mesh.
            part.mc?.Mesh = part.mf;
        }

        endRotationZ = RoadWelding.NextRoll(endRotationZ, countGeneratedParts, countNeedGenerateParts);
        // Read back after the weld, so that any move it gives the owner carries into the next
        // part.
        endPosition = owner.LocalPosition;
        if (!isLast)
        {
            part.mr.SharedMaterial = mats[countGeneratedParts % 2];
        }

        if (countGeneratedParts == 0 && howManyRoadsWasGenerated == 0)
        {
            RoadApron.Add(owner, part.mf, mats);
        }

        part.partSpeedProgress = levelConfig.speedEarth;
        if (countGeneratedParts >= FirstRingPart && !isLast)
        {
            SpawnRings(part, levelConfig.roads[howManyRoadsWasGenerated].platforms[countGeneratedParts]);
        }

        AddCameraPoints(owner, isLast);
        (part.index, part.road) = (countGeneratedParts, howManyRoadsWasGenerated);
        // Added before SpawnTarget, which places the target from parts[^1]. The count rises only
        // after the material, rings, camera points and index have used it.
        parts.Add(part);
        countGeneratedParts++;
        if (isLast && Controller.isLastBasicRoad)
        {
            part.type = SR_Part_Type.JumpToTarget;
            SpawnTarget();
        }
    }

    /// <summary>
    /// Conditions from 12 up use the four-lane offsets. Flags of true, false, true give two rings,
    /// at offsets 0 and 2 with colours 0 and 2, so colours must reach the last ringed lane.
    /// </summary>
    public void SpawnRings(SR_Part _part, SlimeConfig.Platform _platform)
    {
        var condition = _platform.ringsCondition;
        var offsets = (int)condition > 11 ? _part.offsets_X_For4Colors : _part.offsets_X_For3Colors;
        var settings = ringscondition_settings[(int)condition];
        var rings = new SR_Ring[GetCountRings(condition)];
        var next = 0;
        for (var lane = 0; lane < settings.bools.Length; lane++)
        {
            if (!settings.bools[lane])
            {
                continue;
            }

            var ring = RingTemplate(_platform.ringType)();
            ring.color = _platform.colors[lane];
            _part.Owner.Add(ring.Owner).LocalPosition = new Vector3(offsets[lane], 0, 0);
            rings[next++] = ring;
        }

        // Set before SetRings, which reads the sign of the speed: -2 becomes 2 with the ring
        // starting to the right.
        if (settings.isMove)
        {
            (_part.isMoveRing, _part.speedMoveRing) = (true, _platform.moveSpeed);
        }

        _part.SetRings(rings, condition);
    }

    public void SpawnTarget()
    {
        var target = targetPrefab();
        // The offset runs along the world's axes, so the tilt of the last part does not turn it.
        partsParent.Add(target.Owner).Position = parts[^1].Owner.Position + new Vector3(0, 0.18f, 1.55f);
    }

    /// <summary>Builds the next road once the ball nears the end of this one, one jump ahead of it.</summary>
    public void CheckNeedGenerateNextRoad()
    {
        if (isGeneratingNow || howManyRoadsWasGenerated >= levelConfig.roads.Length)
        {
            return;
        }

        var end = partsParent.ToWorld(endPosition);
        if (Vector3.DistanceSquared(end, SR_Ball.Instance!.Owner.Position) <= generateNextRoadSqrDistance)
        {
            Generate(end + SR_Ball.Instance.jumpVector, isClear: false);
        }
    }

    public void AddPartInDestroyList(SR_Part _part) => forDelete.Add(_part);

    /// <summary>
    /// Leaves parts at once while the object lingers. The entry in forDelete stays until
    /// DestroyAllParts.
    /// </summary>
    public void DestroyPart(SR_Part _part)
    {
        parts.Remove(_part);
        _part.Owner.Destroy(5);
    }

    public void DestroyAllParts(bool isImmediately)
    {
        foreach (var part in parts.Concat(forDelete))
        {
            // forDelete may still hold parts that DestroyPart has already destroyed; they are
            // skipped.
            if (part.OrNull() is not null)
            {
                part.Owner.Destroy(isImmediately ? 0.01f : 2 + Dice.Range(-0.3f, 0.3f));
            }
        }

        parts.Clear();
        forDelete.Clear();
    }

    public Material GetMaterialColor(SR_RoadGenerator_Colors _color) => colorsMaterials_settings[(int)_color];

    public int GetCountRings(SR_RoadGenerator_RingsCondition condition) =>
        ringscondition_settings[(int)condition].bools.Count(flag => flag);

    /// <summary>
    /// The split at 12 must agree with the one in SpawnRings.
    /// </summary>
    public int GetMaxCountRings(SR_RoadGenerator_RingsCondition condition) => (int)condition < 12 ? 3 : 4;

    protected override void OnCreate() => Instance = this;

    private Func<SR_Ring> RingTemplate(SR_Ring_Type type) => type switch
    {
        SR_Ring_Type.Selector => ringSelectorPrefab,
        SR_Ring_Type.Coin => ringCoinPrefab,
        _ => ringBallPrefab,
    };

    /// <summary>
    /// Must run before countGeneratedParts rises. The last road's end gets 10 points 0.2 apart,
    /// reaching 1.8 units past the first; the end of an earlier road gets a second point 1 unit on.
    /// </summary>
    private void AddCameraPoints(SceneObject part, bool isLast)
    {
        if (SR_CameraMoveController.Instance is not { } camera)
        {
            return;
        }

        var point = part.Position + Vector3.Transform(cameraPositionsOffset, part.Rotation);
        if (countGeneratedParts == 0)
        {
            camera.AddVector(point, 2, -0.2f);
        }
        else if (isLast && Controller.isLastBasicRoad)
        {
            camera.AddVector(point, 10, 0.2f);
        }
        else if (isLast)
        {
            camera.AddVector(point, 2, 1);
        }
        else
        {
            camera.AddVector(point, 1, 0);
        }
    }

    /// <summary>Straight at first, then drifting and climbing a little, and up into a ramp at the end.</summary>
    private static Vector3[] Path(int count)
    {
        var path = new Vector3[count];
        var (drift, period) = (Vector3.Zero, 25);
        for (var i = 0; i < count; i++)
        {
            Vector3 vector;
            if (i == 0)
            {
                vector = Vector3.UnitZ;
            }
            else if (i < count - 7)
            {
                // The drift is zero until part 25. The new period is tested against i itself, not
                // counted from here: after 25, a period of 26 changes the drift at the very next
                // part, and one of 20 at part 40.
                if (i % period == 0)
                {
                    drift = new Vector3(Dice.Range(-0.016f, 0.016f), Dice.Range(-0.014f, 0.014f), 0);
                    period = Dice.Range(20, 30);
                }

                vector = path[i - 1] + drift;
                // The previous vector is already PartLength long, so the drift and these limits
                // are measured against that length, not against a unit vector.
                vector = vector with { X = Math.Clamp(vector.X, -0.08f, 0.08f), Y = Math.Clamp(vector.Y, -0.077f, 0.077f) };
            }
            else
            {
                // The last seven parts, 33 to 39 in a road of 40, each bend on from the one
                // before.
                vector = RoadWelding.Ramp(path[i - 1], new Vector3(0, 0.5f, 2.5f));
            }

            path[i] = Vector3.Normalize(vector) * RoadWelding.PartLength;
        }

        return path;
    }

    /// <summary>
    /// Needs the new path, and must run before the first part is made, since GenerateMesh moves
    /// endPosition. A road of 40 parts gets points at parts 0 and 25.
    /// </summary>
    private void PlaceCubes()
    {
        if (SR_CubesGenerator.Instance is not { } cubes)
        {
            return;
        }

        var point = partsParent.ToWorld(endPosition);
        for (var i = 0; i < roadPathVectors.Length; i++)
        {
            if (i % 25 == 0)
            {
                cubes.AddVector(point);
            }

            point += roadPathVectors[i];
        }

        cubes.Generate();
    }
}
