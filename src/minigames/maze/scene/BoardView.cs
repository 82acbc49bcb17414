namespace SlimeToy.Maze;

/// <summary>Shows the board as a slab of candy with channels cut into it. Its children are in board units.</summary>
internal sealed class BoardView : Widget
{
    private const float Rim = 26;
    private const float RecoilUnits = 7;

    // In cells smaller than this the halo stops shrinking with the ball, which would be hard to find.
    private const float SmallestHaloCell = 48;

    private static readonly Vector2 Room = new(1000, 1420);
    private static readonly Vector2 Centre = new(0, -75);

    private readonly Maze_LevelController board;
    private readonly Maze_Ball ball;
    private readonly Sprite halo;
    private readonly Widget layers;
    private readonly BakedLayer relief = new(MazeArt.Relief, Rim);
    private readonly Picture reliefPicture = new("relief");
    private readonly PopIn arrival = new(from: 0.85f, seconds: 0.35f);
    private readonly PositionTween recoil = new() { Ease = Ease.OutBack };
    private readonly ParticleEmitter splash = Effects.Splash(Color.White, count: 9);
    private bool isStale;

    public BoardView(Maze_LevelController board, Maze_Ball ball, Sprite halo)
        : base("board")
    {
        (this.board, this.ball, this.halo) = (board, ball, halo);
        this.At(Centre.X, Centre.Y).With(arrival);

        // A line of the mask is an odd number of pixels wide, so its middle is half a pixel off the cells' edges.
        board.borderSpriteUI.Sized(board.borderMaskWidth, board.borderMaskHeight).At(-0.5f, -0.5f);
        board.borderSpriteUI.Mask = board.borderMask;
        layers = Add(new Widget(
            "layers",
            recoil,
            board.backGoundUI,
            board.gameSpriteUI,
            new SlimeCoat(board),
            board.borderSpriteUI,
            reliefPicture,
            new Widget("splash", splash),
            ball.Owner));

        board.BoardDrawn += FitLevel;
        board.ColorsChanged += () => isStale = true;
        ball.Bumped += Bump;
    }

    protected override void OnLateFrame()
    {
        if (isStale)
        {
            isStale = false;
            relief.Material.Color = board.colorWall;
            relief.Bake(board);
            reliefPicture.Sized(relief.Size).Texture = relief.Texture;
        }
    }

    protected override void OnDestroy() => relief.Dispose();

    private void FitLevel()
    {
        var slab = board.gameSpriteUI.Size + new Vector2(2 * Rim);
        var scale = Math.Min(Room.X / slab.X, Room.Y / slab.Y);
        board.backGoundUI.Sized(slab + new Vector2(2 * MazeArt.SlabMargin));
        layers.Scaled(scale);
        SizeParticles(board._size, scale);
        halo.Sized(BallArt.Halo.Size * Math.Max(1, SmallestHaloCell / board._size));
        arrival.Play();
        isStale = true;
    }

    private void SizeParticles(float cell, float scale)
    {
        var trail = ball.particleMove;
        trail.Clear();
        trail.Shape = EmitterShape.Disc(0.35f * cell);

        // The trail stays behind in the screen's space, which the board's scale does not reach.
        trail.Size = (0.1f * cell * scale, 0.3f * cell * scale);
        trail.Speed = (0.2f * cell * scale, 1.2f * cell * scale);

        splash.Clear();
        splash.Size = (0.14f * cell, 0.32f * cell);
        splash.Speed = (2 * cell, 6 * cell);
        (splash.Cone, splash.Drag, splash.Flat, splash.Gravity) = (95, 6, true, Vector3.Zero);
    }

    private void Bump(Vec2 dir)
    {
        var heading = new Vector3(dir.x, -dir.y, 0);
        recoil.Restart(heading * RecoilUnits, Vector3.Zero, 0.22f);
        splash.Owner.LocalPosition = ball.Owner.LocalPosition + heading * board._size * 0.4f;
        splash.Direction = -heading;
        splash.Color = ball.particleMove.Color;
        splash.Play();

        // The note climbs as the maze fills.
        var painted = 1 - (float)ball.Level.countFloor / ball.maxCountFloor;
        Audio.Play(MazeSounds.Bump, 1, 1 + 0.6f * painted);
    }
}
