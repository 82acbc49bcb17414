using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Driver;

/// <summary>Plays the water glass with the mouse. Points are in the level's world.</summary>
public static class WaterPlayer
{
    private const float StepPerFrame = 0.14f;

    private static HG_Controller Controller =>
        HG_Controller.Instance ?? throw new DriverException("the water glass is not open");

    [Command("water-level N", "loads a level of the water glass")]
    public static void LoadLevel(GameDriver game, ScriptLine line) => game.LoadWaterLevel(line.Int(0));

    /// <summary>The number of the level on screen: past the last, a level shows one of the others, drawn at random.</summary>
    public static int ShownLevel => Controller.currentLevel > Controller.maxLevel
        ? Store.GetInt(HG_Controller.Keys.RandomLevel)
        : Controller.currentLevel;

    /// <summary>The recorded winning stroke of the level on screen, in the level's world.</summary>
    public static Vector2[] WinningStroke => WaterLevelData.Read(ShownLevel).StrokePoints();

    [Command("water-solve", "draws the winning stroke of the water glass's level on screen")]
    public static void Solve(GameDriver game, ScriptLine line) => game.DrawStroke(WinningStroke);

    /// <summary>Drops the round that is being played, and opens a level.</summary>
    public static void LoadWaterLevel(this GameDriver game, int level)
    {
        Controller.StopRoutines();
        Controller.water.isPour = false;
        Controller.currentLevel = level;
        Controller.Init();
        game.Frames(2);
    }

    public static void DrawStroke(this GameDriver game, params Vector2[] corners)
    {
        game.HoldStroke(corners);
        game.Up(Finger.MouseId);
    }

    /// <summary>Draws at an even pace, and keeps the button down at the end.</summary>
    public static void HoldStroke(this GameDriver game, params Vector2[] corners)
    {
        var start = OnScreen(corners[0]);
        game.Down(Finger.MouseId, start.X, start.Y);
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var end = OnScreen(to);
            var frames = MathF.Floor(Vector2.Distance(from, to) / StepPerFrame);
            game.Move(Finger.MouseId, end.X, end.Y, frames * GameDriver.FrameSeconds);
        }
    }

    /// <summary>Where a point of the level's world is shown, as fractions of the screen.</summary>
    public static Vector2 OnScreen(Vector2 point) =>
        Gestures.ToFraction(Controller.camerasForResize[0].WorldToScreen(point.WithZ()).XY());
}
