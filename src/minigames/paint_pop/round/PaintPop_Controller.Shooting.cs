namespace SlimeToy.PaintPop;

// The fire clock, the verdicts on a shot, and the near misses that arm the rainbow attack.
public sealed partial class PaintPop_Controller
{
    public required SceneObject btnNearMiss;
    public required Label nearValueLabelUI;
    public required Sprite nearProgressBarUI;
    public required SceneObject nearButtonActive;
    public required SoundSource soundRainbowAttackWasFilled;
    public required SoundSource soundRainbowAttackActivated;

    public bool isPress;
    public float timeShootDelta = 0.1f;
    public float curTimeShootDelta;
    public int curNearValue;
    public int maxNearValue = 5;
    public int moneyRewardValue = 1;
    public int curRewardMoney = 1;

    /// <summary>Counts the ends of play. A shot is judged only in the stretch of play that it was fired in.</summary>
    public int playStretch;

    public void Press() => isPress = true;

    public void Release() => isPress = false;

    /// <summary>Fires at once, whatever the state and the fire clock say.</summary>
    public void Shoot() => player.Shoot();

    public void UpdateShooting()
    {
        curTimeShootDelta -= Clock.Delta;
        var wantsToFire = isPress || mode == PaintPop_Controller_Mode.Rainbow;

        // Rounding leaves a trace of the countdown after six frames, which must not cost a seventh.
        if (state == PaintPop_Controller_State.S1_Game && wantsToFire && curTimeShootDelta <= 1e-5f)
        {
            Shoot();
            curTimeShootDelta = timeShootDelta;
        }
    }

    public void OnRaycast_Near() => SetNearValue(curNearValue + 1);

    public void OnRaycast_Lose()
    {
        GameOver(false);
        soundLose.Play();
    }

    public void OnRaycast_Ok()
    {
        disk.OnShoot();
        curRewardMoney = 2 * moneyRewardValue;
        RewardedVideoController.Instance?.AddCurrency(curRewardMoney, false, true);
        CountCoins(curRewardMoney);
        if (disk.countColored == disk.maxIndex)
        {
            CompleteDisk();
        }
    }

    /// <summary>Shows the count of near misses, which may go beyond a full meter.</summary>
    public void SetNearValue(int value)
    {
        curNearValue = value;
        nearValueLabelUI.Text = value.ToString();
        nearProgressBarUI.Fill = Maths.Clamp01((float)value / maxNearValue);

        var isArmed = value >= maxNearValue;
        if (isArmed && !nearButtonActive.Active)
        {
            soundRainbowAttackWasFilled.Play();
        }

        nearButtonActive.Active = isArmed;
    }

    /// <summary>Spends a full meter on the rainbow attack.</summary>
    public void BtnNearMiss()
    {
        if (state != PaintPop_Controller_State.S1_Game || curNearValue < maxNearValue)
        {
            return;
        }

        var rainbow = pp_colorsController.SetRandomRainbowMaterial();
        mode = PaintPop_Controller_Mode.Rainbow;
        disk.countColored = 0;
        SetNearValue(0);
        player.SetSlimeMaterial(rainbow);
        pp_levelController.StartDestoryWalls();
        soundRainbowAttackActivated.Play();
    }

    private void CompleteDisk()
    {
        player.ResetSlimeMaterial();
        curDiskIndex++;
        soundRainbowAttackActivated.Stop();
        if (curDiskIndex < countDisksInLevel)
        {
            NextDisk();
        }
        else
        {
            GameOver(true);
        }
    }
}
