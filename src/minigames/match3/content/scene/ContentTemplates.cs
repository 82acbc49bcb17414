/*
 * Sets the tint that effects use, then registers factories for effects, special chips, goals and
 * bonuses with Content, and for reactions with Reaction. Content factories return the component,
 * already mounted: Chip puts it on an animated sprite, Holder on a bare widget. DynamiteChip
 * builds on Chip, adding a counter and a glow as children.
 */
namespace SlimeToy.Match3;

/// <summary>The templates of the special chips, the goals past colours and stars, the bonuses, and the reactions.</summary>
internal static class ContentTemplates
{
    private const float ChipSize = 92;

    public static void Register()
    {
        // Effects show a sweet's colour in a lighter shade, so that they glow over the board.
        IEffect.tints = color => Color.Lerp(ChipArt.ColorOf(color), Color.White, 0.4f);
        // The template methods are handed over uncalled, as the lambdas below are, so nothing is
        // built during registration.
        Content.Register(ScoreEffect.TemplateName, ScoreEffect.Template);
        Content.Register(FieldEffects.LinesTemplate, FieldEffects.LineExplosion);
        Content.Register("StoneChip", () => Chip(new StoneChip { look = _ => SpecialArt.Stone, sound = ContentSounds.Stone }, SpecialArt.Stone));
        Content.Register("LavaChip", () => Chip(new LavaChip { look = _ => SpecialArt.Lava, sound = ContentSounds.Stone }, SpecialArt.Lava));
        Content.Register("Dynamite", DynamiteChip);
        // The look maps a colour to art, while the second argument is the art that the sprite
        // starts with. A buoy thus starts blue, whatever colour it is given later; chips whose
        // look ignores its argument have the same art for all colours.
        Content.Register("LifeBuoyChip", () => Chip(new LifeBuoyChip { look = SpecialArt.Buoy, sound = Match3Sounds.Chip }, SpecialArt.Buoy(ItemColor.Blue)));
        Content.Register("Ingredient", () => Chip(new IngredientChip { look = _ => SpecialArt.Ingredient, sound = Match3Sounds.Chip }, SpecialArt.Ingredient));
        Content.Register("Pearl", () => Chip(new Pearl { look = _ => SpecialArt.Pearl, sound = Match3Sounds.Chip }, SpecialArt.Pearl));
        // This bomb starts with the rainbow art, although its look gives a picture for each
        // colour.
        Content.Register("ColoredColorBomb", () => Chip(new ColoredNodeBomb { look = SpecialArt.ColoredColorBomb, sound = Match3Sounds.ColorBomb }, ChipArt.Rainbow));
        Content.Register("GrayColorBomb", () => Chip(new NodeGrayBomb { look = _ => SpecialArt.GrayColorBomb, sound = Match3Sounds.ColorBomb }, SpecialArt.GrayColorBomb));
        Content.Register("GrayBomb", () => Chip(new GrayBomb { look = _ => SpecialArt.GrayBomb, sound = Match3Sounds.Bomb }, SpecialArt.GrayBomb));
        // The two line bombs share one class; the flag sets the direction, and the argument of
        // GrayLine has to agree with it so that the picture shows the same one.
        Content.Register("HorizontalGrayBomb", () => Chip(new CrossGrayBomb { horizontal = true, look = _ => SpecialArt.GrayLine(true), sound = Match3Sounds.Line }, SpecialArt.GrayLine(true)));
        Content.Register("VerticalGrayBomb", () => Chip(new CrossGrayBomb { vertical = true, look = _ => SpecialArt.GrayLine(false), sound = Match3Sounds.Line }, SpecialArt.GrayLine(false)));

        // Each collection goal names its target by a string that repeats a registered name:
        // StoneChip, LavaChip and Dynamite from above, Glass from BlockTemplates. A rename has to
        // reach both places.
        Content.Register("StoneCollectionGoal", () => Holder(new CollectionGoal { target = "StoneChip", icon = SpecialArt.Stone }));
        Content.Register("LavaCollectionGoal", () => Holder(new CollectionGoal { target = "LavaChip", icon = SpecialArt.Lava, toDestroyAllTargets = true }));
        Content.Register(Glass.GoalName, () => Holder(new CollectionGoal { target = "Glass", icon = BlockArt.GlassIcon, toDestroyAllTargets = true }));
        Content.Register("DynamiteCollectionGoal", () => Holder(new CollectionGoal { target = "Dynamite", icon = SpecialArt.Dynamite(ItemColor.Red) }));
        Content.Register("TimerGoal", () => Holder(new TimerGoal()));
        Content.Register("IngredientsGoal", () => Holder(new IngredientsGoal()));
        Content.Register("GummyBearGoal", () => Holder(new GummyBearGoal()));
        Content.Register("FloodGoal", () => Holder(new FloodGoal()));
        Content.Register("AirstrikeBonus", () => Holder(new AirstrikeBonus()));
        Content.Register("AutoPlayBonus", () => Holder(new AutoPlayBonus()));

        // Reactions are given as factories too, with no name. A class that derives from Reaction
        // needs a line here to be registered.
        Reaction.Register(() => new DynamiteReaction());
        Reaction.Register(() => new IceReaction());
        Reaction.Register(() => new LavaChipReaction());
        Reaction.Register(() => new RiverReaction());
        Reaction.Register(() => new WaterReaction());
        Reaction.Register(() => new IngredientReaction());
        Reaction.Register(() => new RocketChipStackCleaner());
        Reaction.Register(() => new SodaGoalReaction());
    }

