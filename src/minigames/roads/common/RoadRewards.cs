namespace SlimeToy.Roads;

/// <summary>What the two road runners pay.</summary>
public static class RoadRewards
{
    /// <summary>
    /// The coins for a ring: twice a tenth of the level plus five, kept between 5 and 15, times the streak's
    /// factor, and cut to a whole number only at the end.
    /// </summary>
    public static int ForRing(int level, float multiplier) =>
        (int)(2 * Math.Clamp(level / 10f + 5, 5, 15) * multiplier);

    /// <summary>The streak step whose start the streak has reached last, or the first when it has reached none.</summary>
    public static T Step<T>(IReadOnlyList<T> steps, int streak, Func<T, int> minValue)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (minValue(steps[i]) <= streak)
            {
                return steps[i];
            }
        }

        return steps[0];
    }

    /// <summary>The compliment's phrase, or the bare name where there are no phrases.</summary>
    public static string Compliment(string name) =>
        LocalizationAssistant.main is { } phrases ? phrases["sr/compliment/" + name] : name;

    /// <summary>Counts a retry; every tenth asks for an interstitial and starts the count again.</summary>
    public static int CountRetry(int countLoses)
    {
        if (++countLoses <= 9)
        {
            return countLoses;
        }

        AdsManager.ShowInterstitial(instantShow: true);
        return 0;
    }

    /// <summary>Pays a ring's coins and shows them over the road with the streak step's compliment.</summary>
    public static int PayRing<T>(Func<T> label, SceneObject parent, int level, float multiplier, string name, Color color)
        where T : RoadRewardLabel
    {
        var coins = ForRing(level, multiplier);
        Pay(label, parent, coins, Compliment(name), color, kept: true);
        return coins;
    }

    /// <summary>
    /// Builds rings' labels ahead of the run, hidden, so that the first rings paid find them ready: so many fly at
    /// once when rings come close together.
    /// </summary>
    public static void Prepare<T>(Func<T> label, SceneObject parent, int count)
        where T : RoadRewardLabel
    {
        var kept = 0;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            kept += parent.Children[i].Get<T>() is { IsKept: true } ? 1 : 0;
        }

        for (; kept < count; kept++)
        {
            // Shown and hidden at once, so that what a label does when it first comes to life is done already.
            var reward = label();
            (reward.IsKept, reward.WaitsToFly) = (true, true);
            parent.Add(reward.Owner);
            reward.Owner.Active = false;
        }
    }

    /// <summary>Pays twice the target band's coins and shows them with its compliment, its burst in its colour.</summary>
    public static int PayTarget<T>(Func<T> label, SceneObject parent, string text, int money, Color color)
        where T : RoadRewardLabel
    {
        var coins = 2 * money;
        Pay(label, parent, coins, text, color, kept: false).Owner.Get<SR_ParticleRingTake>()?.SetColor(color);
        return coins;
    }

    // A ring's label is kept to fly again; the target's, with its burst, flies once a round.
    private static T Pay<T>(Func<T> label, SceneObject parent, int coins, string text, Color color, bool kept)
        where T : RoadRewardLabel
    {
        var reward = kept ? Spare<T>(parent) : null;
        if (reward is not null)
        {
            reward.FlyAgain();
        }
        else
        {
            reward = label();
            reward.IsKept = kept;
            parent.Add(reward.Owner);
        }

        RewardedVideoController.Instance?.AddCurrency(coins, useSound: true, isAddAchievement: true);
        reward.ChangeText(text, "+" + coins);
        reward.ChangeColor(color);
        return reward;
    }

    private static T? Spare<T>(SceneObject parent)
        where T : RoadRewardLabel
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (!parent.Children[i].Active && parent.Children[i].Get<T>() is { IsKept: true } spare)
            {
                return spare;
            }
        }

        return null;
    }
}
