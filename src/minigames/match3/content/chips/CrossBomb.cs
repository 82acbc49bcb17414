namespace SlimeToy.Match3;

/// <summary>The striped sweet: it sweeps its row or its column, from itself to the field's edges.</summary>
public sealed class CrossBomb : ColoredChip, IBomb
{
    public bool horizontal;
    public bool vertical;
    public int offset;

    public int destroyReward => 3;

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        Picture.Alpha = 0.5f;
        if (slot is { } origin)
        {
            var sweep = Sweep.Lines(origin.position, Sweep.Sides(horizontal, vertical), offset, ChipArt.ColorOf(color), 3, 13);
            while (sweep.MoveNext())
            {
                yield return sweep.Current;
            }
        }

        var pop = Pop();
        while (pop.MoveNext())
        {
            yield return pop.Current;
        }
    }
}
