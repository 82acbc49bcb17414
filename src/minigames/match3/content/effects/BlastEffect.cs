namespace SlimeToy.Match3;

/// <summary>A bomb's blast: a flash, and a ring in the blast's colour that widens as far as the blast reaches.</summary>
public sealed class BlastEffect : AnimationEffect
{
    /// <summary>How many slots out from its centre the ring reaches.</summary>
    public float slots = 1.5f;

    public required Sprite ring;

    /// <summary>The ring's scale at its widest, less the half it starts at.</summary>
    public float Reach => slots * Project.slot_offset * 2 / 80;

    /// <summary>Colours the ring, a little lighter than the blast; the flash stays white.</summary>
    public void Tint(Color color) => ring.Color = Color.Lerp(color, Color.White, 0.3f) with { A = ring.Color.A };
}
