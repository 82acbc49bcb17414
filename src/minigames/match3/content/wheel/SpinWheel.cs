/*
 * Builds the prize wheel and runs a spin as a frame-by-frame routine. OnCreate makes one item per
 * reward and numbers them, and that number later decides the angle at which the wheel stops.
 * Spinning takes the spin item, asks the assistant for a prize, speeds up, holds its speed, then
 * brakes onto the prize's sector. The spinnig flag is held from the press to the end, so a second
 * press meanwhile does nothing. Without a reward assistant no items are made and a spin ends at
 * once.
 */
using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>
/// The wheel of twelve prizes: a spin costs one spin item, draws the prize first, then turns the wheel so that it
/// comes to rest with the won sector under the pointer. It turns on unscaled time, so a paused game still spins.
/// </summary>
public sealed class SpinWheel : Component
{
    public const float spinningMaxVelocity = 500;
    public const float soundRate = 20;

    public required Widget wheel;
    public required Widget spinButton;
    public Widget? rewardedSpinButton;
    public Widget? rewardedSpinTimer;
    public required Widget notEnoughSpins;
    public required Widget prizeTarget;

    /// <summary>Names the prize once the wheel stops on it; blank while it turns.</summary>
    public Label? prizeName;

    public readonly Dictionary<SpinWheelAssistant.Reward, SpinWhellItem> items = [];
    public bool spinnig;
    public float lastTime = -1;

    public static Widget Build(out SpinWheel spinWheel)
    {
        var turning = new Widget("wheel");
        var lights = new Widget("lights");
        var first = new Sprite("light.0", SpinWheelArt.Light(false)) { Size = new Vector2(34) };
        first.LocalPosition = new Vector3(0, SpinWheelArt.Radius + 15, 0);
        first.Add(new SpinWheelDot { image = first });
        lights.Add(first);
        // Declared ahead of the button because the button's callback captures this variable; it is
        // null until the wheel is created below.
        SpinWheel? built = null;
        var spin = Kit.Button("spin", new Phrase("match3/wheel/spin"), Tone.Mint, () => built?.Spin(), Icons.Play, 420, 120);
        var none = Kit.Note("no spins", new Phrase("match3/wheel/none"), 40, 600).Tinted(Tone.Coral.Edge).Hidden();
        var target = new Widget("prize target").At(0, -420);
        built = new SpinWheel { wheel = turning, spinButton = spin, notEnoughSpins = none, prizeTarget = target };
        spinWheel = built;
        return new Widget(
            "spin wheel",
            Kit.Image("rim", SpinWheelArt.Rim, 2 * SpinWheelArt.Radius + 60),
            turning,
            lights,
            Kit.Image("hub", SpinWheelArt.Hub, 110),
            Kit.Image("pointer", SpinWheelArt.Pointer, 90).At(0, SpinWheelArt.Radius + 24),
            spin.At(0, -SpinWheelArt.Radius - 120),
            none.At(0, -SpinWheelArt.Radius - 200),
            target,
            built).Sized(2 * SpinWheelArt.Radius + 60, 2 * SpinWheelArt.Radius + 330);
    }

    public void Spin() => Run(Spinning(), "spin");

    public void RewardedRefresh()
    {
        if (rewardedSpinButton is null || rewardedSpinTimer is null)
        {
            return;
        }

        var available = UserProfile.current.rewardedSpin.IsAvailable();
        rewardedSpinButton.Active = available;
        rewardedSpinTimer.Active = !available;
    }

