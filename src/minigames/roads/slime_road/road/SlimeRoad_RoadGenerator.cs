namespace SlimeToy.Roads;

/// <summary>
/// Builds the slime road as the level goes on, a whole road or flight in one frame: a hopping road of 50 bent
/// parts with a ring now and then, or a straight line of 11 flight parts with seven rings high above.
/// </summary>
public sealed class SlimeRoad_RoadGenerator : Component
{
    public const int RoadParts = 50;
    public const int FlightParts = 11;
    private const int FirstRingPart = 5;

    public SlimeRoad_RoadGenerator_Type type;
    public required Func<SlimeRoad_Part> partPrefab;
    public required SceneObject partsParent;
    public required Func<SlimeRoad_Part> flyPartPrefab;

    /// <summary>The part's mesh, whose rear edge is found when the templates are made.</summary>
    public required Mesh mesh;

    public List<SlimeRoad_RoadGenerator_VertexInfo> verticesInfo = [];
    public required Func<SlimeRoad_Ring> ringPrefab;

    /// <summary>Seconds added, ring by ring, to the delay of the rings' appearing.</summary>
    public float ringRevealDelta = 0.25f;

    public float curRingReveal;

    /// <summary>The last part of every road.</summary>
    public required Func<SlimeRoad_Part> partJumperPrefab;

    public required Func<SlimeRoad_Target> targetPrefab;
    public Vector3 endPosition;
    public float endRotationZ;
    public Vector3[] roadPathVectors = [];

    /// <summary>The present road's parts that the ball has not left. Made with the generator.</summary>
    public List<SlimeRoad_Part> parts = [];

    public required Material[] mats;
    public int countGeneratedParts;
    public int countNeedGenerateParts;
    public int howManyRoadsWasGenerated;
    public List<SlimeRoad_Part> forDelete = [];

    /// <summary>Which flight ring from the end is the second crystal ring.</summary>
    public int tempIntForCrystal;

    public static SlimeRoad_RoadGenerator? Instance { get => field.OrNull(); private set; }

    private static SlimeRoad_Controller Controller => SlimeRoad_Controller.Instance!;

    public void Init()
    {
        howManyRoadsWasGenerated = 0;
        DestroyAllParts(isImmediately: true);
        SlimeRoad_Target.Instance?.Owner.Destroy();
    }

    /// <summary>Builds a whole road or flight from a point in the world, and replaces the list of parts with it.</summary>
    public void Generate(SlimeRoad_RoadGenerator_Type _type, Vector3 startPosition)
    {
        endPosition = partsParent.ToLocal(startPosition);
        countGeneratedParts = 0;
        parts.Clear();
        curRingReveal = 0;
        Controller.isLastBasicRoad = Controller.currentLevel < 4 || Controller.currentScore >= Controller.scoreToEndLevel;
        type = _type;
        countNeedGenerateParts = _type == SlimeRoad_RoadGenerator_Type.BasicParts ? RoadParts : FlightParts;
        roadPathVectors = Path(countNeedGenerateParts);
        if (_type == SlimeRoad_RoadGenerator_Type.FlyParts)
        {
            tempIntForCrystal = Dice.Range(3, 6);
        }

        foreach (var vector in roadPathVectors)
        {
            if (_type == SlimeRoad_RoadGenerator_Type.BasicParts)
            {
                GenerateMesh(vector);
            }
            else
            {
                GenerateFlyPart(vector);
            }
        }

        howManyRoadsWasGenerated++;
    }

    public void GenerateMesh(Vector3 vec)
    {
        var c = countGeneratedParts;
        var isLast = c + 1 == countNeedGenerateParts;
        var part = (isLast ? partJumperPrefab : partPrefab)();
        var owner = partsParent.Add(part.Owner);
        owner.LocalPosition = endPosition;
        owner.LocalRotation = RoadWelding.Pose(vec, endRotationZ);
        if (parts.LastOrDefault()?.Owner is { } last)
        {
            RoadWelding.Weld(owner, part.mf, verticesInfo.Select(v => (v.vertexIndex, v.delta)), last);
        }

        part.mc.Mesh = part.mf;
        endRotationZ = RoadWelding.NextRoll(endRotationZ, c, countNeedGenerateParts);
        endPosition += vec;
        if (!isLast)
        {
            part.mr.SharedMaterial = mats[c % mats.Length];
        }

        if (c == 0 && howManyRoadsWasGenerated == 0)
        {
            RoadApron.Add(owner, part.mf, mats);
        }

        if (c == 0 && howManyRoadsWasGenerated > 0)
        {
            (part.type, part.partLength, part.partSpeedProgress) = (SlimeRoad_Part_Type.StartJump, 2.2f, 1.5f);
        }

        if (c >= FirstRingPart && c < countNeedGenerateParts - 1)
        {
            PlaceRing(part, c);
        }

        parts.Add(part);
        countGeneratedParts++;
        if (isLast && Controller.isLastBasicRoad)
        {
            part.type = SlimeRoad_Part_Type.JumpToTarget;
            SpawnTarget();
        }
    }

