namespace SlimeToy.Core;

/// <summary>Builds the first start's present: a box in the snow, under a string of lights.</summary>
public static class PresentScene
{
    private const float BoxY = -400;
    private const int LightCount = 12;

    // The counters show above the night, so that the player sees them rise, but take no presses.
    private const int NightDepth = Depths.Counters - 100;
    private const int ShieldDepth = 200;

    public static Widget Build()
    {
        var present = new ChristmasPresent
        {
            rewardSound = Sounds.Win,
            endAnimation = new PositionTween { To = new Vector3(0, Screen.Height, 0), Duration = 0.6f, Ease = Ease.In },
            uiPanel = Night().Hidden(),
        };
        present.sceneAnimation = Unboxing(present).Hidden();
        return new Widget("present", present, present.endAnimation, present.uiPanel, present.sceneAnimation)
            .AtDepth(NightDepth);
    }

    private static Widget Night() => new(
        "present.panel",
        new Sprite("sky") { BottomColor = Tone.Pink.Light }.Sized(Screen.Size).Tinted(Color.Hex(0x35208c)),
        new Widget("stars", Effects.Sparkles(Screen.Width, 900, 50, 14)).At(0, 400),
        new Sprite("hills", PresentArt.Hills).At(0, -480),
        new Widget("snow", Snow()).At(0, 200),
        Lights().At(0, 725),
        Kit.Ribbon("title", new Phrase("present/title"), width: 800).At(0, 490).AtDepth(1),
        new Widget("shield").Sized(Screen.Size).Blocking().AtDepth(ShieldDepth));

    private static ParticleEmitter Snow() => new()
    {
        Shape = EmitterShape.Box(Screen.Width, 1400),
        Burst = 30,
        Rate = 24,
        Duration = 6,
        PlayOnEnable = true,
        Direction = -Vector3.UnitY,
        Cone = 20,
        Speed = (70, 170),
        Size = (8, 22),
        Lifetime = (2, 3),
    };

    private static Sprite Lights()
    {
        var wire = new Sprite("lights", PresentArt.Wire);
        Color[] colors = [Tone.Pink.Light, Tone.Sun.Light, Tone.Mint.Light, Tone.Sky.Light, Tone.Coral.Light];
        for (var i = 0; i < LightCount; i++)
        {
            var x = ((i + 0.5f) / LightCount - 0.5f) * Screen.Width;
            var blink = new SpriteAnimation(PresentArt.Light[i % 2], PresentArt.Light[1 - i % 2]);
            var bulb = new Sprite("bulb", blink.Frames[0], blink).Tinted(colors[i % colors.Length]);
            var lights = new ChristmasLights { useLights = true, colors = colors };
            wire.Add(new Widget("light", bulb, lights).At(x, PresentArt.WireSag(x)));
        }

        return wire;
    }

    private static Widget Unboxing(ChristmasPresent present)
    {
        var rays = Kit.Image("rays", Surfaces.Rays, 1000).Tinted(Tone.Sun.Light).At(0, 420).With(new Spin()).Hidden();
        var mascot = Kit.Mascot(Mood.Excited, 420).At(0, 230).Hidden();
        var lid = new Sprite("lid", PresentArt.Lid).At(0, 500);
        var box = new Widget("box", mascot, new Sprite("body", PresentArt.Box).At(0, 190), lid);
        var rewards = Rewards(present).At(0, -220).Hidden();
        var confetti = Effects.Confetti().At(0, -BoxY).Hidden();
        var opened = new ChristmasAnimationEvent();
        var animation = new PresentAnimation(opened)
        {
            box = box,
            lid = lid,
            mascot = mascot,
            surprises = [rays, mascot, rewards, confetti],
        };
        var shadow = new Sprite("shadow", Surfaces.Glow).Sized(900, 130).Tinted(Palette.Shadow);
        return new Widget("unboxing", opened, animation, rays, shadow, box, rewards, confetti).At(0, BoxY);
    }

    private static Widget Rewards(ChristmasPresent present)
    {
        var amounts = Kit.Row(
            "amounts", 70,
            Kit.Amount("coins", Pictures.Coins, out var coins, 78),
            Kit.Amount("crystals", Pictures.Crystals, out var crystals, 78));
        coins.Text = $"+{present.coins}";
        crystals.Text = $"+{present.crystals}";
        return Kit.Card("present.rewards", 920, 200, amounts.At(0, 5), new PopIn(0.3f, 0.45f));
    }
}
