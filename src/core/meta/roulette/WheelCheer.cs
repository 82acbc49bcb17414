/*
 * Follows a Roulette in two ways: it reads isToGive each late frame to dim the button and hide the
 * banner, and the static stop event fills in the prize and starts the banner's time.
 */
namespace SlimeToy.Core;

/// <summary>Dims the spin button during a spin, and holds the prize up for a moment after it.</summary>
public sealed class WheelCheer(Roulette roulette) : Component
{
    private const float ShownSeconds = 2;

    public required Widget banner;
    public required Sprite picture;
    public required Label amount;
    public required ParticleEmitter confetti;

    private float secondsLeft;

    protected override void OnEnable() => Roulette.OnRouletteStopped += Cheer;

    protected override void OnDisable()
    {
        Roulette.OnRouletteStopped -= Cheer;
        secondsLeft = 0;
    }

    protected override void OnLateFrame()
    {
        // A new spin hides the banner at once. Roulette clears isToGive before it raises the
        // event, so the time set by Cheer is not wiped here.
        secondsLeft = roulette.isToGive ? 0 : secondsLeft - Clock.RealDelta;
        banner.Active = secondsLeft > 0;
        roulette.theButton.Alpha = roulette.isToGive ? 0.5f : 1;
    }

    private void Cheer()
    {
        var prize = roulette.roulettePrizes[roulette.destination];
        picture.Art = prize.sprite;
        amount.Text = $"+{prize.num}";
        secondsLeft = ShownSeconds;
        confetti.Play();
        Audio.Play(Sounds.Reward);
    }
}
