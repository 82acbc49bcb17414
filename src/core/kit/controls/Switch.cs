/*
 * Keeps the slide's progress, 0 for off and 1 for on, in the alpha of the lit layer instead of a
 * field of its own. A click or a new IsOn only moves the target; frames then step towards it,
 * while enabling and starting jump straight there.
 */
namespace SlimeToy.Core;

/// <summary>An on and off switch with a sliding knob.</summary>
public sealed class Switch : ClickyButton
{
    private const float Travel = 44;
    private const float SlideSeconds = 0.14f;

    private readonly Sprite light;
    private readonly Sprite knob;

    public Switch(string name)
        : base(name)
    {
        Size = new Vector2(190, 100);
        Add(new Sprite("groove", Surfaces.Groove(88)).Sized(180, 88));
        light = Add(new Sprite("light", Surfaces.Syrup(Tone.Mint, 78)).Sized(170, 78));
        knob = Add(new Sprite("knob", Surfaces.Knob(Tone.Violet)).Sized(112));
        Clicked += Toggle;
    }

    /// <summary>Raised when the player flips it; setting <see cref="IsOn"/> does not raise it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    private float Target => IsOn ? 1 : 0;

    protected override void OnEnable() => Show(Target);

    protected override void OnStart() => Show(Target);

    protected override void OnFrame() => Show(Maths.Approach(light.Alpha, Target, Clock.RealDelta / SlideSeconds));

    private void Toggle()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    private void Show(float position)
    {
        // Stays linear, since the next frame reads it back as the position; only the knob's place
        // is eased.
        light.Alpha = position;
        knob.At(float.Lerp(-Travel, Travel, Ease.InOut.Apply(position)), 0);
    }
}
