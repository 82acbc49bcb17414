namespace SlimeToy.Helix;

/// <summary>Cuts a platform's circle into gaps, safe sectors and death sectors, and builds it.</summary>
public sealed class BlockGenerator : Component
{
    private const int DrawnWidth = -1;
    private const float RepeatWeight = 0.3f;

    // Puts the first gap just beside the ball.
    private const float FirstBlockTurn = 150;

    /// <summary>One for each <see cref="TypePart"/>, in its order.</summary>
    public required TypePart_Properties[] typePart_Properties;

    public required Func<HelixBlock> blockPrefab;

    /// <summary>Degrees.</summary>
    public int anglePerUnit = 10;

    /// <summary>The sectors of the platform built last.</summary>
    public readonly List<Part> partsList = [];

    // The plans are filled in anew for each platform.
    private readonly List<Part> plans = [];

    // A fast fall passes several platforms a second, and each is an object tree with an emitter of its own.
    private readonly SceneObject sparePlatforms = new SceneObject("spare platforms").Hidden();
    private readonly TypePart[] typeParts = [TypePart.Empty, TypePart.Basic, TypePart.Death];
    private readonly ChanceValuesForRandomize[] chanceValues = ChanceValuesForRandomize.Buckets(3);
    private int restUnitFill;

    public static BlockGenerator? Instance { get => field.OrNull(); private set; }

    public TypePart_Properties PropertiesOf(TypePart type) => typePart_Properties[(int)type];

    /// <summary>A new platform, for the caller to place.</summary>
    /// <param name="chance">The weight of each <see cref="TypePart"/>.</param>
    public HelixBlock GenerateBlock(float[] chance, PositionInfo posInfo)
    {
        PlanParts(chance, posInfo);
        var block = TakeSpare() ?? blockPrefab();
        foreach (var part in partsList)
        {
            if (part.typePart != TypePart.Empty)
            {
                BuildPart(part, block);
            }
        }

        block.Owner.Turn(0, posInfo == PositionInfo.First ? FirstBlockTurn : Dice.Range(0f, 360f), 0);
        block.MarkLast(posInfo == PositionInfo.Last);
        return block;
    }

    /// <summary>Takes back a platform whose sectors have flown and been taken back.</summary>
    public void Recycle(HelixBlock block)
    {
        if (sparePlatforms.Parent is null)
        {
            Owner.Add(sparePlatforms);
        }

        sparePlatforms.Add(block.Owner);
        block.Restore();
    }

    /// <summary>Draws whether a platform gets a swinging death sector.</summary>
    public static bool IsNeedMovePart() => Dice.Range(0f, 100f) <= HelixGame.Instance?.Danger;

    /// <summary>Draws the type of a sector. That of its neighbour is less likely to come again.</summary>
    public int GetRandomIndex(float[] chance, int prevValue)
    {
        Span<float> weights = stackalloc float[chance.Length];
        chance.CopyTo(weights);
        weights[prevValue] *= RepeatWeight;
        return ChanceValuesForRandomize.Draw(chanceValues, weights);
    }

    // Out of its hidden holder, a spare is placed as a new platform is: from the top of the scene.
    private HelixBlock? TakeSpare()
    {
        if (sparePlatforms.Children is not [.., var spare])
        {
            return null;
        }

        spare.SetParent(null);
        return spare.Get<HelixBlock>();
    }

    protected override void OnCreate() => Instance = this;

    private static void BuildPart(Part plan, HelixBlock block)
    {
        if (MeshGenerator.Instance?.GenerateMesh(plan) is not { } part)
        {
            return;
        }

        block.Owner.Add(part.Owner);
        block.partsInBlock.Add(part);
        part.parentBlock = block;
        if (plan.isRotate)
        {
            part.ActivateRotation();
        }
    }

    private void PlanParts(float[] chance, PositionInfo posInfo)
    {
        partsList.Clear();
        restUnitFill = 360 / anglePerUnit;
        if (IsNeedMovePart() && posInfo == PositionInfo.Center)
        {
            AddSwingingPattern();
        }
        else
        {
            AddPart(posInfo == PositionInfo.Last ? TypePart.Basic : TypePart.Empty);
        }

        while (restUnitFill >= 1)
        {
            AddPart(typeParts[GetRandomIndex(chance, partsList[^1].typePartIndex)]);
        }
    }

    private void AddSwingingPattern()
    {
        AddPart(TypePart.Basic, 10);
        AddPart(TypePart.Empty, 6);
        AddPart(TypePart.Death, 4, isNeedRotate: true);
        AddPart(TypePart.Empty, 6);
        AddPart(TypePart.Basic, 10);
    }

    private void AddPart(TypePart type, int angleUnit = DrawnWidth, bool isNeedRotate = false)
    {
        if (angleUnit == DrawnWidth)
        {
            var properties = PropertiesOf(type);
            angleUnit = Math.Min(Dice.Range(properties.minAngleUnit, properties.maxAngleUnit), restUnitFill);
        }

        if (partsList.Count == plans.Count)
        {
            plans.Add(new Part());
        }

        var part = plans[partsList.Count];
        part.typePartIndex = (int)type;
        part.typePart = type;
        part.angleUnit = angleUnit;
        part.angleOffsetUnit = restUnitFill;
        part.isRotate = isNeedRotate;
        partsList.Add(part);
        restUnitFill -= angleUnit;
    }
}
