namespace SlimeToy.Match3;

/// <summary>Each move left becomes a special sweet, and then every special sweet on the field goes off.</summary>
public sealed class BombsBonus : CompleteBonus, IDefault
{
    private const float DropSeconds = 0.12f;

    public int bombsCount = 15;
    public List<string> bombTypes = ["HorizontalBomb", "VerticalBomb", "SimpleBomb"];

    /// <summary>Rounds of explosions after the moves are spent. Cascades make new specials, so it stops at some.</summary>
    public const int MostRounds = 3;

    private int rounds;

    public override bool IsComplete() =>
        SessionInfo.current is not { } session
        || (session.GetMovesCount() < 1 && (!ActiveBombs().Any() || rounds >= MostRounds));

    public override IEnumerator<object?> Logic()
    {
        var session = SessionInfo.current!;
        var rule = session.rule;

        // A bomb made by the last match was born at the current count, and would never go off.
        rule.matchDate++;
        var count = Math.Min(session.GetMovesCount(), bombsCount);
        for (var i = 0; i < count; i++)
        {
            session.BurnMove();
            var candidates = Slot.allActive.Values.Where(slot => slot.block is null && slot.chip is IDefaultSlotContent).ToArray();
            if (candidates.Length > 0 && Content.Get(bombTypes[Dice.Range(0, bombTypes.Count)]) is { } template)
            {
                var target = Dice.Pick(candidates);
                FieldEffects.Burst(target.LocalPosition, Color.White);
                FieldAssistant.Add(template, target, ItemColor.Unknown);
            }

            yield return Wait.Seconds(DropSeconds);
        }

        yield return Wait.Seconds(0.3f);
        if (session.GetMovesCount() < 1)
        {
            rounds++;
        }

        foreach (var bomb in ActiveBombs().ToArray())
        {
            bomb.Explode();
            yield return Wait.Seconds(0.08f);
        }
    }

    private static IEnumerable<IBomb> ActiveBombs() => ILiveContent.GetAll<IChip>()
        .Where(chip => chip is IBomb && chip.isActiveContent && !chip.destroying)
        .Cast<IBomb>();
}
