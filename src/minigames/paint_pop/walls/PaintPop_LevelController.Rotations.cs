namespace SlimeToy.PaintPop;

// Which program each wall turns by.
public sealed partial class PaintPop_LevelController
{
    public required PP_Presets[] presets;

    // Ranges of preset indexes. Each must span two whole numbers, since a station's walls need different ones.
    public Vector2 easyRot = new(0, 15);
    public Vector2 mediumRot = new(15, 75);
    public Vector2 hardRot = new(60, 135);

    /// <summary>Those of the first station's walls.</summary>
    public PaintPop_WallRotation[] wallsRotation = [];

    /// <summary>The preset index drawn last, and that of the wall before.</summary>
    public int tempInt;
    public int tempIntOld;

    public void InitRotation(int level)
    {
        foreach (var (index, wall) in emptydisks.SelectMany(station => station.walls.Index()))
        {
            do
            {
                tempInt = GetRotationPresetIndex(level);
            }
            while (index > 0 && tempInt == tempIntOld);

            tempIntOld = tempInt;
            InitRotation(wall.wallRotation, tempInt);
        }

        wallsRotation = emptydisks[0].GetAllWallsRotation();
    }

    public int GetRotationPresetIndex(int level)
    {
        var band = level <= 7 ? easyRot : level <= 40 ? mediumRot : hardRot;
        return (int)Dice.Range(band.X, band.Y);
    }

    /// <summary>An index beyond the table wraps onto it, but keeps its own higher speed.</summary>
    public void InitRotation(PaintPop_WallRotation wallRotation, int num)
    {
        wallRotation.isRotate = true;
        wallRotation.SetProgram(presets[num % presets.Length].program, num);
        wallRotation.FullResetRotation();
    }

    public void PauseRotation() => Array.ForEach(wallsRotation, rotation => rotation.isRotate = false);

    public void UnPauseRotation() => Array.ForEach(wallsRotation, rotation => rotation.isRotate = true);
}
