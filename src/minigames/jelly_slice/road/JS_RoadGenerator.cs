/*
 * Builds a level's roads one after another, each from the directions that Path draws up. Init
 * clears the previous attempt; Generate lays a road's first parts at once and leaves the rest to
 * DelayedGenerate. Both go through GenerateMesh, which places, welds and furnishes a single part.
 * endPosition, endRotationZ and countGeneratedParts carry the state from part to part, so parts
 * must be laid in order. Each part that ends calls CheckNeedGenerateNextRoad, which starts the
 * next road once this one is fully laid and the runner is near its end.
 */
namespace SlimeToy.JellySlice;

/// <summary>Lays each road of the level as a chain of bent parts, with the rings of every platform.</summary>
public sealed class JS_RoadGenerator : Component
{
    public const float PartLength = 0.2f;

    /// <summary>Roads start straight for this many parts before they drift.</summary>
    private const int FirstDriftPeriod = 25;

    public required Func<JS_Part> partPrefab;
    public required Func<JS_Part> partJumperPrefab;
    public required SceneObject partsParent;
    public required Func<SceneObject> startPrefab;
    public required Func<SceneObject> endPrefab;
    public required Func<SceneObject> slimeLinePrefab;
    public required Func<JS_Ring> ringBallPrefab;
    public required Func<JS_Ring> ringSelectorPrefab;
    public required Func<JS_Ring> ringCoinPrefab;
    public required Func<SceneObject> takeShieldPrefab;
    public required Func<SceneObject> takeSlimePrefab;
    public required Func<SceneObject> takeKeyPrefab;
    public required Func<SceneObject> takeCoinPrefab;
    public required Func<SceneObject> jellyJumper;
    public required Func<SceneObject> targetPrefab;
    public required Material[] mats;
    public required Material[] colorsMaterials_settings;

    public JS_SlimeConfig levelConfig = new();
    /// <summary>
    /// Held in the space of partsParent. Once a part is laid, this is that part's own origin, at
    /// its back face, not the front edge of the road.
    /// </summary>
    public Vector3 endPosition;
    public float endRotationZ;
    public Vector3[] roadPathVectors = [];
    public List<JS_Part> parts = [];
    public List<JS_Part> forDelete = [];
    public int countGeneratedParts;
    public int countNeedGenerateParts;
    /// <summary>
    /// Counts the roads fully laid, and so is also the index of the road in progress: it goes up
    /// only when DelayedGenerate ends.
    /// </summary>
    public int howManyRoadsWasGenerated;
    public Vector3 cameraPositionsOffset = new(0, 0.3f, -0.56f);
    public float generateNextRoadSqrDistance = 10;
    public bool isGeneratingNow;
    public JS_Part? toDelete1;
    public JS_Part? toDelete2;
    public JS_Part? toDelete3;
    public JS_RoadGenerator_RingsCondition_Settings[] ringscondition_settings = JS_RoadGenerator_RingsCondition_Settings.Table();

    public static JS_RoadGenerator? Instance { get => field.OrNull(); private set; }

    private static JS_Controller Controller => JS_Controller.Instance!;

    /// <summary>Clears the previous attempt's roads.</summary>
    public void Init()
    {
        // The laying routine must stop before the parts are cleared, or a half-laid road would go
        // on adding parts to the new attempt.
        StopRoutines();
        Controller.isLastBasicRoad = false;
        howManyRoadsWasGenerated = 0;
        DestroyAllParts(true);
        JS_CameraMoveController.Instance?.Clear();
        foreach (var part in (JS_Part?[])[toDelete1, toDelete2, toDelete3])
        {
            if (part.OrNull() is { } live)
            {
                DestroyPart(live);
            }
        }

        JS_Target.Instance?.Owner.Destroy();
    }

