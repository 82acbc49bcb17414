/*
 * Runs the colouring stage as a small state machine driven through SetState. Init enters Start,
 * where Begin prepares the tools, and the machine goes straight on to Update, which washes the
 * slime and switches painting on. BtnDone enters End, which puts the tools away and passes the
 * main controller on to AddItems. SetColor keeps the brush, tube, buttons and watering controller
 * on one colour index, while OnFrame fades the outline and tilts the tube by the dotted circle's
 * progress.
 */
namespace SlimeMaker_Ksv;

/// <summary>The second stage: the slime is washed white, and the player pours a colour on each part.</summary>
public sealed class SM_PaintController : Component
{
    /// <summary>The brush that washes a part: white, and wide enough to cover the whole texture.</summary>
    public const float WashScale = 25;

    public SM_MainController? mc;
    public required SM_Paint_WateringController wateringController;
    public required SM_ForwardPainter forwardPainter;
    public SM_PaintController_State state;
    public required SceneObject tube;
    public Material? tubeMaterial;
    public required SceneObject widgetUI;
    public SM_BtnSetColor[] colorButtons = [];
    public SceneObject? btnRestart;
    public SceneObject? btnDone;
    public Color[] allColors = [];
    public int curColorIndex;
    public Color curColor;
    public bool isSloped;
    public required SceneObject slopeRotationPoint;
    public Material? dottedLineMat;
    public Texture?[] dottedSprites = [];

    private float __dottedLineAlpha;

    /// <summary>How steep the paint's relief looks on the slime.</summary>
    public const float PaintRelief = 0.6f;

    /// <summary>The relief while the slime is washed.</summary>
    public const float WashRelief = 0.05f;

    public static SM_PaintController? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Setting the value also writes it to the outline material, changing the alpha and keeping the
    /// rest of its colour. With no material the number is still kept, so the fade in OnFrame runs
    /// on.
    /// </summary>
    public float dottedLineAlpha
    {
        get => __dottedLineAlpha;
        set
        {
            __dottedLineAlpha = value;
            if (dottedLineMat is { } outline)
            {
                outline.Color = outline.Color.WithAlpha(value);
            }
        }
    }

    protected override int Priority => SM_MainController.StagePriority;

    public void PreInit()
    {
        forwardPainter.Enabled = false;
        widgetUI.Active = false;
        dottedLineAlpha = 0;
    }

    public void Init() => SetState(SM_PaintController_State.Start);

    public void SetState(SM_PaintController_State newState)
    {
        state = newState;
        switch (newState)
        {
            case SM_PaintController_State.Start:
                // Begin comes before the nested SetState, so the tools are ready when Update
                // starts. The nested call overwrites state, and Init therefore returns with the
                // stage already in Update.
                Begin();
                SetState(SM_PaintController_State.Update);
                break;
            case SM_PaintController_State.Update:
                Restart();
                forwardPainter.Enabled = true;
                wateringController.SetState(SM_WateringController_State.Start);
                break;
            case SM_PaintController_State.End:
                wateringController.SetState(SM_WateringController_State.End);
                tube.Active = false;
                widgetUI.Active = false;
                isSloped = false;
                SM_MainController.Instance?.SetState(SM_MainController_State.AddItems);
                break;
        }
    }

    /// <summary>
    /// The index must lie inside allColors, as it is not checked here. Begin calls this with 0, so
    /// the palette needs at least one colour.
    /// </summary>
    public void SetColor(int index)
    {
        curColorIndex = index;
        curColor = allColors[index];
        forwardPainter.curBrushColor = curColor;
        tubeMaterial?.Color = curColor;
        foreach (var button in colorButtons)
        {
            button.isSelected = button.colorIndex == index;
        }

        wateringController.SetColorIndex(index);
    }

    /// <summary>Washes every part white again; the chosen colour stays.</summary>
    public void Restart()
    {
        btnRestart?.Active = false;
        btnDone?.Active = false;
        var kept = forwardPainter.brush;
        // The wash is a changed copy of the brush, so white and the wide radius go to these stamps
        // while the chosen colour stays in kept.
        var wash = kept with { Color = Color.White, Radius = WashScale };
        var slime = SM_MainController.Instance?.slime;
        foreach (var part in slime?.meshes ?? [])
        {
            if (part.Owner.Get<MeshPainter>() is not { } painter)
            {
                continue;
            }

            // The wash lays the paint flat: the relief is all but off while it lands, and comes back after.
            var relief = painter.NormalScale;
            painter.NormalScale = WashRelief;
            var at = part.Owner.Position;
            // Three stamps go along the Z axis through the part's position: 4 units to the plus
            // side, at the position itself, and 2 units to the minus side.
            painter.PaintAt(at + Vector3.UnitZ * 4, wash);
            painter.PaintAt(at, wash);
            painter.PaintAt(at - Vector3.UnitZ * 2, wash);
            painter.NormalScale = relief;
        }

        forwardPainter.brush = kept;
        // The recorded colours go back to -1 together with the paint. Otherwise the order check
        // would still count colours that have been washed off.
        slime?.ResetColors();
    }

    public void BtnDone() => SetState(SM_PaintController_State.End);

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (state != SM_PaintController_State.Update)
        {
            if (dottedLineAlpha > 0)
            {
                // Outside Update the outline fades by the frame time, so a full fade from 1 takes
                // one unit of clock time. Max stops it at exactly 0, which ends the fade.
                dottedLineAlpha = MathF.Max(0, dottedLineAlpha - Clock.Delta);
            }

            return;
        }

        if (dottedLineAlpha < 1)
        {
            dottedLineAlpha = MathF.Min(1, dottedLineAlpha + Clock.Delta);
        }

        var p = SM_DottedCircle.Instance?.progress ?? 0;
        // The tilt follows the progress: 0 gives -20, 0.5 gives -10 and 1 gives 0. isSloped turns
        // true once the circle is complete, and without a circle the progress counts as 0.
        slopeRotationPoint.LocalEuler = new Vector3(0, (1 - p) * -20, 0);
        isSloped = p >= 1;
    }

    private void Begin()
    {
        widgetUI.Active = true;
        btnRestart?.Active = false;
        btnDone?.Active = false;
        var order = SM_OrderController.Instance?.currentOrder;
        // The outline is picked by the ordered form. An index outside dottedSprites gives null,
        // and the material then keeps the texture it has.
        if (order is not null && dottedLineMat is not null && dottedSprites.ElementAtOrDefault(order.slimeIndex) is { } outline)
        {
            dottedLineMat.MainTexture = outline;
        }

        // The colliders were kept flat while the glue poured; now they take the filled shape.
        foreach (var part in SM_MainController.Instance?.slime?.meshes ?? [])
        {
            if (part.meshCol is { } collider)
            {
                collider.Enabled = false;
                collider.Enabled = true;
            }
        }

        tube.Active = true;
        var lists = SM_LockController.Instance?.lockLists;
        for (var i = 0; i < colorButtons.Length; i++)
        {
            var button = colorButtons[i];
            button.mc = SM_MainController.Instance;
            button.colorIndex = i;
            // List 1 holds the colour locks, the same list from which SM_Order draws its colours.
            // If the lists are missing or too short, the button counts as unlocked.
            button.isLocked = lists is { Length: > 1 } && lists[1].Get_IsLocked(i);
        }

        // This must follow the loop, because SetColor marks the selected button by comparing the
        // colorIndex values assigned there.
        SetColor(0);
    }
}
