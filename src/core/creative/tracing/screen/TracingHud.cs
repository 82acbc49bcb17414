namespace SlimeToy.Core;

/// <summary>The tracing game's level, bars and reward, and its answers to a success and to a setback.</summary>
internal sealed class TracingHud : Widget
{
    private const float PanelY = 680;
    private const float PanelHeight = 190;
    private const float BarsX = -44;
    private const float BarWidth = 500;
    private const float BannerSeconds = 1.1f;
    private const float MissedSeconds = 0.9f;

    // The word for a missed shape keeps this far inside the screen's sides, above the buttons along the bottom and
    // below the panel.
    private const float MissedMargin = 24;
    private const float ButtonsTop = -770;

    private readonly Label level = Kit.Title("tracing.level", "1", 76, Tone.Coral, 110);
    private readonly PopIn levelPop = new(1.6f, 0.45f);
    private readonly Candy banner = Kit.Ribbon("tracing.banner", "", Tone.Violet, BarWidth + 16);
    private readonly Label missed = Kit.Title("tracing.missed", new Phrase("tracing/missed"), 84, Tone.Coral, 600);
    private readonly Widget panel;
    private readonly PositionTween shake = new()
    {
        From = new Vector3(0, PanelY, 0),
        To = new Vector3(24, PanelY, 0),
        Duration = 0.4f,
        Curve = progress => MathF.Sin(3 * progress * MathF.Tau) * (1 - progress),
    };

    public TracingHud()
        : base("tracing.hud")
    {
        LevelBar = Kit.ProgressBar("tracing.progress", Tone.Mint, BarWidth, 62).At(BarsX, 38);
        TimerBar = Kit.ProgressBar("tracing.timer", Tone.Coral, BarWidth - 40, 42).At(BarsX + 20, -32);
        TimerBar.Fill = 1;
        var reward = Kit.Amount("tracing.reward", Pictures.Coin, out var amount, 46);
        Reward = amount;
        panel = Kit.Card(
            "panel", 1010, PanelHeight,
            shake,
            new Widget("medal", levelPop, Kit.Image("star", Pictures.Star, 220), level.At(0, -8)).At(-402, 12),
            LevelBar,
            TimerBar,
            Kit.Image("clock", Pictures.Clock, 72).At(BarsX - BarWidth / 2 + 36, -30),
            Kit.Well("well", 254, 120, reward).At(354, 5));
        this.With(
            panel.At(0, PanelY),
            banner.With(new PopIn(0.2f, 0.35f)).At(BarsX, PanelY + 4).Hidden(),
            missed.With(new PopIn(0.3f, 0.3f)).Hidden());
    }

    public ProgressBar LevelBar { get; }

    public ProgressBar TimerBar { get; }

    public Label Reward { get; }

    public void Follow(YekoController game)
    {
        game.LevelRose += () => Celebrate(game.currentLevel);
        game.ProgressLost += () => Wince(game.currentLevel);
        game.ShapeEnded += (shape, isTraced) =>
        {
            var centre = game.ToWidgets(shape.spriteRect.Centre.WithZ());
            if (isTraced)
            {
                Applaud(centre);
            }
            else
            {
                Regret(game, centre);
            }
        };
    }

    private void Applaud(Vector2 centre)
    {
        Audio.Play(Sounds.Sparkle);
        Effects.Ripple(Color.White, reach: 420).PlayAt(centre.WithZ(), this);
        Effects.Fireworks(reach: 300, count: 26).PlayAt(centre.WithZ(), this);
    }

    // The icing greys as it fades, under a word that says so.
    private void Regret(YekoController game, Vector2 centre)
    {
        game.ChangeMaterialColor(Palette.Quiet, isIgnoreAlpha: true);
        Audio.Play(Sounds.Deny);
        missed.At(Inside(centre, missed.TextSize / 2 + new Vector2(MissedMargin)));
        missed.Active = true;
        missed.After(MissedSeconds, () => missed.Active = false);
    }

    // A shape may lie near a side or the bottom, where its word would be cut or cover a button.
    private static Vector2 Inside(Vector2 centre, Vector2 half) => new(
        Math.Clamp(centre.X, half.X - Screen.Width / 2f, Screen.Width / 2f - half.X),
        Math.Clamp(centre.Y, ButtonsTop + half.Y, PanelY - PanelHeight / 2 - half.Y));

    // The banner covers the bars and not the slime, where the next shape is about to appear.
    private void Celebrate(int newLevel)
    {
        level.Text = $"{newLevel}";
        levelPop.Play();
        Audio.Play(Sounds.Reward);
        Effects.Fireworks(reach: 380, count: 60).PlayAt(panel.LocalPosition, this);
        banner.Label.Say(new Phrase("tracing/level_up", newLevel));
        banner.Active = true;
        banner.After(BannerSeconds, () => banner.Active = false);
    }

    private void Wince(int newLevel)
    {
        level.Text = $"{newLevel}";
        banner.Active = false;
        shake.Restart();
        Audio.Play(Sounds.Deny);
    }
}