    /// <summary>A part of a flight: straight on along the world's forward axis, a unit from the last.</summary>
    public void GenerateFlyPart(Vector3 _vec)
    {
        var c = countGeneratedParts;
        var part = flyPartPrefab();
        partsParent.Add(part.Owner).LocalPosition = endPosition;
        endPosition += Vector3.UnitZ;
        if (c > 3)
        {
            var crystal = c == countNeedGenerateParts - 1 || c == countNeedGenerateParts - tempIntForCrystal;
            part.SetRing(ringPrefab(), crystal ? SlimeRoad_Ring_Type.Crystal : SlimeRoad_Ring_Type.Slime, curRingReveal);
            curRingReveal += ringRevealDelta;
        }

        if (c == countNeedGenerateParts - 1)
        {
            part.type = SlimeRoad_Part_Type.EndFly;
        }

        parts.Add(part);
        countGeneratedParts++;
    }

    public void SpawnTarget()
    {
        var last = parts[^1].Owner;
        partsParent.Add(targetPrefab().Owner).Position = last.Position + 1.75f * last.Forward;
    }

    public void AddPartInDestroyList(SlimeRoad_Part _part) => forDelete.Add(_part);

    public void DestroyPart(SlimeRoad_Part _part)
    {
        parts.Remove(_part);
        _part.Owner.Destroy(0.01f);
    }

    /// <summary>The present road's parts break their rings first.</summary>
    public void DestroyAllParts(bool isImmediately)
    {
        foreach (var part in parts)
        {
            part.BreakRing(1);
            Discard(part, isImmediately);
        }

        foreach (var part in forDelete)
        {
            Discard(part, isImmediately);
        }

        parts.Clear();
        forDelete.Clear();
    }

    /// <summary>Lists the vertices of the part mesh's rear edge, which are bent onto the part before.</summary>
    public void CalculateVertexInfo() => verticesInfo =
        [.. RoadWelding.RearEdge(mesh).Select(vertex => new SlimeRoad_RoadGenerator_VertexInfo(vertex.Index, vertex.Delta))];

    protected override void OnCreate() => Instance = this;

    private static void Discard(SlimeRoad_Part part, bool isImmediately)
    {
        if (part.OrNull() is not null)
        {
            part.Owner.Destroy(isImmediately ? 0.01f : 2 + Dice.Range(-0.3f, 0.3f));
        }
    }

    // Odd parts start a hop; a ring stands on an even part now and then, never two parts after another.
    private void PlaceRing(SlimeRoad_Part part, int c)
    {
        if (c % 2 == 1)
        {
            part.isStartJump = true;
            return;
        }

        if (Dice.Range(0f, 100f) <= 25 && parts[c - 2].ring is null)
        {
            part.SetRing(ringPrefab(), SlimeRoad_Ring_Type.Slime, curRingReveal);
            curRingReveal += ringRevealDelta;
        }
    }

    /// <summary>A small fresh turn at every step, up into a gentle ramp over the last seven.</summary>
    private static Vector3[] Path(int count)
    {
        var path = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            Vector3 vector;
            if (i == 0)
            {
                vector = Vector3.UnitZ;
            }
            else if (i < count - 7)
            {
                vector = path[i - 1] + new Vector3(Dice.Range(-0.01f, 0.01f), Dice.Range(-0.009f, 0.009f), 0);
                vector = vector with { X = Math.Clamp(vector.X, -0.03f, 0.03f), Y = Math.Clamp(vector.Y, -0.027f, 0.027f) };
            }
            else
            {
                vector = RoadWelding.Ramp(path[i - 1], new Vector3(0, 0.5f, 5));
            }

            path[i] = Vector3.Normalize(vector) * RoadWelding.PartLength;
        }

        return path;
    }
}
