namespace SlimeToy.Pinball;

/// <summary>
/// The rolling ball: a shaded disc that turns with the ball's motion and shows up to three of the colours that it
/// has picked up, each in its own slot with its own strength.
/// </summary>
public sealed class BallLook : Component
{
    public required SpriteRenderer skin;
    public required SpriteRenderer[] slots;

    public Color _Color_1 { get => slots[0].Color with { A = 1 }; set => Tint(0, value); }

    public Color _Color_2 { get => slots[1].Color with { A = 1 }; set => Tint(1, value); }

    public Color _Color_3 { get => slots[2].Color with { A = 1 }; set => Tint(2, value); }

    public float _Color_1_power { get => slots[0].Alpha; set => slots[0].Alpha = value; }

    public float _Color_2_power { get => slots[1].Alpha; set => slots[1].Alpha = value; }

    public float _Color_3_power { get => slots[2].Alpha; set => slots[2].Alpha = value; }

    public bool Shown { set => Owner.Active = value; }

    private void Tint(int slot, Color colour) => slots[slot].Color = colour with { A = slots[slot].Alpha };
}
