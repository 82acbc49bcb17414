namespace SlimeToy.Maze;

/// <summary>The level files: a line for each row, with # for a wall, a dot for floor and S for the start.</summary>
public static class MazeFiles
{
    private const string Folder = "minigames/maze/levels/";
    private const char Wall = '#';
    private const char Floor = '.';
    private const char Start = 'S';

    // A taller maze would not fit the border mask.
    private const float MostRowsPerColumn = 1.7f;

    public static int Count { get; } = Assets.List(Folder).Count;

    public static string FileName(int number) => $"{number:00}.txt";

    public static Maze_Level Read(int number) => Parse(Assets.Text(Folder + FileName(number)));

    /// <exception cref="FormatException">The text is not a maze that can be shown.</exception>
    public static Maze_Level Parse(string text)
    {
        var rows = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var letters = string.Concat(rows);
        Require(letters.All(letter => letter is Wall or Floor or Start), "only the letters #, . and S");
        Require(letters.Count(letter => letter == Start) == 1, "one start cell");
        Require(letters.Contains(Floor), "floor to paint");

        var columns = rows[0].Length;
        Require(rows.All(row => row.Length == columns), "rows of one length");
        Require(rows.Length <= columns * MostRowsPerColumn, "more columns for so many rows");

        var level = new Maze_Level();
        (level.startY, level.startX) = Math.DivRem(letters.IndexOf(Start), columns);
        level.Rebuild(columns, rows.Length, (x, y) => rows[y][x] == Wall ? Maze_CellState.Wall : Maze_CellState.Floor);
        return level;
    }

    public static string Format(Maze_Level level) =>
        level.ToText(cell => level.IsWall(cell) ? Wall : cell == level.Start ? Start : Floor);

    private static void Require(bool isMet, string need)
    {
        if (!isMet)
        {
            throw new FormatException($"A maze needs {need}.");
        }
    }
}
