namespace SlimeToy.Minigames;

/// <summary>Offers to go on for a video while a ring runs out. The ring's end declines the offer.</summary>
public sealed class SecondChanceWindow : GameWindow
{
    private const float CountdownSeconds = 8;
    private const float RingSize = 340;

    // In game time, so that it waits while the video plays.
    private readonly FillTween countdown = new() { From = 1, To = 0, Duration = CountdownSeconds, RealTime = false };
    private readonly CandyButton offerButton;
    // It says what it says most often from the start, so that its rehearsal lays out and paints the same.
    private readonly Label hint = Kit.Paragraph("hint", new Phrase("minigames/second_chance_hint"), 110);
    private readonly Label declineCaption = Kit.Note("caption", new Phrase("common/no_thanks"), 44, 520);

    public SecondChanceWindow(GameOffer offer, Action decline)
        : base("second chance", new Phrase("minigames/second_chance"), Tone.Sky)
    {
        Depth += 100;
        countdown.Finished += decline;
        offerButton = Offers.VideoButton("continue", new Phrase("common/continue"), offer);
        var declineButton = Kit.PlainButton("decline", 520, 84, decline, declineCaption);
        Dialog.Rows.With(HeartInRing(), hint, offerButton, declineButton);
    }

    /// <summary>The video's button, whose caption a game may make say what the video gives.</summary>
    public CandyButton OfferButton => offerButton;

    /// <summary>How long the ring takes to run out, for a game whose offer is shorter.</summary>
    public float Countdown { get => countdown.Duration; init => countdown.Duration = value; }

    /// <summary>The window that waits beneath this one. Left in sight, it would dim the screen twice.</summary>
    public GameWindow? Covered { get; init; }

    private static Art Ring { get; } = Art.Svg("minigames/shared/windows/ring.svg");

    /// <summary>Without the offer it says that there is no video, and waits for an OK.</summary>
    public void Open(bool withOffer = true)
    {
        hint.Say(new Phrase(withOffer ? "minigames/second_chance_hint" : "minigames/no_video"));
        declineCaption.Say(new Phrase(withOffer ? "common/no_thanks" : "common/ok"));
        offerButton.Active = withOffer;
        countdown.Rewind();
        countdown.Running = withOffer;
        Active = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Covered?.Alpha = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Covered?.Alpha = 1;
    }

    private Widget HeartInRing() => new Widget("countdown").Sized(RingSize).With(
        Kit.Image("track", Ring, RingSize).Tinted(Palette.Well),
        new Sprite("time left", Ring, countdown) { FillMode = FillMode.Clockwise, Color = Tone.Pink.Base }
            .Sized(RingSize),
        Kit.Image("heart", Pictures.Heart, 200).With(new Pulse(0.08f, 0.9f)));
}
