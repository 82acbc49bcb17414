namespace SlimeToy.Pet;

/// <summary>A bead of slime. A coloured one dyes the grey ones near it and counts in the goal.</summary>
public sealed class PP_Drop : Component, IContactListener2D
{
    private const float AirDamping = 0.5f;

    // The goal is thick as syrup: a drop that splashed out of it and fell back would be counted twice.
    private const float GoalDamping = 3.5f;

    private static readonly Vector3 OutOfPlay = new(0, 100, 0);

    public required SpriteRenderer sr;
    public required Body2D rb;
    public required Collider2D col;
    public required Art defaultSprite;

    /// <summary>The look of a grey drop until it is dyed, so that it stands apart in a mixed heap.</summary>
    public Art? greySprite;

    /// <summary>The shine of a coloured drop, which a grey one lacks.</summary>
    public SceneObject? gloss;
    public required IReadOnlyList<Art> crackedSprites;

    /// <summary>Swells the drop in the goal.</summary>
    public required ScaleTween tweenScale;
    public required ColorTween tweenColor;

    /// <summary>The group whose colours it takes. A dyed drop joins the group of the one that dyed it.</summary>
    public PP_DropsController? dropsController;

    public bool isInUse;
    public DropsType type;
    public bool isDead;
    public bool activationStarted;
    public Color startColor;
    public float colorTweenTime = 0.15f;

    /// <summary>The reach within which it dyes grey drops, through walls and pins too.</summary>
    public float checkCollisionRadius = 0.5f;
    public float checkCollisionTime = 0.125f;

    private readonly List<Collider2D> neighbours = [];
    private DropsType startType;
    private Vector3? tweenScaleStart;
    private bool isInited;
    private float startCollisionRadius = 0.5f;
    private float currentCollisionTimer;
    private Routine? colouring;

    private bool CanBeDyed => type == DropsType.Default && !activationStarted && !isDead;

    private float ParentScale => Owner.Parent?.LocalScale.X ?? 1;

    /// <summary>Takes it into play, as the kind and colour that its group has given it.</summary>
    public void Init()
    {
        // Spreads the checks of re-used drops over several frames.
        currentCollisionTimer = Dice.Range(currentCollisionTimer, currentCollisionTimer * 2);
        isInUse = true;
        startCollisionRadius = checkCollisionRadius;
        startType = type;
        ResetStartColor();
        tweenScaleStart ??= tweenScale.To;
        tweenScale.To = tweenScaleStart.Value / ParentScale;
        (tweenColor.Duration, tweenColor.From) = (colorTweenTime, startColor);
        ResetDrop();
        ShowAsGrey(type == DropsType.Default);
        checkCollisionRadius *= ParentScale;
        isInited = true;
    }

    public void ResetDrop()
    {
        if (!isInited)
        {
            return;
        }

        StopRoutines();
        (isDead, activationStarted, type) = (false, false, startType);
        (rb.Simulated, rb.Kind, rb.Damping) = (true, BodyKind.Dynamic, AirDamping);
        col.Enabled = true;
        ShowAsGrey(type == DropsType.Default);
        TakeGroupColor();
        tweenColor.From = startColor;
        tweenColor.Rewind();
        tweenColor.Stop();
        tweenScale.To = (tweenScaleStart ?? tweenScale.To) / ParentScale;
        tweenScale.Rewind();
        tweenScale.Stop();
        checkCollisionRadius = startCollisionRadius * Math.Max(1, ParentScale);
    }

    /// <summary>Puts it at an object's origin.</summary>
    public void PlaceUnder(SceneObject parent)
    {
        Owner.SetParent(parent);
        (Owner.LocalPosition, Owner.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void CheckForCollision()
    {
        if (isDead || type != DropsType.Active)
        {
            return;
        }

        World2D.Overlap(Owner.Position.XY(), checkCollisionRadius, neighbours, 1 << PuzzleLayers.Drops);
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Owner.Tag == PuzzleTags.Drop && neighbour.Owner.Get<PP_Drop>() is { CanBeDyed: true } grey)
            {
                grey.dropsController = dropsController;
                grey.colouring = Run(grey.SetActive());
            }
        }
    }

    /// <summary>Dyes a grey drop.</summary>
    public IEnumerator<Wait> SetActive()
    {
        activationStarted = true;
        ShowAsGrey(false);
        tweenColor.To = GroupColor();
        tweenColor.Restart();
        yield return Wait.Seconds(colorTweenTime);
        type = DropsType.Active;
        PP_WinController.Instance?.ActivateDrop();
    }

    public void SetDead()
    {
        isDead = true;
        rb.Kind = BodyKind.Static;
        tweenColor.Stop();
        gloss?.Active = false;
        sr.Art = Dice.Pick(crackedSprites);
        sr.Color *= 0.5f;
    }

    /// <summary>Throws it away.</summary>
    public void DeactivateDrop()
    {
        // Dyed after this, it would be counted as a coloured drop that never arrives.
        colouring?.Stop();
        (rb.Simulated, rb.Kind) = (false, BodyKind.Static);
        col.Enabled = false;
        Owner.Position = OutOfPlay;
    }

    /// <summary>Every size plays the same swell.</summary>
    public void ResizeDrop(PP_DropSize newSize) => tweenScale.Restart();

    public void ResetStartColor() => startColor = sr.Color;

    public void ResetCollisionRadius() => (isInited, checkCollisionRadius) = (false, startCollisionRadius);

    public void OnDropsColorSet(int index)
    {
        if (isInUse && type == DropsType.Active)
        {
            dropsController?.OnDropsColorSet(index);
            TakeGroupColor();
            tweenColor.To = startColor;
        }
    }

    void IContactListener2D.OnEntered(Collider2D other)
    {
        if (!isInUse || other.Owner.Tag != PuzzleTags.Goal)
        {
            return;
        }

        if (type == DropsType.Active)
        {
            rb.Damping = GoalDamping;
            PP_WinController.Instance?.AddDrop();
            ResizeDrop(PP_DropSize.Double);
        }
        else
        {
            PP_SoundController.Instance?.PlayInactiveDropSound();
            PinEffects.Dust().PlayAt(Owner.Position);
            DeactivateDrop();
            PP_WinController.Instance?.DestroyDeactivatedDrop();
        }
    }

    protected override void OnCreate() => rb.Damping = AirDamping;

    protected override void OnEnable()
    {
        PP_Controller.OnLevelReset += ResetDrop;
        SFG_PP.OnDropsColorSet += OnDropsColorSet;
    }

    protected override void OnDisable()
    {
        PP_Controller.OnLevelReset -= ResetDrop;
        SFG_PP.OnDropsColorSet -= OnDropsColorSet;
    }

    protected override void OnFrame()
    {
        if (!isInUse)
        {
            return;
        }

        currentCollisionTimer += Clock.Delta;
        if (currentCollisionTimer >= checkCollisionTime)
        {
            currentCollisionTimer = 0;
            CheckForCollision();
        }
    }

    private void ShowAsGrey(bool isGrey)
    {
        sr.Art = isGrey && greySprite is not null ? greySprite : defaultSprite;
        gloss?.Active = !isGrey;
    }

    private Color GroupColor() => dropsController?.GetRandomColor() ?? sr.Color;

    private void TakeGroupColor()
    {
        sr.Color = GroupColor();
        ResetStartColor();
    }
}
