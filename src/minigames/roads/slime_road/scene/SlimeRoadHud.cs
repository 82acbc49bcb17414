/*
 * Creates the widgets and ties their buttons to the controller. Those that stand alone are made by
 * property initializers, which run before the constructor body; the body then joins the ones that
 * need each other and lists the top-level objects in Roots. The callbacks look up the controller
 * when they are pressed, so the widgets can be built before it exists, and a press without one
 * does nothing.
 */
namespace SlimeToy.Roads;

/// <summary>The slime road's widgets: what lies over the road, the windows and the shop.</summary>
internal sealed class SlimeRoadHud
{
    public SlimeRoadHud()
    {
        var catalogue = SlimeRoadShop.Shop;
        // Made before TapToGo, which takes the buttons as an argument.
        Buttons = new Widget("buttons", catalogue.OpenButton());
        TapToGo = RoadHud.TapToGo(new Phrase("slimeroad/hint"), () => SlimeRoad_Controller.Instance?.GameTap(), Buttons);
        LevelBar.Bar.Add(ProgressTween);
        Overlay = GameHud.Build(Splashes, Rewards, LevelBar, TapToGo);
        SplashSprites = RoadHud.Splashes(Splashes);
        // Built here and not in an initializer, since it refers to the offer and the loss window,
        // and an initializer cannot read other instance members.
        SecondChanceWindow = new SecondChanceWindow(SecondChance, () => SlimeRoad_Controller.Instance?.SecondChanceDeclined())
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
            catalogue.Build(Shop),
        ];
        // Takes the sound off the win effect; on a hit, GameOver_Target plays soundTake.
        winEffect.soundPLay = null;
        WinEffect = winEffect;
    }

    public IReadOnlyList<SceneObject> Roots { get; }

    public Widget Overlay { get; }

    public Widget TapToGo { get; }

    public Widget Buttons { get; }

    public Widget Rewards { get; } = new Widget("rewards").At(0, 420);

    public Widget Splashes { get; } = new("splashes");

    public Sprite[] SplashSprites { get; }

    public LevelBar LevelBar { get; } = new();

    public FillTween ProgressTween { get; } = new() { Duration = 0.3f, Ease = Ease.Out, RealTime = false };

    public WinWindow WinWindow { get; } = new(() => SlimeRoad_Controller.Instance?.ResetGameAfterWin());

    public LossWindow LossWindow { get; } = new(() => SlimeRoad_Controller.Instance?.BtnReset());

    public SlimeRoadSecondChanceTBI SecondChance { get; } =
        new() { itemIndex = OfferIndexes.SlimeRoad[0], timeBetweenOperations = 3600, available = true };

    public SecondChanceWindow SecondChanceWindow { get; }

    public CustomParticle WinEffect { get; }

    public SFG_SlimeRoad Shop { get; } = new();

    /// <summary>
    /// Builds a new label at each call, so it can serve as a reward factory for the controller.
    /// </summary>
    public static SlimeRoad_Reward Reward() =>
        RoadHud.Reward((streak, value) => new SlimeRoad_Reward { rewardLabel_streak = streak, rewardLabel_value = value });

    public static SlimeRoad_Reward TargetReward()
    {
        var reward = RoadHud.Reward((streak, value) => new SlimeRoad_Reward { rewardLabel_streak = streak, rewardLabel_value = value }, 92);
        var burst = Effects.Burst(Color.White, reach: 260, count: 26);
        burst.PlayOnEnable = true;
        // The ring-take component shares the burst with the widget below, so a SetColor call on it
        // can reach the burst, which starts by itself when the label is enabled.
        reward.Owner.Add(new SR_ParticleRingTake { particleSystems = [burst] });
        reward.Owner.Add(new Widget("burst", burst));
        return reward;
    }
}
