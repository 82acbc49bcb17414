namespace SlimeToy.Roads;

/// <summary>What both road runners show over the road: the tap prompt, the level bar, flying rewards, splashes.</summary>
public static class RoadHud
{
    private const float RewardSeconds = 1.1f;

    /// <summary>Covers the screen until the first tap, which starts the run and may go on as the first drag.</summary>
    public static Widget TapToGo(Phrase hint, Action tap, Widget buttons)
    {
        var catcher = new Widget("go") { Size = new Vector2(1080, 1500), TakesPointer = true }.At(0, -120);
        catcher.Pressed += _ => tap();
        return new Widget(
            "tap prompt",
            catcher,
            Kit.Hand().At(60, -560).With(new Sway(180, 0, 2.2f)),
            GameHud.Hint(hint).At(0, -760),
            buttons);
    }

    /// <summary>
    /// A compliment over coins that flies up and fades, and is gone after. It stops short of the level bar, by more
    /// the bigger it is, so that it never crosses the bar's numbers.
    /// </summary>
    public static T Reward<T>(Func<Label, Label, T> create, float size = 64)
        where T : RoadRewardLabel
    {
        var streak = Kit.Title("compliment", "", size, Tone.Pink);
        var value = Kit.Title("amount", "", size * 0.9f, Tone.Sun);
        var reward = create(streak, value);
        var fly = new PositionTween { From = Vector3.Zero, To = new Vector3(0, FlightHeight(size), 0), Duration = RewardSeconds, Ease = Ease.Out, Running = true };
        var pop = new ScaleTween { From = new Vector3(0.3f), To = Vector3.One, Duration = 0.25f, Ease = Ease.OutBack, Running = true };
        var fade = new AlphaTween { From = 1, To = 0, Delay = RewardSeconds - 0.35f, Duration = 0.35f, Running = true };
        fly.Finished += reward.EndTween;
        new Widget("reward", reward, fly, pop, fade).With(
            Kit.Column("lines", 4, streak, Kit.Row("coins", 8, value, Kit.Image("coin", Pictures.Coin, size))));
        return reward;
    }

    /// <summary>How far a label of the given text size rises, from the rewards' place below the level bar.</summary>
    public static float FlightHeight(float size) => 390 - 2.5f * size;

    /// <summary>The target's compliment: bigger, with a burst of its colour.</summary>
    public static T TargetReward<T>(Func<Label, Label, T> create)
        where T : RoadRewardLabel
    {
        var reward = Reward(create, 92);
        var burst = Effects.Burst(Color.White, reach: 260, count: 26);
        burst.PlayOnEnable = true;
        reward.Owner.Add(new SR_ParticleRingTake { particleSystems = [burst] });
        reward.Owner.Add(new Widget("burst", burst));
        return reward;
    }

    /// <summary>Throws the splashes on: each turned at random, coloured and given a random picture.</summary>
    public static void Splash(Sprite[] sprites, IReadOnlyList<Art> pictures, Func<Color> color)
    {
        foreach (var sprite in sprites)
        {
            sprite.Active = true;
            sprite.LocalRotation = Angles.FromEuler(0, 0, Dice.Range(0f, 360f));
            sprite.Color = color();
            if (pictures.Count > 0)
            {
                sprite.Art = Dice.Pick(pictures);
            }

            sprite.Get<ScaleTween>()?.Restart();
        }
    }

    /// <summary>Paint splashed over the screen on a loss, each with a scale tween that throws it on.</summary>
    public static Sprite[] Splashes(Widget parent)
    {
        var places = new[] { new Vector2(-330, 520), new Vector2(360, 260), new Vector2(-280, -420), new Vector2(300, -640) };
        return
        [
            .. places.Select((place, i) => parent.Add(new Sprite("splash", BlotArt.All[i % BlotArt.All.Count])
            {
                Size = new Vector2(420 - 40 * i),
                Alpha = 0.85f,
            }.At(place).Hidden().With(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.3f, Ease = Ease.OutBack }))),
        ];
    }
}
