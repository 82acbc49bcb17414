using SlimeToy.Maze;

namespace SlimeToy.Driver;

/// <summary>Opens the maze's level maker, and writes what it saves as the file of the next level.</summary>
public static class MazeWorkbench
{
    private const string Folder = "artifacts/mazes";

    [DeveloperScene("maze-maker")]
    public static SceneObject[] Maker() =>
        [new SceneObject("texts", new LocalizationAssistant()), .. MakerScene.Build(level => Save(level, Folder))];

    [Command("maze-draw left|right|middle X Y [X Y]...", "drags a button through cells of the maze maker's grid")]
    public static void Draw(GameDriver game, ScriptLine line) => game.DrawCells(
        line.Choice<MouseButton>(0),
        [.. Enumerable.Range(0, line.Count / 2).Select(i => new Vec2(line.Int(2 * i + 1), line.Int(2 * i + 2)))]);

    /// <summary>Goes from corner to corner a cell at a time, first along the row and then along the column.</summary>
    public static void DrawCells(this GameDriver game, MouseButton button, params Vec2[] corners)
    {
        var maker = Scenes.Find<Maze_LM>() ?? throw new DriverException("the maze maker is not open");
        var cell = corners[0];
        Hold(true);
        foreach (var corner in corners)
        {
            while (cell != corner)
            {
                var gap = corner - cell;
                cell += gap.x != 0 ? new Vec2(Math.Sign(gap.x), 0) : new Vec2(0, Math.Sign(gap.y));
                Hold(true);
            }
        }

        Hold(false);

        void Hold(bool held)
        {
            var widget = maker.switchers[cell.x, cell.y].widget;
            if (!widget.Active)
            {
                // A hidden switch has no place of its own on screen, so the press would land on another.
                throw new DriverException($"cell {cell.x} {cell.y} is outside the grid");
            }

            var point = widget.Box.Centre + Screen.Centre;
            game.Engine.Input.MouseButtonChanged(button, held, point);
            game.Frames(1);
        }
    }

    /// <summary>Writes the file, unless the game could not load it, and says how that went.</summary>
    public static string Save(Maze_Level level, string folder)
    {
        var text = MazeFiles.Format(level);
        try
        {
            var verdict = new MazeSolver(MazeFiles.Parse(text)).IsTrapFree() ? "" : ", but it can trap the ball";
            var path = Enumerable.InfiniteSequence(MazeFiles.Count + 1, 1)
                .Select(number => Path.Combine(folder, MazeFiles.FileName(number)))
                .First(candidate => !File.Exists(candidate));
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, text);
            return $"Saved {path}{verdict}.";
        }
        catch (Exception trouble) when (trouble is FormatException or IOException)
        {
            return $"Not saved. {trouble.Message}";
        }
    }
}
