namespace SlimeToy.Core;

/// <summary>
/// A modal window over a dimmed screen, which pops in whenever it becomes active. Its rows stack from the top, and
/// the panel follows as they are shown and hidden.
/// </summary>
public sealed class Dialog : Widget
{
    /// <summary>The width of a full row.</summary>
    public const float RowWidth = 680;

    private const float SidePadding = 80;
    private const float BottomPadding = 68;
    private const float FadeSeconds = 0.18f;

    /// <summary>How long the panel takes to pop in, in real time, and so how long its buttons wait.</summary>
    private const float AppearSeconds = 0.28f;

    private readonly Sprite dim;
    private readonly Widget top = new("top");
    private readonly Candy ribbon;

    // Over everything while the dialog appears, so that a finger still playing below cannot press what it has not
    // read. A press that began before the dialog keeps going to what it pressed.
    private readonly Widget shield = new Widget("appearing") { TakesPointer = true }.Sized(Screen.Size);
    private readonly PopIn popIn = new(seconds: AppearSeconds);
    private float appearing;

    /// <param name="parts">Objects become rows; components go on the dialog itself.</param>
    public Dialog(string name, Phrase title, params Element?[] parts)
        : base(name)
    {
        Size = Screen.Size;
        TakesPointer = true;
        dim = Add(new Sprite("dim").Sized(Screen.Size).Tinted(Palette.Dim));
        ribbon = top.Add(Kit.Ribbon("title", title));
        Rows = Kit.Column("rows", 30).With(parts.OfType<SceneObject>());
        Panel = Add(Kit.Panel("panel", 0, 0, Rows, top, popIn));
        Add(shield);
        this.With(parts.OfType<Component>());
    }

    public Widget Panel { get; }

    public Table Rows { get; }

    /// <summary>How a hidden dialog rehearses its showing: at each size that its panel passes as it pops.</summary>
    public Rehearsal PopRehearsal => new(popIn.Range.Smallest, popIn.Range.Largest);

    /// <summary>The ribbon is left out while this has no text.</summary>
    public Label Title => ribbon.Label;

    /// <summary>Played as it appears. Null, the default, where whoever opens it plays a sound.</summary>
    public SoundClip? OpenSound { get; set; }

    // After the rows, whose size the panel follows.
    protected override int Priority => 1;

    public void Open() => Active = true;

    public void Close() => Active = false;

    /// <summary>Adds a cross, which the back key presses too. It hides the dialog unless told otherwise.</summary>
    public Dialog Dismissable(Action? onClose = null, string name = "close")
    {
        top.Add(Kit.CloseButton(name, onClose ?? Close).With(new WindowBackKey()).AnchoredAt(1, 0.5f, -22, -14));
        return this;
    }

    /// <summary>Throws confetti behind the panel whenever the dialog appears.</summary>
    public Dialog WithConfetti()
    {
        Add(Effects.Confetti()).SiblingIndex = Panel.SiblingIndex;
        return this;
    }

    /// <summary>Gives the title's ribbon another tone.</summary>
    public Dialog Toned(Tone tone)
    {
        ribbon.Tone = tone;
        return this;
    }

    protected override void OnEnable()
    {
        dim.Alpha = 0;
        appearing = AppearSeconds;
        shield.Active = true;
        Rows.Reposition();
        FitPanel();
        if (OpenSound is not null)
        {
            Audio.Play(OpenSound);
        }
    }

    protected override void OnLateFrame()
    {
        dim.Alpha = Maths.Approach(dim.Alpha, 1, Clock.RealDelta / FadeSeconds);
        appearing -= Clock.RealDelta;
        shield.Active = appearing > 0;
        FitPanel();
    }

    private void FitPanel()
    {
        ribbon.Active = Title.Text.Length > 0;
        float topPadding = ribbon.Active ? 124 : 70;
        float width = Math.Clamp(Rows.Width + SidePadding, RowWidth + 2 * SidePadding, Screen.Width - 70);
        Panel.Size = new Vector2(width, topPadding + Rows.Height + BottomPadding);
        Rows.At(0, (BottomPadding - topPadding) / 2);
        top.Sized(width, 1).At(0, Panel.Height / 2 - 4);
    }
}