    /// <summary>Lays the next road of the level from a point, ten parts at once and the rest over a few frames.</summary>
    public void Generate(Vector3 startPosition, bool isClear)
    {
        endPosition = startPosition;
        isGeneratingNow = true;
        countGeneratedParts = 0;
        if (isClear)
        {
            parts.Clear();
        }

        var roads = levelConfig.roads;
        // With three roads this holds from index 2. The index is used below without a check, so a
        // caller must not come here once the last road is laid; CheckNeedGenerateNextRoad tests
        // for that before its own call.
        if (howManyRoadsWasGenerated >= roads.Length - 1)
        {
            Controller.isLastBasicRoad = true;
        }

        countNeedGenerateParts = roads[howManyRoadsWasGenerated].platforms.Length;
        roadPathVectors = Path(countNeedGenerateParts);
        var atOnce = Math.Min(10, countNeedGenerateParts);
        for (var i = 0; i < atOnce; i++)
        {
            GenerateMesh(roadPathVectors[i]);
        }

        // Started even when no parts are left to lay, because only this routine clears
        // isGeneratingNow and counts the road. A road of 40 parts leaves 30 to it, 0.03 seconds
        // apart.
        Run(DelayedGenerate(atOnce), "laying");
    }

    /// <summary>The direction of each part: straight at first, then drifting a little, and rising at the end.</summary>
    public static Vector3[] Path(int count)
    {
        var path = new Vector3[count];
        var (drift, period) = (Vector3.Zero, FirstDriftPeriod);
        var rise = Vector3.Normalize(new Vector3(0, 0.5f, 2.5f));
        for (var i = 0; i < count; i++)
        {
            Vector3 v;
            if (i == 0)
            {
                v = Vector3.UnitZ;
            }
            else if (i < count - 7)
            {
                // The test is on the part's index, not on the parts since the last change. If the
                // draw at part 25 gives a period of 28, the drift changes again at part 28; if it
                // gives 20, not before part 40.
                if (i % period == 0)
                {
                    (drift, period) = (new Vector3(Dice.Range(-0.008f, 0.008f), 0, 0), Dice.Range(20, 30));
                }

                v = path[i - 1] + drift;
                // The previous direction is 0.2 long, so a sideways limit of 0.01 keeps the road
                // within about 3 degrees of straight ahead.
                v = v with { X = Math.Clamp(v.X, -0.01f, 0.01f), Y = Math.Clamp(v.Y, -0.01f, 0.01f) };
            }
            else
            {
                // The last seven parts each turn about 30% of the remaining way towards the rise,
                // which leaves some 8% of the turn at the end (0.7 to the seventh power).
                v = Vector3.Lerp(Vector3.Normalize(path[i - 1]), rise, 0.3f);
            }

            path[i] = Vector3.Normalize(v) * PartLength;
        }

        return path;
    }

    public void CheckNeedGenerateNextRoad()
    {
        // While a road is being laid endPosition still moves and the road is not yet counted, so a
        // second call would lay the same road again.
        if (isGeneratingNow || howManyRoadsWasGenerated >= levelConfig.roads.Length)
        {
            return;
        }

        // endPosition is local to partsParent and is taken to world space to be compared with the
        // runner. The squared limit of 10 is about 3.2 units, or some 16 parts before the end.
        if (Vector3.DistanceSquared(JS_Ball.Instance!.Owner.Position, partsParent.ToWorld(endPosition)) <= generateNextRoadSqrDistance)
        {
            // The runner is still on the current road, so its parts stay in the list.
            Generate(endPosition + JS_Ball.Instance.jumpVector, isClear: false);
        }
    }

    public void AddPartInDestroyList(JS_Part part) => forDelete.Add(part);

    public void DestroyPart(JS_Part part)
    {
        // The part leaves this list at once, while its object lives on for the delay. If it has
        // ended, forDelete still holds it.
        parts.Remove(part);
        part.Owner.Destroy(5);
    }

    public void DestroyAllParts(bool isImmediately)
    {
        // A part that has ended but is still near the runner is in both lists, and parts destroyed
        // earlier may linger in forDelete, hence the test for live ones.
        foreach (var part in parts.Concat(forDelete))
        {
            if (part.OrNull() is { } live)
            {
                live.Owner.Destroy(isImmediately ? 0.01f : 2 + Dice.Range(-0.3f, 0.3f));
            }
        }

        parts.Clear();
        forDelete.Clear();
    }

    /// <summary>
    /// The colour's value is the index, so the array must follow the order of the enum.
    /// </summary>
    public Material GetMaterialColor(JS_RoadGenerator_Colors color) => colorsMaterials_settings[(int)color];

