/*
 * Puts together the whole scene of the game: stage, two glasses, tube, drop pool, percent counter,
 * shop and interface. Build makes the controller first, because the widgets, the shop, the swipes
 * and the pointer are all constructed around it, and then lists the scene's root objects. The
 * private methods each build one of these parts. Only the first glass gets the goal and the lid.
 */
namespace SlimeToy.Pet;

/// <summary>Builds pull-the-pin's scene.</summary>
public static class PinsScene
{
    public const string Name = "PinPull";
    public const float GlassHeight = RimHeight * GlassScale;

    // The kit's glass, in its own units.
    private const float RimHeight = 1.2f;
    /// <summary>
    /// Goal works in these unscaled units, because its objects are children of the glass and grow
    /// with it by GlassScale.
    /// </summary>
    private const float RimRadius = 0.52f;
    private const float GlassScale = 2.8f;

    public static IEnumerable<SceneObject> Build()
    {
        // The cameras go to the controller, where PinSwipes takes the first one to turn finger
        // positions into world points.
        var stage = PuzzleStage.Build(Color.Hex(0xffd3ec), Color.Hex(0xdccbff), Color.Hex(0xbfe3ff), out var cameras);
        var winEffect = ResultEffects.Win(out var particleWin);
        var controller = new PP_Controller
        {
            maxLevel = PinLevelData.Count,
            timeGame = 3,
            glass = Glass("glass"),
            glass2 = Glass("glass2"),
            tube = PuzzleProps.Tube(),
            locationParent = new SceneObject("location"),
            camerasForResize = cameras,
            soundCollision = new SoundSource(PuzzleProps.Knock),
            particleWin = particleWin,
        };
        var meter = new FillMeter().At(-385, -640);
        // The screen must be assigned before the list below is built, since the list reads its
        // Roots.
        controller.Screen = Widgets(controller, meter);
        return
        [
            .. TextsIfAlone(),
            stage,
            controller.glass.Owner.With(Goal()),
            controller.glass2.Owner,
            controller.tube.Owner,
            Pool(),
            new SceneObject("counter", Counter(meter)),
            new SceneObject("pull the pin", new PP_SoundController(), controller, controller.soundCollision)
                .With(new PinSwipes(controller)),
            controller.locationParent,
            PuzzleProps.Hand().With(new PinPointer(controller)),
            .. controller.Screen.Roots,
            winEffect,
            PinsShop.Catalogue.Build(new SFG_PP(controller)),
        ];
    }

    // The scene can also be loaded in place of the hub, which holds the texts.
    private static SceneObject[] TextsIfAlone() =>
        LocalizationAssistant.main is null ? [new SceneObject("texts", new LocalizationAssistant())] : [];

    private static PuzzleScreen Widgets(PP_Controller controller, FillMeter meter)
    {
        // The order of the offers matters: index 0 of the game's offers is the hint and index 1
        // the larger reward.
        var screen = new PuzzleScreen(
            controller,
            PinsShop.Catalogue,
            new PP_TBI { type = HG_TBI_Type.Hint, itemIndex = OfferIndexes.PinPull[0] },
            new PP_TBI { type = HG_TBI_Type.IncreaseReward, itemIndex = OfferIndexes.PinPull[1] });
        screen.timer.At(-385, -450);
        screen.Hud.With(
            meter,
            Kit.IconButton("skip", Icons.Skip, Tone.Sky, controller.SkipLevel, GameHud.ButtonSize)
                .At(GameHud.InnerX, PuzzleScreen.RowY)
                .With(Kit.Image("video", Pictures.Video, 58).At(42, -46)));
        return screen;
    }

    private static PP_WinController Counter(FillMeter meter)
    {
        var counter = new PP_WinController { percentsLabel = meter.Percent };
        // The counter holds the percent label directly, while the bar and the plip sound follow
        // through this event.
        counter.PercentShown += meter.Show;
        return counter;
    }

    private static HG_Glass Glass(string name)
    {
        var glass = PuzzleProps.Glass(name);
        (glass.prefKey, glass.border) = ("PP_Glass_Skin", new Vector2(20));
        // The scale is set on the owner, so it also applies to children added later, such as the
        // goal: 1.2 units of height become 3.36 in the world.
        glass.Owner.Scaled(GlassScale);
        return glass;
    }

    // The whole inside of the glass, under an unseen lid round the vessel's mouth: no drop can splash out.
    private static SceneObject[] Goal()
    {
        // The pipe's width is in world units, so it is divided by the scale to get half the gap in
        // the glass's own units.
        const float MouthRadius = Vessel.PipeWidth / 2 / GlassScale;
        // The trigger is 0.94 wide, 0.05 short of the rim radius on each side, and is raised by
        // half its height so that it starts at the glass's base.
        var inside = new Rectangle2D(2 * RimRadius - 0.1f, RimHeight) { IsTrigger = true };
        return
        [
            new SceneObject("goal", inside).Tagged(PuzzleTags.Goal).At(0, RimHeight / 2),
            new SceneObject(
                "lid",
                new Chain2D([new(-RimRadius, RimHeight), new(-MouthRadius, RimHeight)]),
                new Chain2D([new(RimRadius, RimHeight), new(MouthRadius, RimHeight)])),
        ];
    }

    private static SceneObject Pool()
    {
        // The shelf both holds the pool component and is the parent of the waiting drops, 60 units
        // up from the origin.
        var shelf = new SceneObject("drop pool").At(0, 60);
        return shelf.With(new PP_DropsPool { dropTemplate = PinPieces.Drop, dropsParent = shelf });
    }
}
