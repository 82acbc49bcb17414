namespace SlimeToy.Roads;

// What a taken ring pays.
public sealed partial class SlimeRoad_Controller
{
    private const float RingBurstSeconds = 5;

    public required Func<SR_ParticleRingTake> particleRingTakePrefab;
    public required Func<SR_ParticleRingTake> particleRingTakePrefab_Crystal;
    public required Func<SlimeRoad_Reward> rewardPrefab;
    public required SceneObject rewardsParent;
    public required SlimeRoad_Streak[] streakInfo;
    public required SoundSource soundTake;

    /// <summary>Coins paid in this round, for the win window.</summary>
    public int roundCoins;

    public void RingTake(SlimeRoad_Ring _ring, bool _isGenerateReward)
    {
        var burst = _ring.type == SlimeRoad_Ring_Type.Crystal ? particleRingTakePrefab_Crystal() : particleRingTakePrefab();
        if (_ring.type == SlimeRoad_Ring_Type.Slime)
        {
            soundTake.Play();
        }

        burst.SetColor(ball.BallColor);
        ball.Owner.Parent!.Add(burst.Owner);
        burst.Owner.Position = _ring.ringCenter.Position;
        burst.Owner.Rotation = _ring.ringCenter.Rotation;
        burst.Owner.Destroy(RingBurstSeconds);
        if (_isGenerateReward)
        {
            GenerateReward();
        }

        currentStreak++;
    }

    /// <summary>Not used in play: the parts end the streak themselves.</summary>
    public void MissRing() => currentStreak = 0;

    public void GenerateReward()
    {
        var reward = rewardPrefab();
        rewardsParent.Add(reward.Owner);
        var step = GetStreak();
        var coins = RoadRewards.ForRing(currentLevel, step.multiplier);
        RewardedVideoController.Instance?.AddCurrency(coins, useSound: true, isAddAchievement: true);
        roundCoins += coins;
        reward.ChangeText(RoadRewards.Compliment(step.textStreak), "+" + coins);
        reward.ChangeColor(ball.BallColor);
    }

    public SlimeRoad_Streak GetStreak() => RoadRewards.Step(streakInfo, currentStreak, step => step.minValue);
}
