namespace SlimeToy.Match3;

/// <summary>Each move left becomes a special sweet, and then every special sweet on the field goes off.</summary>
public sealed class BombsBonus : CompleteBonus, IDefault
{
    private const float DropSeconds = 0.1f;
    private const float BlastSeconds = 0.2f;

    private static readonly Dictionary<string, Func<ItemColor, Art>?> Looks = [];

    public int bombsCount = 8;
    public List<string> bombTypes = ["HorizontalBomb", "VerticalBomb", "SimpleBomb"];

    // A bomb under a block, or one that its blast cannot reach, stays where it is: it is set off once, never again.
    private readonly HashSet<IBomb> setOff = [];

    public override bool IsComplete() =>
        SessionInfo.current is not { } session || (session.OutOfLimit() && !ActiveBombs().Any());

    public override IEnumerator<object?> Logic()
    {
        var session = SessionInfo.current!;
        BonusPace.Step();
        var count = Math.Min(session.GetMovesCount(), bombsCount);
        var candidates = Slot.allActive.Values
            .Where(slot => slot.chip is IDefaultSlotContent && slot.block is null)
            .ToList();
        while (candidates.Count > count)
        {
            candidates.RemoveAt(Dice.Range(0, candidates.Count));
        }

        new URandom(Dice.Range(0, int.MaxValue)).Unsort(candidates);

        // With no plain chip left the moves would never be spent: this pass burns them all the same. With a few,
        // a pass spends as many moves as it makes bombs, and the next pass goes on.
        if (candidates.Count == 0)
        {
            for (var i = 0; i < count; i++)
            {
                session.BurnMove();
            }
        }

        var from = MovesCounter();
        foreach (var target in candidates)
        {
            session.BurnMove();
            if (Content.Get(bombTypes[Dice.Range(0, bombTypes.Count)]) is { } template)
            {
                // The flight shows the bomb that the sweet becomes, in the sweet's colour, which the bomb keeps.
                var color = target.color.IsColored() ? target.color : ItemColor.Red;
                FieldEffects.Fly(LookOf(template, color), from, target.LocalPosition, () => FieldAssistant.Add(template, target, ItemColor.Unknown));
            }

            yield return Wait.Seconds(DropSeconds);
        }

        yield return Wait.Seconds(FieldEffects.FlySeconds + 0.05f);

        // A bomb made by the last match was born at the current count, and would never go off.
        session.rule.matchDate++;
        while (ActiveBombs().Where(bomb => !((ISlotContent)bomb).destroying).ToArray() is { Length: > 0 } ready)
        {
            // Blasts make new bombs by matching; one born at the current count would shrug the blast off for ever.
            var bomb = Dice.Pick(ready);
            session.rule.matchDate = Math.Max(session.rule.matchDate, ((ISlotContent)bomb).birthDate + 1);
            setOff.Add(bomb);
            bomb.Explode();
            yield return Wait.Seconds(BlastSeconds);
        }
    }

    /// <summary>Where the moves counter stands, in the field's own space.</summary>
    private static Vector3 MovesCounter()
    {
        var folder = FieldAssistant.main?.sceneFolder;
        if (ObjectTag.GetFirst("MovesCounter") is { } counter && folder is not null)
        {
            var local = folder.ToLocal(counter.ToWorld(Vector3.Zero));
            return local with { Z = 0 };
        }

        var design = SessionInfo.current?.design;
        return new Vector3(0, (design?.height ?? 8) * Project.slot_offset, 0);
    }

    private IEnumerable<IBomb> ActiveBombs() => ILiveContent.GetAll<IChip>()
        .Where(chip => chip is IBomb && chip.isActiveContent)
        .Cast<IBomb>()
        .Where(bomb => !setOff.Contains(bomb));

    // The look of each kind of bomb, taken once from a copy of its template that is never placed.
    private static Art? LookOf(ContentTemplate template, ItemColor color)
    {
        if (!Looks.TryGetValue(template.name, out var look))
        {
            look = template.Emit() is IChip chip ? chip.look : null;
            Looks[template.name] = look;
        }

        return look?.Invoke(color);
    }
}
