/*
 * Makes the widgets and windows of the game and wires their clicks to the controller.
 * PaintPopScene builds this before the controller exists, so the callbacks look up Game only when
 * they run; reading it during construction would throw. Roots holds what goes into the scene,
 * while the other properties are handed to the controller one by one.
 */
namespace SlimeToy.PaintPop;

/// <summary>The game's widgets and windows.</summary>
internal sealed class PaintPopHud
{
    public PaintPopHud()
    {
        // Made here and not in an initializer, because it needs LossWindow and SecondChance, and
        // an initializer cannot read other instance members.
        SecondChanceWindow = new SecondChanceWindow(SecondChance, () => Game.SecondChanceDeclined())
        {
            Covered = LossWindow,
        };
        var confetti = ResultEffects.Win(out var effect);

        // The controller plays the fanfare itself.
        effect.soundPLay = null;
        WinEffect = effect;

        var shopButton = SkinCatalogue.Shop.OpenButton();
        var hud = GameHud.Build(FireButton(), Hint(), GetReady, LevelBar, Meter.Button, shopButton);
        Roots = [hud, WinWindow, LossWindow, SecondChanceWindow, confetti];
    }

    public SceneObject[] Roots { get; }

    public LevelBar LevelBar { get; } = new();

    public Widget GetReady { get; } =
        Kit.Title("get ready", new Phrase("paintpop/ready"), 104, Tone.Pink, 900).At(0, 520).With(new PopIn());

    public NearMissMeter Meter { get; } = new(() => Game.BtnNearMiss());

    public WinWindow WinWindow { get; } = new(() => Game.BtnNextLevelAfterWin());

    public LossWindow LossWindow { get; } = new(() => Game.BtnResetGame());

    public PaintPop_TBI SecondChance { get; } =
        new() { itemIndex = OfferIndexes.PaintPop[0], timeBetweenOperations = 90 };

    public SecondChanceWindow SecondChanceWindow { get; }

    public CustomParticle WinEffect { get; }

    private static PaintPop_Controller Game => PaintPop_Controller.Current;

    /// <summary>The whole screen, under everything else.</summary>
    private static Widget FireButton()
    {
        var button = new Widget("fire").Sized(Screen.Size);
        // Press and Release only set a flag that UpdateShooting reads, so the fire clock sets the
        // pace however long the finger stays down.
        button.Pressed += _ => Game.Press();
        button.Released += _ => Game.Release();
        return button;
    }

    /// <summary>
    /// Starts invisible; FireHint raises and lowers the alpha.
    /// </summary>
    private static Widget Hint() => new Widget(
        "hint",
        new FireHint(),
        GameHud.Hint(new Phrase("paintpop/hold")).At(0, 570),
        Kit.Hand().At(-330, -720)).Faded(0);
}
