namespace SlimeToy.Roads;

// The verdict on each ring that the ball takes, and the streak's rewards.
public sealed partial class SR_Controller
{
    private const float RingBurstSeconds = 5;

    public required Func<SR_ParticleRingTake> particleRingTakePrefab;
    public required Func<SR_Reward> rewardPrefab;
    public required SceneObject rewardsParent;
    public required SR_Streak[] streakInfo;
    public required SoundSource soundTakeRingBall;
    public required SoundSource soundTakeRingSelector;
    public required SoundSource soundTakeRingCoin;

    /// <summary>A debug switch: a loss is ignored.</summary>
    public bool is_Debug_ImmortalBall;

    /// <summary>Coins paid in this round, for the win window.</summary>
    public int roundCoins;

    // Bursts come back to be played again.
    private BurstPool? ringBursts;

    private BurstPool RingBursts => ringBursts ??= new BurstPool(particleRingTakePrefab);

    public void RingTake(SR_Ring _ring, bool _isGenerateReward)
    {
        switch (_ring.ringType)
        {
            case SR_Ring_Type.Coin:
                // A coin that has been paid for goes, as a player expects.
                soundTakeRingCoin.Play();
                _ring.takeObjects.Active = false;
                break;
            case SR_Ring_Type.Selector:
                soundTakeRingSelector.Play();
                ChangeColorBall(_ring.color);
                ball.tweenPosition_miniJump.Restart();
                break;
            default:
                if (!TakeBallRing(_ring))
                {
                    currentStreak++;
                    Vibration.Vibrate(35, VibrateAmplitude.Short);
                    return;
                }

                break;
        }

        if (_isGenerateReward)
        {
            GenerateReward();
        }

        currentStreak++;
        Vibration.Vibrate(_ring.ringType == SR_Ring_Type.Selector ? 60 : 35, VibrateAmplitude.Short);
    }

    /// <summary>Not used in play: passing a ring does not end the streak.</summary>
    public void MissRing() => currentStreak = 0;

    public void GenerateReward()
    {
        var step = GetStreak();
        roundCoins += RoadRewards.PayRing(rewardPrefab, rewardsParent, currentLevel, step.multiplier, step.textStreak, ball.BallColor);
    }

    public SR_Streak GetStreak() => RoadRewards.Step(streakInfo, currentStreak, step => step.minValue);

    // Bursts in the ball's colour; false when the ring has another and the run is lost.
    private bool TakeBallRing(SR_Ring ring)
    {
        var burst = RingBursts.Take();
        soundTakeRingBall.Play();
        var color = ball.BallColor;
        burst.SetColor(color, color * 0.8f, color * 1.2f, color);
        RingBursts.Place(burst, ball.world, ring.ringCenter.Position, ring.ringCenter.Rotation, RingBurstSeconds);
        if (ball.color != ring.color)
        {
            GameOver(isWin: false);
            currentStreak = 0;
            return false;
        }

        ring.takeObjects.Active = false;
        return true;
    }
}