    // Dynamite carries its count of moves, and a red glow once few are left.
    private static Dynamite DynamiteChip()
    {
        var counter = new Label("counter", "0")
        {
            FontSize = 40,
            Color = Color.White,
            OutlineColor = Tone.Coral.Edge,
            OutlineWidth = 6,
            Size = new Vector2(70, 50),
            Depth = 1,
        };
        // At 1.15 times the chip's size, 105.8 against 92, and at depth -1, the disc lies behind
        // the dynamite and shows as a rim around it.
        var warning = new Sprite("warning", Art.Disc) { Size = new Vector2(ChipSize * 1.15f), Color = Tone.Coral.Base.WithAlpha(0.35f), Depth = -1 };
        // The dynamite holds its counter and glow as fields, so it can reach them without
        // searching its children.
        var dynamite = new Dynamite
        {
            look = SpecialArt.Dynamite,
            sound = ContentSounds.Dynamite,
            counter = counter,
            warningObject = warning,
        };
        // Chip must run before the two lines below, since it creates the sprite that becomes the
        // chip's Owner. Red is only the starting art; the look covers the other colours.
        var chip = Chip(dynamite, SpecialArt.Dynamite(ItemColor.Red));
        // The glow starts hidden, so a new dynamite shows only its count.
        chip.Owner.Add(warning.Hidden());
        chip.Owner.Add(counter.At(18, -22));
        return chip;
    }

    // They swell in, squash as they land, swell while pressed and pulse when hinted as the sweets do.
    private static T Chip<T>(T chip, Art art) where T : IChip
    {
        // The player and the animator are given the same set of clips. Depth 10 is the level that
        // the block templates are placed around, so changing it alters which blocks cover a chip.
        _ = new Sprite("chip", art, chip, new ClipPlayer(ChipClips.All), new ContentAnimator(ChipClips.All))
        {
            Size = new Vector2(ChipSize),
            Depth = 10,
        };
        return chip;
    }

    private static T Holder<T>(T content) where T : ILiveContent
    {
        // Goals and bonuses get a widget with no art of their own; a goal's icon is just a value
        // on the component.
        _ = new Widget(typeof(T).Name, content);
        return content;
    }
}
