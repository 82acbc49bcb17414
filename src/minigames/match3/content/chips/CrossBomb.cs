namespace SlimeToy.Match3;

/// <summary>The striped sweet: it sweeps its row or its column, from itself to the field's edges.</summary>
public sealed class CrossBomb : ColoredChip, IBomb
{
    public bool horizontal;
    public bool vertical;
    public int offset;

    public int destroyReward => 3;

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    // Its destroying effect draws its lines, when it has one.
    private bool HasLines => destroyingEffect == FieldEffects.LinesTemplate;

    /// <summary>Its lines go along the sides it sweeps, as wide as the sweep.</summary>
    protected override void OnCreateDestroyingEffect(IEffect effect)
    {
        if (effect is LineExplosionEffect lines)
        {
            FieldEffects.Widen(lines, offset);
            lines.SetSides(Sweep.Sides(horizontal, vertical));
        }
    }

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        Picture.Alpha = 0.5f;
        if (slot is { } origin)
        {
            var sides = Sweep.Sides(horizontal, vertical);
            var sweep = Sweep.Lines(origin.position, sides, offset, ChipArt.ColorOf(color), 3, 13, drawn: HasLines);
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
