namespace SlimeToy.Helix;

// Builds the tower, a few platforms ahead of the ball.
public sealed partial class HelixGame
{
    private const int BlocksAhead = 5;

    private static readonly float[] EndChance = [0, 1, 0];

    /// <summary>The pole: two units long, hanging from its pivot, and the parent of the standing platforms.</summary>
    public required SceneObject cylinder;

    public required float distanceBetweenBlocks;
    public required Func<SceneObject> crystalPrefab;
    public required Func<SceneObject> bonusImmortalPrefab;
    public int basicCountBlocks = 15;

    /// <summary>Has no effect: <see cref="CalculateMaxBlockInTower"/> has rates of its own.</summary>
    public float addingBlocksPerLevel = 0.5f;

    public int maxBlockInTower;
    public int howManyBlockWasCreated;

    /// <summary>The platforms that the ball has not dropped below yet, top first.</summary>
    public readonly List<HelixBlock> blocks = [];

    public bool isNeedCrystalInThisLevel;
    public bool isWasCrystalSpawn;
    public int numberFromTheEnd_BlockWithCrystal;
    public bool isWasBonusImmortalSpawn;
    public int numberFromTheEnd_BlockWithImmortalBonus;

    /// <summary>Grows with the level and with the depth in the tower.</summary>
    public float Danger => Math.Clamp(currentLevel * 0.1f + howManyBlockWasCreated * 0.05f, 0, 20);

    // Empty, basic and death sectors in the middle of the tower; the last weight is the danger.
    private readonly float[] middleChance = [0.7f, 10, 0];

    private int BlocksToBuild => maxBlockInTower - howManyBlockWasCreated;

    public int CalculateMaxBlockInTower(int level) => (int)(
        Math.Min(level, 50) * 0.5f
        + basicCountBlocks
        + Math.Clamp(level - 50, 0, 50) * 0.25f
        + Math.Clamp(level - 100, 0, 100) * 0.1f);

    /// <summary>Builds the next platform, unless the last one stands already.</summary>
    public void GenerateBlock()
    {
        if (BlocksToBuild <= 0 || BlockGenerator.Instance is not { } generator)
        {
            return;
        }

        var posInfo = howManyBlockWasCreated == 0 ? PositionInfo.First
            : BlocksToBuild == 1 ? PositionInfo.Last
            : PositionInfo.Center;
        middleChance[2] = Danger;
        var chance = posInfo == PositionInfo.Center ? middleChance : EndChance;

        var block = generator.GenerateBlock(chance, posInfo);
        block.Owner.Position = cylinder.Position - Vector3.UnitY * distanceBetweenBlocks * howManyBlockWasCreated;
        block.Owner.SetParent(cylinder, keepWorldPose: true);
        blocks.Add(block);
        PlaceDueBonuses(block);
        howManyBlockWasCreated++;
    }

    /// <summary>Puts a bonus on a safe sector of a platform. False if it has none.</summary>
    public static bool SpawnPrefabOnBlock(Func<SceneObject> template, HelixBlock block)
    {
        var safeParts = block.partsInBlock.FindAll(part => !part.isDeath);
        if (safeParts.Count == 0)
        {
            return false;
        }

        Dice.Pick(safeParts).pointForCrystal.Add(template());
        return true;
    }

    private void BeginTower()
    {
        rewardPerBlock = currentLevel / 5 + 6;
        maxBlockInTower = CalculateMaxBlockInTower(currentLevel);
        (howManyBlockWasCreated, blocksWasPassed) = (0, 0);
        cylinder.LocalScale = new Vector3(1, distanceBetweenBlocks * maxBlockInTower * 0.5f, 1);
        PlanBonuses();
        for (var i = 0; i < BlocksAhead; i++)
        {
            GenerateBlock();
        }
    }

    private void PlanBonuses()
    {
        isNeedCrystalInThisLevel = currentLevel > 2 && Dice.Range(0, 100) <= 30;
        numberFromTheEnd_BlockWithCrystal = Dice.Range(3, 10);
        numberFromTheEnd_BlockWithImmortalBonus = Dice.Range(6, maxBlockInTower - 4);
        isWasCrystalSpawn = isWasBonusImmortalSpawn = false;
    }

    // A bonus that finds no room on its platform stays due, and goes on the next.
    private void PlaceDueBonuses(HelixBlock block)
    {
        if (isNeedCrystalInThisLevel && !isWasCrystalSpawn && BlocksToBuild <= numberFromTheEnd_BlockWithCrystal)
        {
            isWasCrystalSpawn = SpawnPrefabOnBlock(crystalPrefab, block);
        }

        if (!isWasBonusImmortalSpawn && BlocksToBuild <= numberFromTheEnd_BlockWithImmortalBonus)
        {
            isWasBonusImmortalSpawn = SpawnPrefabOnBlock(bonusImmortalPrefab, block);
        }
    }

    private IEnumerator<Wait> GenerateBlock_Cor()
    {
        yield return Wait.EndOfFrame;
        GenerateBlock();
    }
}
