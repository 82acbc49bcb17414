/*
 * Exploding hits the bomb's own slot, and Destroying sweeps the chosen lines from there before
 * hiding the picture. Without a slot there is no sweep and the picture just vanishes.
 */
namespace SlimeToy.Match3;

/// <summary>A grey line bomb of the click levels: it sweeps its lines like a striped sweet, with no colour.</summary>
public sealed class CrossGrayBomb : IChip, IBomb, ILevelRuleExclusive
{
    public bool horizontal;
    public bool vertical;
    public int offset;

    public int destroyReward => 3;

    /// <summary>
    /// Compares the exact type name, so a rule class derived from MatchClickRule does not match.
    /// </summary>
    public bool IsCompatibleWith(LevelRule rule) => rule.GetType().Name == "MatchClickRule";

    public void Explode() => slot?.HitAndScore(new HitContext([slot], HitReason.BombExplosion));

    /// <summary>
    /// Left empty because this bomb takes nothing from the design record, not even a colour.
    /// </summary>
    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
    }

    protected override IEnumerator<Wait> Destroying()
    {
        sound?.Play("Destroying");
        Picture.Alpha = 0.5f;
        if (slot is { } origin)
        {
            var sweep = Sweep.Lines(origin.position, Sweep.Sides(horizontal, vertical), offset, Color.Hex(0xb0a8c8), 3, 13);
            while (sweep.MoveNext())
            {
                yield return sweep.Current;
            }
        }

        Picture.Alpha = 0;
    }
}
