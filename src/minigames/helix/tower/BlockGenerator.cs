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
        var block = blockPrefab();
        foreach (var part in partsList)
        {
            if (part.typePart != TypePart.Empty)
            {
                BuildPart(part, block);
            }
        }

        block.Owner.Turn(0, posInfo == PositionInfo.First ? FirstBlockTurn : Dice.Range(0f, 360f), 0);
        block.isLast = posInfo == PositionInfo.Last;
        return block;
    }

    /// <summary>Draws whether a platform gets a swinging death sector.</summary>
    public static bool IsNeedMovePart() => Dice.Range(0f, 100f) <= HelixGame.Instance?.Danger;

    /// <summary>Draws the type of a sector. That of its neighbour is less likely to come again.</summary>
    public int GetRandomIndex(float[] chance, int prevValue)
    {
        Span<float> weights = [.. chance];
        weights[prevValue] *= RepeatWeight;
        return ChanceValuesForRandomize.Draw(chanceValues, weights);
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

        partsList.Add(new Part
        {
            typePartIndex = (int)type,
            typePart = type,
            angleUnit = angleUnit,
            angleOffsetUnit = restUnitFill,
            isRotate = isNeedRotate,
        });
        restUnitFill -= angleUnit;
    }
}
