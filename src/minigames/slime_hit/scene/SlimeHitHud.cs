/*
 * Creates the widgets and wires their presses to the controller. The property initialisers run
 * first, so the constructor can lay out finished widgets and collect the roots that the scene
 * returns. The controller and Reactions later hold the same widgets and change them, while this
 * class itself keeps just the tray's width up to date.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Builds the game's widgets: the level, the throws that are left, and the windows.</summary>
internal sealed class SlimeHitHud
{
    private const float IconSize = 74;
    private const float TrayY = -872;

    public SlimeHitHud()
    {
        // It throws on the press: waiting for the release would spoil the player's timing.
        var pad = new Widget("throw").Sized(Screen.Width, Screen.Height);
        // Instance is looked up at the press, since the HUD is built before the controller. A
        // press with no controller does nothing.
        pad.Pressed += _ => SlimeHit_Controller.Instance?.BtnClick();

        Level.Add(BossBadge.At(285, 6).Hidden());
        // Made here and not in an initialiser, because it needs SecondChance, and an initialiser
        // cannot read another instance property.
        SecondChanceWindow = new(SecondChance, () => SlimeHit_Controller.Instance?.SecondChanceDeclined());
        var overlay = GameHud.Build(pad, Level, Tray(), Hint);
        Roots = [overlay, WinWindow, SecondChanceWindow, ResultEffects.Win(out var effect)];
        WinEffect = effect;
    }

    public IReadOnlyList<SceneObject> Roots { get; }

    public LevelPlate Level { get; } = new();

    public Candy BossBadge { get; } = Kit.Badge("boss", new Phrase("slimehit/boss"), Tone.Coral, width: 160);

    /// <summary>
    /// MostThrows limits what can be shown: a throw beyond the last icon has no picture, and its
    /// blob takes the controller's fallback colour.
    /// </summary>
    public SlimeHit_AttemptUI[] Attempts { get; } =
        [.. Enumerable.Range(0, SlimeHitContent.MostThrows).Select(Attempt)];

    /// <summary>Shown until the first throw.</summary>
    public Widget Hint { get; } = new(
        "hint",
        GameHud.Hint(new Phrase("slimehit/hint")).At(0, -362),
        Kit.Image("hand", Pictures.Hand, 190).At(270, -610).With(new Pulse(0.1f, 0.7f)));

    public WinWindow WinWindow { get; } = new(() => SlimeHit_Controller.Instance?.ResetGameAfterWin());

    public CustomParticle WinEffect { get; }

    public SlimeHitSecondChanceTBI SecondChance { get; } =
        new() { itemIndex = OfferIndexes.SlimeHit[0], timeBetweenOperations = 90 };

    public SecondChanceWindow SecondChanceWindow { get; }

    private static SlimeHit_AttemptUI Attempt(int index)
    {
        var icon = new SlimeHit_AttemptUI
        {
            disableUI = Kit.Image("used", JarArt.UsedIcon, IconSize).With(new PopIn(from: 1.6f)),
            enableUI = Kit.Image("ready", JarArt.Icon, IconSize).With(new PopIn()),
        };
        // The face hangs on the ready picture, so it is shown and hidden together with it.
        icon.enableUI.Add(Kit.Image("face", JarArt.IconFace, IconSize));
        // Joins the pictures to the icon's component; Tray fetches this widget again through
        // icon.Owner.
        _ = new Widget($"attempt.{index}", icon, icon.disableUI, icon.enableUI).Sized(IconSize);
        return icon;
    }

    private Widget Tray()
    {
        var row = Kit.Row("attempts", 4, [.. Attempts.Select(icon => (Widget)icon.Owner)]);
        var tray = Kit.Panel("tray", 600, 116, row.At(0, 6));
        return tray.At(0, TrayY).With(new HugRow(tray, row));
    }

    /// <summary>Keeps the tray as wide as the level's icons.</summary>
    private sealed class HugRow(Widget tray, Widget row) : Component
    {
        /// <summary>
        /// The spare IconSize leaves half an icon, 37, at either end of the centred row.
        /// </summary>
        protected override void OnLateFrame() => tray.Width = row.Width + IconSize;
    }
}
