namespace SlimeToy.Helix;

// Turns the tower, and pays for the platforms that the ball gets past.
public sealed partial class HelixGame
{
    private const int BlocksBrokenByBonus = 4;
    private const float SecondsBetweenBreaks = 0.16f;

    public required SceneObject rotateObject;

    /// <summary>Degrees a second for a drag of one screen width in one frame.</summary>
    public required float rotateSpeed;

    /// <summary>Degrees a second.</summary>
    public required float maxRotateSpeed;

    /// <summary>How far above a platform's middle lies the line that the ball must cross to pass it.</summary>
    public required float offsetCheckHeight;

    public required Func<HelixReward> rewardPrefab;
    public required SceneObject rewardsParent;
    public required SoundSource soundThrowBlock;
    public required SoundSource soundImmortalBallDestroy;

    public int rewardPerBlock;
    public int curRewardMoney = 1;

    private readonly List<HelixBlock> delBlocks = [];
    private readonly List<HelixReward> rewards = [];

    // What a platform pays changes only with the level, so its label is written once a round.
    private string rewardText = "";
    private int rewardTextValue = -1;

    // A share of the screen's width; 0 while no drag is under way.
    private float oldPosX;

    public int blocksWasPassed
    {
        get;
        set
        {
            field = value;
            levelBar.Bar.Value = (float)value / (maxBlockInTower - 1);
        }
    }

    /// <summary>Pays for a platform that was passed or broken, and has one more built.</summary>
    public void BlockWasThrow(bool isImmortalDestroy)
    {
        if (blocksWasPassed == 0)
        {
            GameTap();
        }

        blocksWasPassed++;
        PayForBlock();
        if (BlocksToBuild > 0)
        {
            Run(GenerateBlock_Cor());
        }

        (isImmortalDestroy ? soundImmortalBallDestroy : soundThrowBlock).Play();
    }

    /// <summary>Turns the ball red and breaks the next platforms one by one, though never the lowest built.</summary>
    public void TakeBonus_Immortal()
    {
        ball.flyDistance = ball.flyDistanceEndRed;
        var count = isStarted ? Math.Min(BlocksBrokenByBonus, blocks.Count - 1) : 0;
        for (var i = 0; i < count; i++)
        {
            Run(DestroyPart_Cor(blocks[i], i * SecondsBetweenBreaks));
        }
    }

    private void PayForBlock()
    {
        curRewardMoney = 2 * rewardPerBlock;
        RewardedVideoController.Instance?.AddCurrency(curRewardMoney, useSound: false, isAddAchievement: true);
        var reward = rewards.Find(label => !label.Owner.Active) ?? AddReward();
        if (rewardTextValue != curRewardMoney)
        {
            (rewardText, rewardTextValue) = ($"+ {curRewardMoney}", curRewardMoney);
        }

        reward.ChangeText(rewardText);
        reward.Owner.Active = true;
    }

    private HelixReward AddReward()
    {
        var reward = rewardPrefab();
        rewardsParent.Add(reward.Owner);
        rewards.Add(reward);
        return reward;
    }

    private IEnumerator<Wait> DestroyPart_Cor(HelixBlock block, float time)
    {
        yield return Wait.Seconds(time);
        if (isStarted)
        {
            block.OrNull()?.ThrowBlock(isImmortalDestroy: true);
        }
    }

    private void UpdateRotation()
    {
        if (Input.Fingers.Length != 1)
        {
            oldPosX = 0;
            return;
        }

        var mousePosX = Input.Fingers[0].Position.X / Screen.Width;
        if (oldPosX != 0)
        {
            var speed = Math.Clamp((mousePosX - oldPosX) * rotateSpeed, -maxRotateSpeed, maxRotateSpeed);
            rotateObject.Turn(0, speed * Clock.Delta, 0);
        }

        oldPosX = mousePosX;
    }

    // The delegate is kept, since the platforms are looked at every frame.
    private void UpdateBlocks() => Attempt(throwPassedBlocks ??= ThrowPassedBlocks);

    private void ThrowPassedBlocks()
    {
        foreach (var block in blocks)
        {
            // A broken platform can be gone before the ball has dropped to where it stood.
            if (block.IsDestroyed || block.Owner.Position.Y + offsetCheckHeight > ball.Owner.Position.Y)
            {
                block.OrNull()?.ThrowBlock(isImmortalDestroy: false);
                delBlocks.Add(block);
            }
        }

        foreach (var block in delBlocks)
        {
            blocks.Remove(block);
        }

        delBlocks.Clear();
    }
}
