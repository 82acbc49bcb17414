namespace SlimeToy.Core;

// Levels, the timer, and what a traced shape pays.
public sealed partial class YekoController
{
    private const int FirstCrystalLevel = 7;
    private const float BarTolerance = 0.01f;
    private const int CoinChimes = 3;
    private const float ChimeGap = 0.05f;
    private const float SparkGap = 0.01f;

    /// <summary>Half the coins for a shape, by level from 1. The last index is the top level, below 26.</summary>
    public required int[] rewardForOneElement;

    /// <summary>How many shapes it takes to leave a level, by level from 1.</summary>
    public required int[] countElementsForNextLevel;

    public int moneyRewardValue = 1;
    public int curRewardMoney = 1;
    public int crystalRewardValue = 1;
    public int curRewardCrystal = 1;

    public float maxTimer = 1;

    /// <summary>What a traced shape adds to the timer.</summary>
    public float timerUpSuccess;

    /// <summary>Where the level bar is heading: the levels passed, plus the traced share of this one.</summary>
    public float fillAmountCountElementsBar;

    public float currentFillAmountCountElementsBar;

    /// <summary>In levels a second.</summary>
    public float fillAmountBasicSpeed = 1;

    public float curFillAmountSpeed;

    public required IFilled bar_CountElementsUI;
    public required IFilled bar_Timer;
    public required Label currentRewardLabelUI;

    /// <summary>The coins for a shape come with its sparks, instead of at once.</summary>
    public bool isEnablePassEffect;

    public required Func<YekoEffect> passEffectTemplate;
    public required SceneObject effectsParent;
    public required SceneObject endPositionEffect;

    private readonly Stack<YekoEffect> idleSparks = new();

    public event Action? LevelRose;

    /// <summary>The player has lost a level, or the shapes traced in one.</summary>
    public event Action? ProgressLost;

    public int currentLevel
    {
        get;
        set
        {
            field = value;
            currentRewardLabelUI.Text = $"+ {rewardForOneElement[value]}";
            currentElements = 0;
            if (value > 1)
            {
                ReportBestLevel();
            }
        }
    }

    /// <summary>The shapes traced in this level.</summary>
    public int currentElements
    {
        get;
        set
        {
            field = value;
            int needed = countElementsForNextLevel[currentLevel];
            fillAmountCountElementsBar = currentLevel - 1 + (float)value / needed;
            if (value == needed)
            {
                LevelUp();
            }
        }
    }

    public float currentTimer { get; set => field = Math.Clamp(value, 0, maxTimer); }

    public void LevelUp()
    {
        if (currentLevel + 1 >= rewardForOneElement.Length)
        {
            return;
        }

        currentLevel++;
        if (currentLevel >= FirstCrystalLevel)
        {
            curRewardCrystal = 2 * crystalRewardValue;
            Pet.CustomCurrencyData.Instance?.AddCustomCurrency(curRewardCrystal);
        }

        LevelRose?.Invoke();
    }

    /// <summary>Takes the shapes traced in this level, or else the level. Level 1 loses nothing.</summary>
    public void LevelDown()
    {
        if (currentLevel == 1)
        {
            return;
        }

        if (currentElements > 0)
        {
            currentElements = 0;
        }
        else
        {
            currentLevel--;
        }

        ProgressLost?.Invoke();
    }

    // Every visit starts at level 1, which must not undo the best of earlier ones.
    private void ReportBestLevel()
    {
        if (AchieveManager.Instance is { } achievements)
        {
            int best = (int)(achievements.GetAchieveWithType(TypeAchive.YekoLevelReached)?.level ?? 0);
            achievements.SetLevel(TypeAchive.YekoLevelReached, Math.Max(currentLevel, best));
        }
    }

    private void DrainTimer()
    {
        currentTimer -= Clock.Delta / (13 - 0.5f * currentLevel);
        bar_Timer.Fill += 5 * Clock.Delta * (currentTimer / maxTimer - bar_Timer.Fill);
        if (currentTimer <= 0)
        {
            LevelDown();
            currentTimer = maxTimer;
        }
    }

    private void MoveLevelBar()
    {
        float gap = fillAmountCountElementsBar - currentFillAmountCountElementsBar;
        float step = curFillAmountSpeed * Clock.Delta;
        if (Math.Abs(gap) < BarTolerance || step > Math.Abs(gap))
        {
            currentFillAmountCountElementsBar = fillAmountCountElementsBar;
            curFillAmountSpeed = fillAmountBasicSpeed;
        }
        else
        {
            currentFillAmountCountElementsBar += MathF.CopySign(step, gap);
        }

        bar_CountElementsUI.Fill = currentFillAmountCountElementsBar % 1;
    }

    private void ElementSuccess(YekoElementInGame shape)
    {
        moneyRewardValue = rewardForOneElement[currentLevel];
        int coins = curRewardMoney = 2 * moneyRewardValue;
        if (isEnablePassEffect)
        {
            YekoEffect? last = null;
            for (int i = 0; i < shape.points.Length; i++)
            {
                last = SendSpark(shape.points[i], i);
            }

            last?.payOnArrival = coins;
        }
        else
        {
            Run(Pay(coins, chimes: 1));
        }

        currentElements++;
        currentTimer += timerUpSuccess;
    }

    private YekoEffect SendSpark(Vector3 point, int order)
    {
        var spark = TakeSpark();
        var onSlime = (point.XY() / yekoTex.Size - new Vector2(0.5f)) * SlimeRig.Side;
        slime.Add(spark.Owner.At(onSlime));
        spark.Owner.SetParent(effectsParent, keepWorldPose: true);
        spark.Owner.LocalScale = Vector3.One;
        spark.ChangeColor(currentColor);
        spark.tweenPos.Delay = order * SparkGap;
        spark.SetTweenPosition(endPositionEffect.Position);
        return spark;
    }

    // A traced shape sends a spark from each of its check points; they are kept for the next shape.
    private YekoEffect TakeSpark()
    {
        if (idleSparks.TryPop(out var spark))
        {
            spark.ps.Clear();
            spark.Owner.Active = true;
            return spark;
        }

        return NewSpark();
    }

    // As many sparks as the shape with the most check points sends, made as the game starts rather than in play.
    // The first made is taken first.
    private void MakeSparks()
    {
        var most = yekoElementsTemplates.Max(template => template.points.Length) - idleSparks.Count;
        var made = new YekoEffect[Math.Max(most, 0)];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = NewSpark();
            effectsParent.Add(made[i].Owner).Active = false;
        }

        for (int i = made.Length - 1; i >= 0; i--)
        {
            idleSparks.Push(made[i]);
        }
    }

    private YekoEffect NewSpark()
    {
        // The last spark of a shape brings its coins.
        var spark = passEffectTemplate();
        spark.tweenPos.Finished += () =>
        {
            spark.Owner.Active = false;
            idleSparks.Push(spark);
            if (spark.payOnArrival is { } coins)
            {
                spark.payOnArrival = null;
                Run(Pay(coins, CoinChimes));
            }
        };
        return spark;
    }

    private IEnumerator<Wait> Pay(int coins, int chimes)
    {
        RewardedVideoController.Instance?.AddCurrency(coins);
        for (int chime = 0; chime < chimes; chime++)
        {
            soc.coinSound.Play();
            yield return Wait.Seconds(ChimeGap);
        }
    }
}
