/*
 * Fills the Content registry with factories keyed by name, some written here and the rest added by
 * the Register methods of other classes. A factory makes a new component, gives it an owner
 * through Chip, Holder or a builder of its own, and returns the component rather than the widget.
 * SwapRule and Mixes point to bombs and mixes by the same keys, so a key that changes in Register
 * must change there as well.
 */
namespace SlimeToy.Match3;

/// <summary>The registry's templates, by the names that designs and saved sessions use.</summary>
public static class Templates
{
    private const float ChipSize = 92;

    public static void Register()
    {
        // "Slot" is the first name registered below, so finding it means that an earlier call has
        // already filled the registry. The guard also covers the Register calls of the other
        // classes at the end.
        if (Content.Get("Slot") is not null)
        {
            return;
        }

        Content.Register("Slot", SlotWithGlow);
        FieldBackground.Register();
        BlockSkins.Register();
        Content.Register("SimpleChip", () => Chip(new SimpleChip { look = ChipArt.Plain, sound = Match3Sounds.Chip }));
        Content.Register("SimpleBomb", () => Chip(new SimpleBomb { look = ChipArt.Wrapped, sound = Match3Sounds.Bomb }));
        // Both line bombs are a CrossBomb; the flag sets the direction and must agree with the one
        // passed to ChipArt.Striped, or the stripes would show the wrong line.
        Content.Register("HorizontalBomb", () => Chip(new CrossBomb
        {
            horizontal = true,
            look = color => ChipArt.Striped(color, horizontal: true),
            destroyingEffect = FieldEffects.LinesTemplate,
            sound = Match3Sounds.Line,
        }));
        Content.Register("VerticalBomb", () => Chip(new CrossBomb
        {
            vertical = true,
            look = color => ChipArt.Striped(color, horizontal: false),
            destroyingEffect = FieldEffects.LinesTemplate,
            sound = Match3Sounds.Line,
        }));
        Content.Register("RocketChip", () => Chip(new RocketChip { look = ChipArt.Rocket, sound = Match3Sounds.Bomb }));
        // It takes no colour, so it shows its own picture from the start.
        Content.Register("ColorBomb", () => Chip(new NodeBomb { look = _ => ChipArt.Rainbow, sound = Match3Sounds.ColorBomb }, ChipArt.Rainbow));
        // The chip's template is looked up when the generator calls the function, not when the
        // generator is made.
        Content.Register("Generator", () => Holder(new SlotGenerator { chipTemplate = () => Content.Get("SimpleChip")! }, "Generator"));
        Content.Register("GeneratorExtended", () => Holder(new SlotGeneratorExtended(), "GeneratorExtended"));
        Content.Register("BigExplosionMix", () => Holder(new BigExplosionMix(), "mix"));
        Content.Register("CrossExplosionMix", () => Holder(new CrossExplosionMix(), "mix"));
        // The same class as the mix above; only the offset of 1 sets the thick cross apart.
        Content.Register("ThickCrossExplosionMix", () => Holder(new CrossExplosionMix { offset = 1 }, "mix"));
        Content.Register("IMixableChipMix", () => Holder(new IMixableChipMix(), "mix"));
        Content.Register("ColorCollectionGoal", () => Holder(new ColorCollectionGoal(), "goal"));
        Content.Register("StarsGoal", () => Holder(new StarsGoal(), "goal"));
        Content.Register("BombsBonus", () => Holder(new BombsBonus(), "bonus"));
        Content.Register("MatchThreeSwapRule", () => Holder(SwapRule(), "rule"));
        Content.Register("Wall", WallExtension);
        BlockTemplates.Register();
        ContentTemplates.Register();
        BoosterTemplates.Register();
        RuleTemplates.Register();
        TutorialTemplates.Register();
    }

