namespace SlimeToy.Maze;

/// <summary>Slides cell by cell in the direction of a swipe until a wall stops it, painting as it goes.</summary>
public sealed class Maze_Ball : Component
{
    public static readonly Vec2 DirLeft = new(-1, 0);
    public static readonly Vec2 DirRight = new(1, 0);
    public static readonly Vec2 DirDown = new(0, 1);
    public static readonly Vec2 DirUp = new(0, -1);
    public static readonly Vec2 DirZero = new(0, 0);
    public static readonly Vec2 DirOne = new(1, 1);

    // Screen units from one frame to the next, so a slow drag is no swipe.
    private const float ShortestSwipe = 6;

    public Maze_MainController mc = null!;
    public SceneObject model = null!;
    public Sprite ballSprite = null!;
    public PositionTween moveTween = null!;
    public ScaleTween tweenScale = null!;
    public ParticleEmitter particleMove = null!;
    public SoundSource soundMove = null!;

    /// <summary>The model's scale for each board unit of a cell.</summary>
    public float baseSize;

    /// <summary>The squash along a move.</summary>
    public float stretchMultiplier;

    /// <summary>Seconds for each cell.</summary>
    public float moveDuration = 0.08f;

    public Vec2 ballPos;
    public Vec2 lastDir;
    public int maxCountFloor;

    /// <summary>Falls from 1 to 0.75 as the ball spends its paint.</summary>
    public float currentSizeMultiplier = 1;
    public bool isRotateSprite;
    public bool canInput = true;

    private Vector2? oldMousePos;

    /// <summary>Raised when a slide ends at a wall, with the way the ball was going.</summary>
    public event Action<Vec2>? Bumped;

    /// <summary>The trail and the rolling sound follow it.</summary>
    public bool isMoving
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                StartRolling();
            }
            else
            {
                particleMove.Stop();
                soundMove.Pause();
            }
        }
    }

    public Maze_Level Level => mc.levelController.level;

    /// <summary>Board units to a cell.</summary>
    public float levelSize => mc.levelController._size;

    /// <summary>Puts the ball on the start cell, which its arrival paints.</summary>
    public void Init()
    {
        currentSizeMultiplier = 1;
        maxCountFloor = Level.countFloor;
        ResizeBall(DirOne);
        Move(Level.Start, isImmediate: true);
        oldMousePos = null;
        UpdateBallSetting();
    }

    /// <summary>Turns the quick movement of a single finger into a move.</summary>
    public void UpdateTouch()
    {
        if (!canInput || Input.Fingers.Length != 1)
        {
            oldMousePos = null;
            return;
        }

        // A finger that lands the frame after another has lifted has not travelled from there.
        var finger = Input.Fingers[0];
        if (oldMousePos is { } previous && finger.Phase != FingerPhase.Pressed)
        {
            MoveInDirection(DirectionOf(finger.Position - previous));
        }

        oldMousePos = finger.Position;
    }

    public bool CanMove(Vec2 dir) =>
        !isMoving && Math.Abs(dir.x) + Math.Abs(dir.y) == 1 && !Level.IsWall(ballPos + dir);

    /// <summary>Sets off for the next cell, if it can.</summary>
    public void MoveInDirection(Vec2 dir)
    {
        if (!CanMove(dir))
        {
            return;
        }

        isMoving = true;
        lastDir = dir;
        if (isRotateSprite)
        {
            RotateSprite(dir);
        }
        else
        {
            ResizeBall(dir);
        }

        Move(ballPos + dir, isImmediate: false);
    }

    public void Move(Vec2 cell, bool isImmediate)
    {
        ballPos = cell;
        var target = mc.levelController.CentreOf(cell).WithZ();
        if (isImmediate)
        {
            moveTween.Restart(target, target, 0);
            return;
        }

        // No duration at all is what tells a placement from a step.
        moveTween.Restart(Owner.LocalPosition, target, moveDuration + Dice.Range(0.00001f, 0.00002f));
    }

    /// <summary>Paints the cell that was reached, and slides on or comes to rest.</summary>
    public void EndTweenMove()
    {
        isMoving = false;
        if (mc.levelController.PaintBlock(ballPos.x, ballPos.y))
        {
            currentSizeMultiplier = (float)Level.countFloor / maxCountFloor * 0.25f + 0.75f;
        }

        var wasStep = moveTween.Duration != 0;
        if (wasStep)
        {
            MoveInDirection(lastDir);
        }

        if (isMoving)
        {
            return;
        }

        ResizeBall(Level.countFloor > 0 ? DirOne : DirZero);
        if (wasStep)
        {
            Bumped?.Invoke(lastDir);
        }
    }

    /// <summary>Squashes along a move; <see cref="DirOne"/> rounds it and <see cref="DirZero"/> hides it.</summary>
    public void ResizeBall(Vec2 dir)
    {
        var shape = dir switch
        {
            (0, 0) => Vector3.Zero,
            (_, 0) => new Vector3(stretchMultiplier, 1, 1),
            (0, _) => new Vector3(1, stretchMultiplier, 1),
            _ => Vector3.One,
        };
        tweenScale.Restart(model.LocalScale, shape * baseSize * levelSize * currentSizeMultiplier, tweenScale.Duration);
    }

    public void RotateSprite(Vec2 dir) => model.Turned(0, 0, dir switch
    {
        (-1, 0) => 90,
        (1, 0) => -90,
        (0, 1) => 180,
        _ => 0,
    });

    /// <summary>Puts on the present skin.</summary>
    public void UpdateBallSetting()
    {
        ballSprite.Art = mc.ballSettings.GetCurrent_Sprite();
        isRotateSprite = mc.ballSettings.GetCurrent_IsRotate();
        particleMove.Color = mc.ballSettings.GetCurrent_BrightColor();
        model.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => moveTween.Finished += EndTweenMove;

    protected override void OnEnable()
    {
        SlimeGiftController.OnGetGiftOpen += BlockInput;
        SlimeGiftController.OnGetGiftClose += AllowInput;
    }

    protected override void OnDisable()
    {
        SlimeGiftController.OnGetGiftOpen -= BlockInput;
        SlimeGiftController.OnGetGiftClose -= AllowInput;

        // Or the way from the button that opened the shop to the one that closes it would be read as a swipe.
        oldMousePos = null;
    }

    protected override void OnFrame()
    {
        if (mc.isStart)
        {
            UpdateTouch();
        }
    }

    private static Vec2 DirectionOf(Vector2 travel)
    {
        var reach = Vector2.Abs(travel);
        if (reach.X < ShortestSwipe && reach.Y < ShortestSwipe)
        {
            return DirZero;
        }

        if (reach.Y < reach.X)
        {
            return travel.X > 0 ? DirRight : DirLeft;
        }

        return travel.Y > 0 ? DirUp : DirDown;
    }

    private void StartRolling()
    {
        particleMove.Play();
        if (!soundMove.IsPlaying)
        {
            soundMove.Play();
        }
    }

    private void BlockInput() => canInput = false;

    private void AllowInput() => canInput = true;
}
