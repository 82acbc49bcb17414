/*
 * Answers a ring's Take, which has already raised the score: it plays the burst, pays the coins
 * and lengthens the streak. The coins depend on the level and on the streak's step, and add up in
 * roundCoins until Init clears it. A crystal ring gets its own burst but no coins here, since Take
 * pays its crystals itself.
 */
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
        RoadEffects.Place(burst, ball.world, _ring.ringCenter.Position, _ring.ringCenter.Rotation, RingBurstSeconds);
        if (_isGenerateReward)
        {
            GenerateReward();
        }

        // Raised after the reward, so the first ring of a streak is paid by the step for 0 and the
        // third by the step for 2. Crystal rings lengthen the streak too.
        currentStreak++;
    }

    /// <summary>Not used in play: the parts end the streak themselves.</summary>
    public void MissRing() => currentStreak = 0;

    public void GenerateReward()
    {
        var step = GetStreak();
        roundCoins += RoadRewards.PayRing(rewardPrefab, rewardsParent, currentLevel, step.multiplier, step.textStreak, ball.BallColor);
    }

    public SlimeRoad_Streak GetStreak() => RoadRewards.Step(streakInfo, currentStreak, step => step.minValue);
}
