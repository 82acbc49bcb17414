namespace SlimeToy.Match3;

/// <summary>The tap and chain rules, with the grey specials that taps make and the ribbon that chains draw.</summary>
internal static class RuleTemplates
{
    private const float ChipSize = 92;

    public static void Register()
    {
        Content.Register("GreyBomb", () => Grey(new SimpleBomb { look = ChipArt.Wrapped, sound = Match3Sounds.Bomb }));
        Content.Register("GreyHorizontalBomb", () => Grey(new CrossBomb { horizontal = true, look = color => ChipArt.Striped(color, horizontal: true), sound = Match3Sounds.Line }));
        Content.Register("GreyVerticalBomb", () => Grey(new CrossBomb { vertical = true, look = color => ChipArt.Striped(color, horizontal: false), sound = Match3Sounds.Line }));
        Content.Register("GreyRocket", () => Grey(new RocketChip { look = ChipArt.Rocket, sound = Match3Sounds.Bomb }));
        Content.Register("MatchClickRule", () => Holder(ClickRule()));
        Content.Register("MatchChainRule", () => Holder(ChainRule()));
    }

    private static MatchClickRule ClickRule() => new()
    {
        sound = Match3Sounds.Rule,
        slotRenderer = FieldBackground.Build,
        combinations =
        [
            new("GreyBomb", 8, 2, 2) { helper = ChipArt.Wrapped(ItemColor.Uncolored) },
            new("GreyHorizontalBomb", 6, 0, 2, vert: false) { helper = ChipArt.Striped(ItemColor.Uncolored, horizontal: true) },
            new("GreyVerticalBomb", 6, 2, 0, vert: true) { helper = ChipArt.Striped(ItemColor.Uncolored, horizontal: false) },
            new("GreyRocket", 4, 1, 1) { helper = ChipArt.Rocket(ItemColor.Uncolored) },
        ],
        bombMixes =
        [
            new("GreyBomb", "GreyBomb", "BigExplosionMix"),
            new("GreyBomb", "GreyHorizontalBomb", "ThickCrossExplosionMix"),
            new("GreyBomb", "GreyVerticalBomb", "ThickCrossExplosionMix"),
            new("GreyHorizontalBomb", "GreyHorizontalBomb", "CrossExplosionMix"),
            new("GreyHorizontalBomb", "GreyVerticalBomb", "CrossExplosionMix"),
            new("GreyVerticalBomb", "GreyVerticalBomb", "CrossExplosionMix"),
            new("GreyRocket", "GreyRocket", "IMixableChipMix"),
            new("GreyRocket", "GreyBomb", "IMixableChipMix"),
            new("GreyRocket", "GreyHorizontalBomb", "IMixableChipMix"),
            new("GreyRocket", "GreyVerticalBomb", "IMixableChipMix"),
        ],
    };

    private static MatchChainRule ChainRule()
    {
        var ribbon = new Line { Thickness = 34, type = Line.ConnectionType.Thread };
        _ = new Sprite("chain line", null, ribbon) { Depth = 40 };
        return new MatchChainRule
        {
            sound = Match3Sounds.Rule,
            slotRenderer = FieldBackground.Build,
            line = ribbon,
            combinations =
            [
                new("SimpleBomb", 6, 2, 2),
                new("HorizontalBomb", 4, 1, 3, vert: false),
                new("VerticalBomb", 4, 3, 1, vert: true),
            ],
        };
    }

    private static T Grey<T>(T chip) where T : IChip
    {
        chip.fixedColor = ItemColor.Uncolored;
        _ = new Sprite("chip", Art.Disc, chip) { Size = new Vector2(ChipSize), Depth = 10 };
        return chip;
    }

    private static T Holder<T>(T rule) where T : LevelRule
    {
        _ = new Widget("rule", rule);
        return rule;
    }
}
