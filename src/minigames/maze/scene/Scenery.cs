namespace SlimeToy.Maze;

/// <summary>The sky, and a pool of the level's paint that laps along the bottom of the screen.</summary>
internal sealed class Scenery : Widget
{
    public Scenery(Maze_LevelController board)
        : base("scenery")
    {
        var far = Wave("far wave").At(110, -850).With(new Sway(60, 6, seconds: 7));
        var near = Wave("near wave").At(-70, -905).With(new Sway(-50, 5, seconds: 5));
        this.With(Kit.Background(), far, near);
        board.ColorsChanged += () =>
        {
            far.Color = board.colorWall;
            near.Color = board.colorFloorPainted.Lighter(0.15f);
        };
    }

    private static Sprite Wave(string name) => new(name, MazeArt.Wave);
}