    public int GetCountRings(JS_RoadGenerator_RingsCondition condition) =>
        ringscondition_settings[(int)condition].bools.Count(filled => filled);

    /// <summary>
    /// Rests on the numbering of the conditions: value 11 gives 3 and value 12 gives 4, so a new
    /// condition with three lanes needs a number below 12.
    /// </summary>
    public static int GetMaxCountRings(JS_RoadGenerator_RingsCondition condition) => (int)condition < 12 ? 3 : 4;

    /// <summary>A finish target behind the last part. No level ends in one, but a developer may place it.</summary>
    public void SpawnTarget()
    {
        if (parts.LastOrDefault() is { } last)
        {
            var target = partsParent.Add(targetPrefab());
            target.Position = last.Owner.Position + new Vector3(0, 0.18f, 1.55f);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        parts = [];
    }

    private IEnumerator<Wait> DelayedGenerate(int from)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        for (var i = from; i < roadPathVectors.Length; i++)
        {
            yield return Wait.Seconds(0.03f);
            GenerateMesh(roadPathVectors[i]);
        }

        yield return Wait.Seconds(0.05f);
        isGeneratingNow = false;
        howManyRoadsWasGenerated++;
    }

    private void GenerateMesh(Vector3 vec)
    {
        var isLast = countGeneratedParts + 1 == countNeedGenerateParts;
        var part = (isLast ? partJumperPrefab : partPrefab)();
        var road = howManyRoadsWasGenerated;
        var isLastRoad = road >= levelConfig.roads.Length - 1;
        partsParent.Add(part.Owner);
        part.Owner.LocalPosition = endPosition;
        part.Owner.LocalRotation = Angles.Facing(vec, Vector3.UnitY) * Angles.About(Vector3.UnitZ, endRotationZ);
        if (road == 0)
        {
            StoreFirst(part);
        }

        // A road's first part is not welded: it stays at the start point given to Generate, apart
        // from the road before.
        if (countGeneratedParts > 0 && parts.LastOrDefault() is { } previous)
        {
            Weld(part, previous);
        }

        // Eases the roll out over the last five parts. The change comes after the part has been
        // turned, so it shows from the next one on: in a road of 40, a roll of 15 at part 35 is
        // down to about 1.9 at part 39.
        if (countGeneratedParts + 5 >= countNeedGenerateParts)
        {
            endRotationZ *= 0.6f;
        }

        endRotationZ = Math.Clamp(endRotationZ, -15, 15);
        // Read back from the part because the weld may have moved it.
        endPosition = part.Owner.LocalPosition;
        if (part.type == JS_Part_Type.Basic)
        {
            // Candy stripes: bands of four parts in turn.
            part.mf.SharedMaterial = mats[countGeneratedParts / 4 % 2];
        }

        part.partSpeedProgress = levelConfig.speedEarth * 1.2f;
        // The first five parts and the last one carry no rings, whatever their platform entry
        // says.
        if (countGeneratedParts > 4 && !isLast)
        {
            SpawnRings(part, levelConfig.roads[road].platforms[countGeneratedParts]);
        }

        var (count, step) = countGeneratedParts == 0 ? (2, -0.2f)
            : isLast && isLastRoad ? (10, 0.2f)
            : isLast ? (2, 1f)
            : (1, 0f);
        // The offset turns with the part, so the camera's path bends with the road. It has to be
        // worked out after the weld, which settles where the part lies.
        var cameraPoint = part.Owner.Position + Vector3.Transform(cameraPositionsOffset, part.Owner.Rotation);
        JS_CameraMoveController.Instance?.AddVector(cameraPoint, count, step);
        (part.index, part.road) = (countGeneratedParts, road);
        Markers(part, isLastRoad);
        parts.Add(part);
        countGeneratedParts++;
        if (isLast && isLastRoad)
        {
            // The last part of every road comes from the same prefab; this type is what makes
            // EndPart finish the level here instead of starting a jump to another road.
            part.type = JS_Part_Type.JumpToTarget;
        }
    }

    private void StoreFirst(JS_Part part)
    {
        switch (countGeneratedParts)
        {
            case 0:
                toDelete1 = part;
                break;
            case 1:
                toDelete2 = part;
                break;
            case 2:
                toDelete3 = part;
                break;
        }
    }