    public IEnumerator<Wait> Spinning()
    {
        if (spinnig || SpinWheelAssistant.main is not { } assistant)
        {
            yield break;
        }

        spinnig = true;
        var profile = UserProfile.current;
        var has = profile[ItemID.spin] > 0;
        ZarpleAnalytics.Event("Spin Wheel Pressed", "Success:" + has);
        AudioAssistant.Shot(has ? "ButtonSuccess" : "ButtonFailed");
        // A paid spin hides the note; a failed one leaves it as it was until the button has been
        // pressed in.
        notEnoughSpins.Active &= !has;
        // Stepped by hand so that the spin waits for the press to finish, while the release below
        // runs alongside. From full size to 0.8 the distance is about 0.35, covered at 3 per
        // second in some 0.12 seconds.
        var press = PressButton(new Vector3(has ? 0.8f : 0.95f), 1);
        while (press.MoveNext())
        {
            yield return press.Current;
        }

        Run(PressButton(Vector3.One, has ? 0.2f : 1), "press");
        if (!has)
        {
            // The note takes the row where the last prize was named.
            prizeName?.Text = "";
            notEnoughSpins.Active = true;
            var shake = Shake();
            while (shake.MoveNext())
            {
                yield return shake.Current;
            }

            spinnig = false;
            yield break;
        }

        // The spin is paid for before the prize is drawn, and the counters are refreshed so that
        // labels show the lower stock while the wheel turns.
        profile[ItemID.spin]--;
        ItemCounter.RefreshAll();
        prizeName?.Text = "";
        var prize = assistant.EmitReward();
        if (prize is null)
        {
            spinnig = false;
            yield break;
        }

        var velocity = 0f;
        while (velocity < spinningMaxVelocity)
        {
            // Speed grows by 500 degrees per second each second, so full speed takes about one
            // second.
            velocity = Math.Min(spinningMaxVelocity, velocity + spinningMaxVelocity * Clock.RealDelta);
            Turn(-velocity * Clock.RealDelta, velocity);
            yield return Wait.Frame;
        }

        for (var t = 0f; t < 2; t += Clock.RealDelta)
        {
            Turn(-velocity * Clock.RealDelta, velocity);
            yield return Wait.Frame;
        }

        // Sectors are 30 degrees apart, and the random part of up to 15 either way stays within
        // the won one. For index 2 the middle is 360 - 60 - 1080 = -780, the same direction as
        // -60. Taking off 1080 makes the wheel run on for nearly two turns or more before it
        // rests.
        var target = 360 - 30f * prize.index - 1080 + 30 * Dice.Range(-0.5f, 0.5f);
        // The remainder keeps its sign in C#, so 360 is added: -500 gives -140, then 220. A start
        // between 0 and 360 always lies above the target, so the wheel keeps its direction.
        var angle = ((wheel.LocalEuler.Z % 360) + 360) % 360;
        // Exact comparison of floats works here because MoveTowards returns the target itself once
        // it is within a step.
        while (angle != target)
        {
            // The speed aims at the degrees left plus one, capped at the maximum, so braking
            // begins below about 499 degrees. The added one keeps the wheel from stalling just
            // short of the target.
            velocity = MoveTowards(velocity, Math.Min(spinningMaxVelocity, Math.Abs(angle - target) + 1), (velocity + 5) * Clock.RealDelta);
            angle = MoveTowards(angle, target, velocity * Clock.RealDelta);
            wheel.LocalEuler = new Vector3(0, 0, angle);
            Sound(velocity);
            yield return Wait.Frame;
        }

        items.GetValueOrDefault(prize)?.Rewarded(prizeTarget.ToWorld(Vector3.Zero));
        prizeName?.Say(new Phrase("match3/wheel/won", string.Format(CultureInfo.InvariantCulture, "{0} (x{1})", new Phrase("id/" + prize.item).Text, prize.count)));
        ItemCounter.RefreshAll();
        spinnig = false;
    }

    public IEnumerator<Wait> PressButton(Vector3 scale, float speed)
    {
        while (spinButton.LocalScale != scale)
        {
            var step = 3 * speed * Clock.RealDelta;
            var left = scale - spinButton.LocalScale;
            // The last step lands on the exact scale, which the loop's comparison needs in order
            // to end.
            spinButton.LocalScale = left.Length() <= step ? scale : spinButton.LocalScale + Vector3.Normalize(left) * step;
            yield return Wait.Frame;
        }
    }

    public void Sound(float velocity)
    {
        // The gap between ticks is 20 / velocity seconds, roughly one tick per 20 degrees: 0.04
        // seconds at 500, 0.4 at 50. The test for a positive velocity comes first and keeps zero
        // out of the division.
        if (velocity > 0 && Clock.RealTotal - lastTime > soundRate / velocity)
        {
            AudioAssistant.Shot("Tick");
            lastTime = Clock.RealTotal;
        }
    }

    protected override void OnCreate()
    {
        if (SpinWheelAssistant.main is not { } assistant)
        {
            return;
        }

        for (var i = 0; i < assistant.rewards.Count; i++)
        {
            var reward = assistant.rewards[i];
            var item = SpinWhellItem.Build();
            // The position in the list becomes the sector number that Spinning turns into an
            // angle, so both must follow the same order.
            reward.index = item.index = i;
            item.Owner.Name = "Item#" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            wheel.Add(item.Owner);
            item.SetInfo(reward);
            items[reward] = item;
        }

        ItemCounter.refresh += RewardedRefresh;
    }

    protected override void OnEnable()
    {
        RewardedRefresh();
        notEnoughSpins.Active = false;
        wheel.LocalEuler = new Vector3(0, 0, Dice.Range(0f, 360f));
    }

    protected override void OnDestroy() => ItemCounter.refresh -= RewardedRefresh;

    private static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    private void Turn(float degrees, float velocity)
    {
        wheel.LocalEuler = new Vector3(0, 0, wheel.LocalEuler.Z + degrees);
        Sound(velocity);
    }

    private IEnumerator<Wait> Shake()
    {
        var home = notEnoughSpins.LocalPosition;
        for (var t = 0f; t < 0.5f; t += Clock.RealDelta)
        {
            // The swing starts at 12 units and fades evenly to nothing at half a second; at 0.25
            // seconds it is 6. The starting position is put back afterwards so that repeated
            // shakes don't drift.
            notEnoughSpins.LocalPosition = home + new Vector3(MathF.Sin(t * 60) * 12 * (1 - t * 2), 0, 0);
            yield return Wait.Frame;
        }

        notEnoughSpins.LocalPosition = home;
    }
}
