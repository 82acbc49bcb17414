/*
 * Wires the maze's scene together in code. Build makes the main controller first, then the board,
 * halo and ball that refer back to it, and only then the views, because Scenery and BoardView read
 * the board and ball from the controller and subscribe to their events. The helpers return loose
 * sprites and emitters; BoardView later places them in its layers and sizes them for the level.
 */
namespace SlimeToy.Maze;

/// <summary>Builds the maze's scene.</summary>
internal static class MazeScene
{
    private const int LastFixedLevel = 30;
    private const string ShopFolder = "MazeShop/Balls/";

    /// <summary>
    /// Initialised once, so the HUD's open button and the window made in Build belong to the same
    /// shop.
    /// </summary>
    public static SkinShop Shop { get; } = new(
        SFG_Maze.Prefix,
        Pet.LIA_ItemType.Maze,
        LockIndexes.Maze,
        ShopTab.Of(SFG_Maze.Balls, new Phrase("maze/balls"), ShopFolder, BallSkins.All.Select(BallSkins.Showcase)));

    public static SceneObject[] Build()
    {
        var mc = new Maze_MainController { minLevelRandom = LastFixedLevel, maxlevelRandom = MazeFiles.Count + 1 };
        mc.ballSettings = new Maze_BallSettings { ballSettings = BallSkins.All, backGroundColors = MazeArt.WallColors };
        mc.levelController = Board(mc);
        // The halo goes to two owners of its behaviour: the ball's model carries and scales it,
        // while BoardView resizes it at each drawn level so that it stays visible in small cells.
        var halo = Halo();
        mc.ball = Ball(mc, halo);
        mc.gameOverWindowWin = new WinWindow(mc.BtnPlayAfterWin);
        var winEffect = ResultEffects.Win(out var confetti);
        mc.particleWin = confetti;

        return
        [
            new SceneObject("maze", mc, mc.ballSettings, mc.levelController, mc.ball.soundMove),
            new Widget("table", new Scenery(mc.levelController), new BoardView(mc.levelController, mc.ball, halo))
                .AtDepth(Depths.Game),
            Hud(mc),
            mc.gameOverWindowWin,
            winEffect,
            Shop.Build(new SFG_Maze(mc)),
        ];
    }

    /// <summary>
    /// The three sprites have no parent yet; BoardView's constructor puts them between its other
    /// layers, which settles their place in the stack.
    /// </summary>
    private static Maze_LevelController Board(Maze_MainController mc) => new()
    {
        mc = mc,
        colorFloor = MazeArt.Floor,
        colorCell_Floor = MazeArt.FloorJoint,
        maxBackGoundSimilarity = 0.75f,
        borderSprites = MazeArt.Borders,
        backGoundUI = new Sprite("slab", MazeArt.Slab),
        gameSpriteUI = new Picture("floor"),
        borderSpriteUI = new Sprite("borders"),
    };

    private static Maze_Ball Ball(Maze_MainController mc, Sprite halo)
    {
        // Dividing by the art's side turns baseSize into a scale per unit of length: multiplied by
        // 50, it shows the skin 56 units wide.
        var ball = new Maze_Ball
        {
            mc = mc,
            baseSize = 1.12f / BallArt.Side,
            stretchMultiplier = 0.78f,
            ballSprite = new Sprite("skin").With(new Pulse(0.03f, asJelly: true)),
            moveTween = new PositionTween { RealTime = false },
            tweenScale = new ScaleTween { Duration = 0.14f, Ease = Ease.Out, RealTime = false },
            particleMove = Trail(),
            soundMove = new SoundSource(MazeSounds.Roll) { Loop = true },
        };
        // Starts at scale zero, so the ball stays unseen until something scales the model.
        // Stretching acts on this inner widget and movement on the outer one, so neither tween
        // disturbs the other, and the trail is not stretched.
        ball.model = new Widget("model", halo, ball.ballSprite, ball.tweenScale).Scaled(0);
        return new Widget("ball", ball.moveTween, ball.particleMove, ball.model).Add(ball);
    }

    // In a large maze the ball is small, and the same colour as all that it has painted.
    private static Sprite Halo() => new Sprite("halo", BallArt.Halo).With(new Pulse(0.1f, seconds: 0.9f));

    /// <summary>
    /// Shape, size and speed are left out because BoardView sets them from the cell size whenever a
    /// level is drawn.
    /// </summary>
    private static ParticleEmitter Trail() => new()
    {
        Arts = [EffectArt.Drop, EffectArt.Bubble, EffectArt.Sparkle],
        Rate = 80,
        Loops = true,
        Space = Space.World,
        Flat = true,
        Lifetime = (0.25f, 0.55f),
        SizeOverLife = OverLife.FallLate,
        Drag = 3,
    };

    /// <summary>
    /// Besides returning the HUD, this fills the controller's label, skip button and hint, so the
    /// controller and the screen share the same widgets.
    /// </summary>
    private static Widget Hud(Maze_MainController mc)
    {
        var offer = new Maze_TBI { itemIndex = OfferIndexes.Maze[0], timeBetweenOperations = 60 };
        mc.currentLevelLabelUI = new LevelPlate();
        mc.btnSkipLevel = GameHud.OfferButton("skip", Icons.Skip, offer).At(GameHud.InnerX, GameHud.RowY);
        mc.firstLevelHint = new Widget(
            "hint",
            Kit.Image("hand", Pictures.Hand, 190).At(40, -590).With(new Sway(170, 0, 2.2f)),
            GameHud.Hint(new Phrase("maze/hint")).At(0, -790));
        return GameHud.Build(mc.currentLevelLabelUI, mc.btnSkipLevel, Shop.OpenButton(), mc.firstLevelHint);
    }
}