    /// <summary>Moves the part's back face onto the front face of the one before, whatever the turn between them.</summary>
    private static void Weld(JS_Part part, JS_Part previous)
    {
        // Each welded part gets a mesh of its own, so that bending its back face does not bend
        // other parts that use the same mesh.
        var mesh = part.mf.Mesh!.Copy();
        part.mf.Mesh = mesh;
        // The new part's length is used for the previous one too, so the two must be equally long
        // for the faces to meet.
        var frontOfPrevious = previous.Owner.LocalPosition + Vector3.Transform(Vector3.UnitZ * part.partLength, previous.Owner.LocalRotation);
        part.Owner.LocalPosition = frontOfPrevious;
        var toPart = Quaternion.Inverse(part.Owner.LocalRotation);
        var vertices = mesh.Vertices;
        foreach (var info in part.verticesInfo)
        {
            // Each vertex is turned as the previous part is and then taken into this part's own
            // space. When both parts face the same way the two turns cancel and the vertex keeps
            // its place.
            var onPrevious = frontOfPrevious + Vector3.Transform(info.delta, previous.Owner.LocalRotation);
            vertices[info.vertexIndex] = Vector3.Transform(onPrevious - frontOfPrevious, toPart);
        }

        mesh.Vertices = vertices;
        mesh.RecalculateNormals();
    }

    private void Markers(JS_Part part, bool isLastRoad)
    {
        if (countGeneratedParts == 0)
        {
            part.Owner.Add(startPrefab());
        }

        // This is the last part but one, 38 in a road of 40; a road of a single part gets no end
        // marker.
        if (countGeneratedParts == countNeedGenerateParts - 2)
        {
            var end = part.Owner.Add(endPrefab());
            if (!isLastRoad)
            {
                var line = part.Owner.Add(slimeLinePrefab());
                line.Rotation = Quaternion.Identity;
                if (end.Children.Count > 0)
                {
                    end.Children[0].Active = false;
                }
            }
        }
    }

    private void SpawnRings(JS_Part part, JS_SlimeConfig.Platform platform)
    {
        var settings = ringscondition_settings[(int)platform.ringsCondition];
        var offsets = part.offsets_X_For3Colors;
        var rings = new List<JS_Ring>();
        for (var lane = 0; lane < settings.bools.Length; lane++)
        {
            if (!settings.bools[lane])
            {
                continue;
            }

            var ring = platform.ringType switch
            {
                JS_Ring_Type.Coin => ringCoinPrefab(),
                JS_Ring_Type.Selector => ringSelectorPrefab(),
                _ => ringBallPrefab(),
            };
            (ring.color, ring.knifeType) = (platform.colors[lane], platform.knifeType);
            part.Owner.Add(ring.Owner);
            // A lone ring in the middle lane may be shifted by its platform: a placement of -1
            // puts it at x = -0.13. The others keep to their lane's offset.
            var x = platform.ringsCondition == JS_RoadGenerator_RingsCondition.RC_010 ? platform.placement * 0.13f : offsets[lane];
            ring.Owner.LocalPosition = new Vector3(x, 0, part.partLength / 2);
            ring.Owner.LocalRotation = Quaternion.Identity;
            // Must come before SetRings, which reads the sweep's flag and speed. As it runs once
            // for each filled lane, a platform without any sets no flags.
            MarkPart(part, platform, settings);
            rings.Add(ring);
        }

        part.SetRings([.. rings], platform.ringsCondition);
    }

    private void MarkPart(JS_Part part, JS_SlimeConfig.Platform platform, JS_RoadGenerator_RingsCondition_Settings settings)
    {
        if (platform.knifeType == JS_Knife_Type.Gate)
        {
            part.isTouchGates = true;
        }

        // The flag doubles as a guard: with several lanes filled, the jumper is still added only
        // once.
        if (platform.knifeType == JS_Knife_Type.JumpToFinish && !part.isJumpHere)
        {
            part.isJumpHere = true;
            part.Owner.Add(jellyJumper());
        }

        if (settings.isMove)
        {
            (part.isMoveRing, part.speedMoveRing) = (true, platform.moveSpeed);
        }
    }
}
