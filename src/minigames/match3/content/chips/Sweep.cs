namespace SlimeToy.Match3;

/// <summary>
/// The sweep of a striped sweet or a mix: outward from an origin, a cell a step, each cell hit once; each slot on the
/// lines pushes the chips around it away.
/// </summary>
public static class Sweep
{
    private const float StepSeconds = 0.05f;

    public static Side[] Sides(bool horizontal, bool vertical) =>
        [.. (vertical ? new[] { Side.Top, Side.Bottom } : []).Concat(horizontal ? new[] { Side.Right, Side.Left } : [])];

    /// <summary>Sweeps the lines, drawing their rays unless they are <paramref name="drawn"/> already.</summary>
    public static IEnumerator<Wait> Lines(
        int2 origin, Side[] sides, int offset, Color color, float radius, float force, bool drawn = false)
    {
        var session = SessionInfo.current;
        if (session is null)
        {
            yield break;
        }

        var hit = new HashSet<int2> { origin };
        var open = sides.ToList();
        var context = new HitContext([.. Slot.HasSlot(origin) is { } own ? new[] { own } : []], HitReason.BombExplosion);
        if (!drawn)
        {
            FieldEffects.Lines(FieldAssistant.PositionOf(origin), sides, offset, color);
        }

        for (var distance = 1; open.Count > 0; distance++)
        {
            foreach (var side in open.ToArray())
            {
                var step = side.ToInt2();
                var cell = new int2(origin.x + step.x * distance, origin.y + step.y * distance);
                if (!session.activeArea.IsItInclude(cell))
                {
                    open.Remove(side);
                    continue;
                }

                if (Slot.allActive.GetValueOrDefault(cell) is { } struck)
                {
                    IChip.Explode(struck.LocalPosition, radius, force);
                }

                Strike(cell, hit, context);
                for (var i = 1; i <= offset; i++)
                {
                    var across = side.RotateSide(2).ToInt2();
                    Strike(new int2(cell.x + across.x * i, cell.y + across.y * i), hit, context);
                    Strike(new int2(cell.x - across.x * i, cell.y - across.y * i), hit, context);
                }
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    private static void Strike(int2 cell, HashSet<int2> hit, HitContext context)
    {
        if (hit.Add(cell) && Slot.allActive.GetValueOrDefault(cell) is { } slot)
        {
            slot.HitAndScore(context);
        }
    }
}
