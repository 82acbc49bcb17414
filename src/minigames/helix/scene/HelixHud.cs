/*
 * Builds the widgets over the helix scene, and makes the flying reward on demand. Property
 * initialisers create the independent widgets first; the constructor then combines them into the
 * opening hint, the overlay and the second-chance window, and gathers the top-level ones in Roots.
 * HelixScene returns Roots with the scene and hands single widgets to the controller. The windows'
 * callbacks look up HelixGame.Instance when they run, so the widgets can be built before the
 * controller exists.
 */
namespace SlimeToy.Helix;

/// <summary>Builds the game's widgets: what lies over the tower, the windows and the shop.</summary>
internal sealed class HelixHud
{
    /// <summary>
    /// Movement and fade end together: the fade waits 0.9 - 0.3 = 0.6 seconds and then takes 0.3.
    /// Below 0.3 the delay would turn negative.
    /// </summary>
    private const float RewardSeconds = 0.9f;

    public HelixHud()
    {
        var catalogue = BallCatalogue.Shop;
        Opening = new Widget("opening", catalogue.OpenButton(), Hint().At(0, -640));
        // Opening must be set by now, and Overlay and SecondChanceWindow before Roots is filled,
        // or null would be passed on in their place.
        Overlay = GameHud.Build(Rewards, LevelBar, Opening);
        SecondChanceWindow = new SecondChanceWindow(SecondChance, () => HelixGame.Instance?.SecondChanceDeclined())
        {
            Covered = LossWindow,
        };
        Roots =
        [
            Overlay,
            WinWindow,
            LossWindow,
            SecondChanceWindow,
            ResultEffects.Win(out var winEffect),
            ResultEffects.Loss(out var lossEffect),
            catalogue.Build(Shop),
        ];

        // The controller plays the fanfare itself.
        winEffect.soundPLay = null;
        (WinEffect, LossEffect) = (winEffect, lossEffect);
    }

    public IReadOnlyList<SceneObject> Roots { get; }

    public Widget Overlay { get; }

    /// <summary>What is shown until the first platform is passed.</summary>
    public Widget Opening { get; }

    public Widget Rewards { get; } = new Widget("rewards").At(250, 130);

    public LevelBar LevelBar { get; } = new();

    public WinWindow WinWindow { get; } = new(() => HelixGame.Instance?.ResetGameAfterWin());

    public LossWindow LossWindow { get; } = new(() => HelixGame.Instance?.BtnReset());

    public HelixSecondChanceTBI SecondChance { get; } =
        new() { itemIndex = OfferIndexes.Helix[0], timeBetweenOperations = 90 };

    public SecondChanceWindow SecondChanceWindow { get; }

    public CustomParticle WinEffect { get; }

    public CustomParticle LossEffect { get; }

    public SFG_Helix Shop { get; } = new();

    public static HelixReward Reward()
    {
        var reward = new HelixReward
        {
            rewardLabel = Kit.Title("amount", "", 66, Tone.Sun),
            tweenPos = new PositionTween { Duration = RewardSeconds, Ease = Ease.Out },
            tweenPop = new ScaleTween { From = new Vector3(0.3f), Duration = 0.25f, Ease = Ease.OutBack },
            tweenFade = new AlphaTween { From = 1, To = 0, Delay = RewardSeconds - 0.3f, Duration = 0.3f },
            minEndPosition = new Vector2(-40, 160),
            maxEndPosition = new Vector2(170, 480),
        };
        // The movement's end switches the row off. Switching it on again runs OnEnable, which
        // draws a new end position and restarts the tweens, so one reward can be shown repeatedly.
        reward.tweenPos.Finished += reward.EndTween;
        Kit.Row("reward", 10, reward.rewardLabel, Kit.Image("coin", Pictures.Coin, 70))
            .With(reward, reward.tweenPos, reward.tweenPop, reward.tweenFade);
        return reward;
    }

    private static Widget Hint() => new(
        "hint",
        Arrow("left").At(-290, 30),
        Arrow("right").At(290, 30).Turned(0, 0, 180),
        Kit.Image("hand", Pictures.Hand, 190).With(new Sway(170, 0, 2.2f)),
        GameHud.Hint(new Phrase("helix/hint")).At(0, -190));

    // On a small slab of its own, so that it reads on a platform of any colour.
    private static Widget Arrow(string name) =>
        Kit.Card(name, 116, 116, Kit.Image("chevron", Icons.Left, 76).Tinted(Tone.Violet.Base).At(-4, 4));
}
