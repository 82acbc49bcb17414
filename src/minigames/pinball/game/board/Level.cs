/*
 * Builds one board in Init, then stands between its parts and the round. Init takes the lists and
 * fields set beforehand, makes the background, ball point, trail, lower table, ball and bricks,
 * and joins them by events. In play those events come back to handlers here, which add score,
 * change shared state or raise the board's own events. The shared state it writes is the world's
 * gravity and, in the model, the ball's start point and the bridge flag. NewBall, ResetDrawLine
 * and the flippers' part of ResetBoost have nothing to act on until Init has run.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// The board of one level. It completes itself from the style's templates, takes the round's commands (flippers,
/// launch, boosts), feeds the paint trail, aims the slow-motion kick and keeps the boss's wait zone, and tells the
/// round when a ball or the level is over.
/// </summary>
public sealed partial class Level : Component
{
    /// <summary>The size of the style's table picture, in world units.</summary>
    public static readonly Vector2 TableSize = new(6.7f, 11.4f);

    public SpriteRenderer? spriteFrontGround;
    public List<SpriteRenderer> spriteFrontGroundAddItems = [];
    public List<SpriteRenderer> spriteBackGroundAddItems = [];
    /// <summary>
    /// Has to be filled before Init, which copies it into the cell group once: a cell added here
    /// later gets no blot and does not count towards the win.
    /// </summary>
    public List<ColorCell> colorCellList = [];
    public List<SceneObject> nodesCirclesList = [];
    public List<BumperCircle> circlesList = [];
    public List<ButtonCircle> buttonCirclesList = [];
    public List<SceneObject> nodesBricksList = [];
    public List<Brick> bricksList = [];
    public List<Bridge> bridgesList = [];
    public List<Lazer> lazersList = [];
    public List<EngineColors> enginesList = [];
    public List<Flipper> flippersLevel = [];
    public string style_name = "";
    public string level_name = "";

    /// <summary>Which of the style's roofs the board has, for the table drawn under it.</summary>
    public int outline;

    /// <summary>Which lower table the board stands on: its flippers, slings and the table drawn under them.</summary>
    public int lower;
    public SpriteRenderer? level_glow_1;
    public SpriteRenderer? level_glow_2;
    public ClockFace? clock;

    public ScriptableLevelAction? boostSlowMotion;
    public ScriptableLevelAction? boostFlippers;
    public ScriptableLevelAction? boostSuperBall;
    public BallController? ballController;
    public ColorCellGroup? colorCellGroup;
    public BallPoint? ballPoint;
    public SloppersZone? sloppersZone;
    public FlipperZone? flipperZone;
    public DrawLine? drawLine;
    public SteamTimer? steamTimer;
    public List<ScriptableLevelAction> listScriptableLevelAction = [];
    public Vector3 vecDirectTargetLine;
    public Vector3 direction;
    public bool isAreaLimit;
    public bool isDisableDrawLine;
    public bool isBallInAreaWaitBoss;

    private bool isSlowMotionProcess;

    public event Action<bool>? eventGameOver;

    public event Action? eventUpperOrderPaint;

    public event Action<BallController>? eventUpdateDrawLine;

    public event Action? eventActionDeadPit;

    public bool IsShowTimer
    {
        // Without a clock the value is dropped, not kept for a clock that is set later.
        set => clock?.IsShow = value;
    }

    public bool IsShowBallPoint
    {
        set => ballPoint?.IsShow = value;
    }

    /// <summary>Slow motion: low gravity and a slowed ball, for an aimed kick.</summary>
    public bool IsSlowMotionProcess
    {
        get => isSlowMotionProcess;
        set
        {
            // There is no check for an unchanged value, so each set applies gravity and calls the
            // ball again. Gravity belongs to the whole 2D world, not to this board, so a true has
            // to be followed by a false to bring back the normal pull.
            isSlowMotionProcess = value;
            var data = Core.Q.Data;
            World2D.Gravity = value ? data.VALUE_GRAVITY_SLOWMOTION : data.VALUE_GRAVITY_NORM;
            if (value)
            {
                ballController?.StartSlowMotion();
            }
            else
            {
                ballController?.EndSlowMotion();
            }
        }
    }

    private static Model Model => Core.Q.Model;

    private static DataGameDefines Data => Core.Q.Data;

    /// <summary>
    /// The order matters: the cell group hangs on the background, the ball takes its place from the
    /// ball point, and CreateBall connects the ball to the trail, so each of those has to exist
    /// first. A second call would build and connect a second set of parts.
    /// </summary>
    public void Init()
    {
        var loader = Singleton<ObjectLoader>.Q;
        SoundManager.Instance?.IsPlaySoundBallOnTheWall(false);
        Model.ResetPaintOrder();

        var background = new SceneObject("BackGround");
        Owner.Add(background);
        var back = background.Add(new BackGround());
        back.Init(Owner, outline, lower);
        background.LocalScale = new Vector3(Data.SCALE_LEVEL);
        // The size is divided by the scale set just above, so that the two cancel out. With a
        // scale of 2, the 6.7 by 11.4 table gets a size of 3.35 by 5.7 and is still drawn at 6.7
        // by 11.4, as long as the board itself is not scaled.
        back.sprite!.Size = TableSize / Data.SCALE_LEVEL;

        colorCellGroup = loader.GetColorCellGroup(background);
        // A level without a cell layout gives null. The cells in colorCellList then get no blots,
        // and no win is reported from here.
        if (colorCellGroup is not null)
        {
            colorCellGroup.Init(colorCellList);
            colorCellGroup.eventCompleteBurstsColorCells += ActionOnEventCompleteBurstsColorCells;
        }

        spriteFrontGround?.SortingOrder = Data.ordersLayers.ORDER_FRAMEGROUND;
        ballPoint = Owner.Add(new SceneObject("BallPoint")).Add(new BallPoint());
        ballPoint.Init(Owner);
        // Kept in the model because NewBall reads it from there for each new ball. It has to
        // follow the ball point's Init.
        Model.pointStartBall = ballPoint.Owner.Position;
        drawLine = Owner.Add(new SceneObject("DrawLine")).Add(new DrawLine { width = TrailWidth });
        drawLine.Init(Owner);
        sloppersZone = loader.GetSloppers(Owner, lower);
        flipperZone = loader.GetFlippers(Owner, lower);
        flipperZone.DetectionZone.eventDetection += DetectionZone_eventDetection;
        flipperZone.AddFlippers(flippersLevel);
        CreateBall(loader, drawLine);
        eventUpdateDrawLine += drawLine.UpdateStart;
        CreateBricks(loader);
        foreach (var bridge in bridgesList)
        {
            bridge.eventBallInAreaBridge += OnBridge;
        }

        lazersList.ForEach(lazer => lazer.Owner.Active = false);
        level_glow_1?.SortingOrder = Data.ordersLayers.ORDER_LEVEL_GLOW_BASE;
        level_glow_2?.SortingOrder = Data.ordersLayers.ORDER_LEVEL_GLOW_ADD;
        buttonCirclesList.ForEach(button => button.Owner.Active = false);
        spriteBackGroundAddItems.ForEach(item => item.SortingOrder = Data.ordersLayers.ORDER_BACKGROUND_RUSHECHKI);
        spriteFrontGroundAddItems.ForEach(item => item.SortingOrder = Data.ordersLayers.ORDER_FRAMEGROUND);
        // On the boss level steamTimer stays null, as it does for a style that has no clock
        // template.
        if (Model.current_level != Model.BossLevel)
        {
            steamTimer = loader.GetClock(Owner);
        }
    }

    /// <summary>The trail is drawn a little under the ball's width, so that it reads as paint.</summary>
    public const float TrailWidth = 0.1f;

    public void NewBall()
    {
        if (ballController is { } ball)
        {
            // The same ball object is used again, so its event connections from CreateBall stay
            // valid. It is moved before the restart, so that RestartBall already finds it at the
            // start point.
            ball.Owner.Position = Model.pointStartBall;
            ball.RestartBall();
        }
    }

    public void ResetDrawLine() => drawLine?.ResetDrawLine();

    public void ResetBoost()
    {
        // Slow motion and the flipper boost have effects to switch off before their fields are
        // cleared; for the super ball, clearing the field is all that is done here. Boosts that
        // are not set are skipped, so a repeated call does no more.
        if (boostSlowMotion is not null)
        {
            IsSetOnSlowMotionBoost(false);
            boostSlowMotion = null;
        }

        if (boostFlippers is not null)
        {
            flipperZone?.IsSetOnFlippersBoost(false);
            boostFlippers = null;
        }

        boostSuperBall = null;
    }

    protected override void OnDestroy()
    {
        // The loader is a singleton and keeps its cached stencils after this board is gone, so
        // they are dropped here. The check covers a loader that is already gone when the board is
        // destroyed.
        if (Singleton<ObjectLoader>.Q is { } loader)
        {
            loader.ClearMaterialStencil();
            loader.ClearMaterialBost();
        }
    }

    private void CreateBall(ObjectLoader loader, DrawLine trail)
    {
        var ball = loader.GetBall(Owner);
        ballController = ball;
        // Init has to have made the ball point by now; without it this line throws.
        ball.Owner.Position = ballPoint!.Owner.Position;
        ball.eventBallAction += OnStrongHit;
        ball.eventBallInAreaColorCell += ActionOnEventBallInAreaColorCell;
        ball.eventBallInAreaBolt += trail.NewPaintOnBall;
        ball.eventBallIsAreaSlowMotionBoost += ActionOnEventBallInAreaBoostSlowMotion;
        ball.eventBallInAreaDeadPit += ActionOnEventBallInAreaDeadPit;
        // Ball and trail are joined both ways: the ball's bolt event adds paint to the trail, and
        // the trail reports back to the ball when its line is complete.
        trail.eventCompleteDrawLine += ball.DrawCompete;
        eventUpperOrderPaint += trail.ActionOnEventUpperOrderPaint;
    }

    private void CreateBricks(ObjectLoader loader)
    {
        var points = Data.gamesPoints;
        foreach (var node in nodesBricksList)
        {
            // One brick is made for each node and added to whatever bricksList already holds.
            // Destruction scores the same through eventCompleteDestruct and eventImbaBallDestruct;
            // a single step scores the damage points.
            var brick = loader.GetBrick(node);
            bricksList.Add(brick);
            brick.eventCompleteDestruct += () => Model.AddToScoreGamePoint(points.GAME_POINT_BALL_DESTRUCT_BRICK);
            brick.eventStepDestruct += _ => Model.AddToScoreGamePoint(points.GAME_POINT_BALL_DAMAGE_BRICK);
            brick.eventImbaBallDestruct += () => Model.AddToScoreGamePoint(points.GAME_POINT_BALL_DESTRUCT_BRICK);
        }
    }

    private void OnBridge(bool isArea)
    {
        ballController?.SetBallBridge(isArea);
        // The flag is set before the event is raised, so that listeners already see the new state.
        // ColorCellGroup reads it too, to choose the paint order of a burst. This runs with true
        // and with false, so the paint order event is raised for both.
        Model.IsBallOnBridge = isArea;
        eventUpperOrderPaint?.Invoke();
    }

    private Sequence? glowFlash;

    private void OnStrongHit()
    {
        SoundManager.Instance?.PlaySound(SoundManager.Instance.tap);
        if (level_glow_2 is { } glow)
        {
            // Built at the first hit and replayed after that. The glow's alpha goes from 0 to 1 in
            // 0.2 s and back to 0 in another 0.2 s. The steps hold on to the glow of that first
            // hit, so a later change of level_glow_2 would not reach them.
            glowFlash ??= Motion.Build((0.2f, Ease.OutCubic, t => glow.Alpha = t), (0.2f, Ease.InCubic, t => glow.Alpha = 1 - t));
            Motion.Replay(this, "glow", glowFlash);
        }
    }
}
