namespace SlimeToy.PaintPop;

/// <summary>Builds a level's row of stations and lays out their walls. Levels are counted from 0 here.</summary>
public sealed partial class PaintPop_LevelController : Component
{
    private const int WallsInUse = 2;

    public required Func<PaintPop_EmptyDisk> emptyDiskPrefab;
    public float DISTANCE_BETWEEN_DISKS = 3;
    public float TIME_MOVE_TO_DISK = 2;

    /// <summary>The stations of the current row, nearest first.</summary>
    public List<PaintPop_EmptyDisk> emptydisks = [];
    public int lastGeneratedLevel = -1;
    public ChanceValuesForRandomize[] chanceValues = [];

    public static PaintPop_LevelController? Instance { get => field.OrNull(); private set; }

    private static PaintPop_Controller pp_controller => PaintPop_Controller.Current;

    public static int GetCountDisksInLevel(int level) => level switch
    {
        < 3 => 1,
        < 13 => 2,
        < 21 => Dice.Range(2, 4),
        < 31 => 3,
        _ => Dice.Range(3, 5),
    };

    /// <summary>Shows runs that may touch but never overlap. Each is narrower than the limit, or 1 wide.</summary>
    public static void GenerateWall(PaintPop_LevelController_WallSettings wall, int countParts, int maxWidth)
    {
        wall.wp_active = new bool[wall.wallParts.Length];
        for (var run = 0; run < countParts; run++)
        {
            var (start, width) = DrawFreeStretch(wall.wp_active, maxWidth);
            for (var i = start; i < start + width; i++)
            {
                wall.wp_active[i] = true;
                wall.wallParts[i].Active = true;
            }
        }
    }

    /// <summary>A retry keeps the row and its layout, and only draws new rotations.</summary>
    public void Init(int level)
    {
        ResetWalls();
        if (level != lastGeneratedLevel)
        {
            pp_controller.countDisksInLevel = GetCountDisksInLevel(level);
            GenerateEmptyDisks(pp_controller.countDisksInLevel);
            emptydisks.ForEach(station => LayOutWalls(station, level));
        }

        ClearWalls();
        InitRotation(level);
        lastGeneratedLevel = level;
    }

    public void GenerateEmptyDisks(int count)
    {
        emptydisks.ForEach(station => station.Owner.Destroy(0.01f));
        emptydisks.Clear();
        for (var i = 0; i < count; i++)
        {
            var station = emptyDiskPrefab();
            var offset = Vector3.UnitZ * DISTANCE_BETWEEN_DISKS * i;
            Owner.Add(station.Owner).Position = pp_controller.disk.Owner.Position + offset;
            emptydisks.Add(station);
        }
    }

    /// <summary>Draws how many runs a wall gets, from 1 to 4.</summary>
    public int GetCountPartsWall(int level) => 1 + GetRandomIndex(
        [75, Math.Min(3 * (level - 1), 50), Math.Min(level - 1, 50), Math.Min(0.7f * (level - 30), 50)]);

    /// <summary>Draws the limit on the width of a wall's runs, from 1 to 5.</summary>
    public int GetMaxWidthWall(int level) => 1 + GetRandomIndex(
        [25, 35, Math.Min(3 * (level - 1), 50), Math.Min(level - 20, 50), Math.Min(level - 50, 10)]);

    /// <summary>Draws an index by weight. Negative weights are set to 0, and such an index is never drawn.</summary>
    public int GetRandomIndex(float[] weights)
    {
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = Math.Max(weights[i], 0);
        }

        chanceValues = ChanceValuesForRandomize.Buckets(weights.Length);
        return ChanceValuesForRandomize.Draw(chanceValues, weights);
    }

    public void StartDestoryWalls() => emptydisks[pp_controller.curDiskIndex].StartDestoryWalls();

    public void ResetWalls() => emptydisks.ForEach(station => station.ResetWalls());

    public void ClearWalls() => emptydisks.ForEach(station => station.WallSetActive(false));

    protected override void OnCreate() => Instance = this;

    // Three runs take at most 12 segments, so a wall of 14 or more always has room for a fourth.
    private static (int Start, int Width) DrawFreeStretch(bool[] taken, int maxWidth)
    {
        while (true)
        {
            var width = maxWidth > 1 ? Dice.Range(1, maxWidth) : 1;
            var start = Dice.Range(0, taken.Length - width);
            if (!taken.AsSpan(start, width).Contains(true))
            {
                return (start, width);
            }
        }
    }

    private void LayOutWalls(PaintPop_EmptyDisk station, int level)
    {
        foreach (var wall in station.walls.Take(WallsInUse))
        {
            GenerateWall(wall, GetCountPartsWall(level), GetMaxWidthWall(level));
        }

        station.SetCountWall(WallsInUse);
    }
}
