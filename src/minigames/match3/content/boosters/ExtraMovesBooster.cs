namespace SlimeToy.Match3;

/// <summary>Sends a few sparks to the moves counter, each a move more.</summary>
public sealed class ExtraMovesBooster : ISingleUseBooster
{
    public int movesCount = 5;

    public override IEnumerator<Wait> Logic()
    {
        yield return Wait.Seconds(0.1f);
        var added = 0;
        var from = BoosterAssistant.BottomDeep();
        var to = BoosterAssistant.MovesCounter();
        for (var i = 0; i < movesCount; i++)
        {
            if (from is { } start && to is { } end)
            {
                FieldEffects.Fly(BoosterArt.Plus, start, end, () => AddMove(ref added), Tone.Mint.Base);
            }
            else
            {
                AddMove(ref added);
            }

            yield return Wait.Seconds(0.2f);
        }

        while (added < movesCount)
        {
            yield return Wait.Frame;
        }
    }

    // Moves granted by a booster are not moves spent: the hazards must not react to them.
    private static void AddMove(ref int added)
    {
        added++;
        if (SessionInfo.current is { } session)
        {
            session.AddMove();
            session.rule.UpdateLevelMoves();
        }

        AudioAssistant.Shot("Tick");
    }
}
