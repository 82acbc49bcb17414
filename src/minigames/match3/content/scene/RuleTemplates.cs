/*
 * Registers factories for the tap rule, the chain rule and the grey rocket; Templates.Register
 * calls it behind its own guard. Each factory attaches a new component to a new widget or sprite
 * and returns the component. The rules name their bombs and mixes by registry keys, such as
 * "GreyRocket" here and "SimpleBomb" in Templates, so a key must change in both places.
 */
namespace SlimeToy.Match3;

/// <summary>The tap and chain rules, with the grey rocket that taps make and the ribbon that chains draw.</summary>
internal static class RuleTemplates
{
    /// <summary>
    /// Equal to the chip size in Templates, so that grey rockets match the other chips; change the
    /// two together.
    /// </summary>
    private const float ChipSize = 92;

    public static void Register()
    {
        Content.Register("GreyRocket", () => Grey(new RocketChip { look = ChipArt.Rocket, sound = Match3Sounds.Bomb }));
        Content.Register("MatchClickRule", () => Holder(ClickRule()));
        Content.Register("MatchChainRule", () => Holder(ChainRule()));
    }

    /// <summary>
    /// The four specials made by taps can meet in ten ways, four equal pairs and six unlike ones,
    /// and bombMixes lists each pair once. A fifth special would need five more entries.
    /// </summary>
    private static MatchClickRule ClickRule() => new()
    {
        sound = Match3Sounds.Rule,
        slotRenderer = FieldBackground.Build,
        combinations =
        [
            new("GrayBomb", 8, 2, 2) { helper = SpecialArt.GrayBomb },
            new("HorizontalGrayBomb", 6, 0, 2, vert: false) { helper = SpecialArt.GrayLine(true) },
            new("VerticalGrayBomb", 6, 2, 0, vert: true) { helper = SpecialArt.GrayLine(false) },
            new("GreyRocket", 4, 1, 1) { helper = ChipArt.Rocket(ItemColor.Uncolored) },
        ],
        bombMixes =
        [
            new("GrayBomb", "GrayBomb", "BigExplosionMix"),
            new("GrayBomb", "HorizontalGrayBomb", "ThickCrossExplosionMix"),
            new("GrayBomb", "VerticalGrayBomb", "ThickCrossExplosionMix"),
            new("HorizontalGrayBomb", "HorizontalGrayBomb", "CrossExplosionMix"),
            new("HorizontalGrayBomb", "VerticalGrayBomb", "CrossExplosionMix"),
            new("VerticalGrayBomb", "VerticalGrayBomb", "CrossExplosionMix"),
            new("GreyRocket", "GreyRocket", "IMixableChipMix"),
            new("GreyRocket", "GrayBomb", "IMixableChipMix"),
            new("GreyRocket", "HorizontalGrayBomb", "IMixableChipMix"),
            new("GreyRocket", "VerticalGrayBomb", "IMixableChipMix"),
        ],
    };

    private static MatchChainRule ChainRule()
    {
        // The rule and the sprite share this one Line, so what the rule draws shows on the sprite.
        // Its depth of 40 puts it above the chips, which lie at 10.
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

    /// <summary>
    /// The sprite's constructor takes the chip as its component, so the sprite can be discarded
    /// here and still be reached through the chip.
    /// </summary>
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