    /// <summary>
    /// The directions cross over: a Horizontal combination of 4 gives the VerticalBomb, and a
    /// Vertical one the HorizontalBomb.
    /// </summary>
    private static MatchThreeSwapRule SwapRule() => new()
    {
        sound = Match3Sounds.Rule,
        slotRenderer = FieldBackground.Build,
        combinations =
        [
            new("SimpleBomb", Combination.Type.Cross, 5),
            new("RocketChip", Combination.Type.Square, 4),
            new("ColorBomb", Combination.Type.Lined, 5),
            new("VerticalBomb", Combination.Type.Horizontal, 4),
            new("HorizontalBomb", Combination.Type.Vertical, 4),
        ],
        bombMixes = [.. Mixes()],
    };

    /// <summary>
    /// Yields 16 mixes: the 15 pairs that five specials can form, equal pairs included, and the
    /// ColorBomb with a plain chip. By step that is 1 + 2 + 3 + 4 + 6.
    /// </summary>
    private static IEnumerable<BombMix> Mixes()
    {
        string[] lines = ["HorizontalBomb", "VerticalBomb"];
        string[] specials = ["SimpleBomb", .. lines, "RocketChip", "ColorBomb"];
        yield return new BombMix("SimpleBomb", "SimpleBomb", "BigExplosionMix");
        foreach (var line in lines)
        {
            yield return new BombMix("SimpleBomb", line, "ThickCrossExplosionMix");
        }

        yield return new BombMix("HorizontalBomb", "HorizontalBomb", "CrossExplosionMix");
        yield return new BombMix("HorizontalBomb", "VerticalBomb", "CrossExplosionMix");
        yield return new BombMix("VerticalBomb", "VerticalBomb", "CrossExplosionMix");
        // ColorBomb is left out because the last loop yields its pair with RocketChip; without the
        // filter that pair would come twice. RocketChip stays in, which gives the mix of two
        // rockets.
        foreach (var special in specials.Where(name => name != "ColorBomb"))
        {
            yield return new BombMix("RocketChip", special, "IMixableChipMix");
        }

        // SimpleChip is added only here, so the ColorBomb is the one special that mixes with a
        // plain chip.
        foreach (var special in specials.Append("SimpleChip"))
        {
            yield return new BombMix("ColorBomb", special, "IMixableChipMix");
        }
    }

    // A slot's glow marks it as a booster's target; it stays off until then.
    private static Slot SlotWithGlow()
    {
        // Holder must run first: it gives the slot the Owner to which the glow and the touch area
        // are added.
        var slot = Holder(new Slot(), "Slot");
        var glow = new Sprite("highlight", BlockArt.Spot) { Size = new Vector2(Project.slot_offset), Depth = 8, Active = false };
        slot.Owner.Add(glow);
        slot.Owner.Add(new SceneObject("touch", new Rectangle2D(Project.slot_offset, Project.slot_offset)) { Layer = Slot.TouchLayer });
        slot.highlight = glow;
        return slot;
    }

    private static Wall WallExtension()
    {
        // The wall and the mesh widget share this renderer, so the borders that the wall sets are
        // the ones drawn.
        var renderer = WallSkin.Renderer();
        var wall = new Wall { borderRenderer = renderer };
        _ = new FieldMeshWidget("walls", renderer, wall);
        return wall;
    }

    /// <summary>
    /// Without art the chip starts with a plain disc as its picture. The player and the animator
    /// get the same set of clips, so a clip added to ChipClips.All reaches both.
    /// </summary>
    private static T Chip<T>(T chip, Art? art = null) where T : IChip
    {
        _ = new Sprite("chip", art ?? Art.Disc, chip, new ClipPlayer(ChipClips.All), new ContentAnimator(ChipClips.All)) { Size = new Vector2(ChipSize), Depth = 10 };
        return chip;
    }

    /// <summary>
    /// The new widget is not returned; callers that need it, as SlotWithGlow does, reach it through
    /// the content's Owner.
    /// </summary>
    private static T Holder<T>(T content, string name) where T : ILiveContent
    {
        _ = new Widget(name, content);
        return content;
    }
}
