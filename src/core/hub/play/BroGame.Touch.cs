namespace SlimeToy.Core;

// What a finger on the slime earns and sounds like.
public sealed partial class BroGame
{
    private const string SoundKey = "SlimeGame_SlimeSoundNum";

    /// <summary>A touch pays faster and faster until it has lasted this long.</summary>
    private const float SecondsToFullRate = 6;

    public bool isTouch;

    /// <summary>How many seconds the current touch has lasted.</summary>
    public float timer_Touch;

    public float rewardMultiplier;

    /// <summary>Runs from 1 to 0 between payments, and keeps its value between touches.</summary>
    public float timeLeftToNextReward;

    public int moneyRewardValue = 1;
    public int curRewardMoney = 1;

    public BtnSlimeSound[] btnsSlimeSound = [];
    public required IReadOnlyList<SoundClip> slimeSounds;
    public SoundClip? currentSlimeSound;
    public required SoundSource slimeSoundSource;

    /// <summary>A finger is working the slime, which speeds up the maker.</summary>
    public bool isTouchAndMove;

    public Vector2 oldMousePos;
    public Vector2 mousePos;
    public float timeCheckSlimeSound;

    /// <summary>The seconds between two looks at whether the pointer moves.</summary>
    public float timerCheckSlimeSound = 0.2f;

    // The opening of the maker's jar, in screen units.
    public readonly float radiusCheckInMake = 0.23f * Screen.Height;
    public readonly Vector2 centerCheck = new Vector2(0.5f, 0.57f) * Screen.Size;

    /// <summary>Chooses and stores the sound of kneading; an unknown number stands for the first.</summary>
    public void ChangeSlimeSound(int num)
    {
        num = num >= 0 && num < slimeSounds.Count ? num : 0;
        slimeSoundSource.Clip = currentSlimeSound = slimeSounds[num];
        for (int i = 0; i < btnsSlimeSound.Length; i++)
        {
            btnsSlimeSound[i].SetActiveSoundIcon(i == num);
        }

        Store.SetInt(SoundKey, num);
    }

    protected override void OnLateFrame()
    {
        if (slimeObj.IsDestroyed || !(isStarted || slimeObj.Active))
        {
            return;
        }

        FollowTouch(SMD.IsMeshTouched());
        if (isTouch)
        {
            timer_Touch += Clock.Delta;
            PayForTouch();
            FollowMovement();
        }
    }

    private void FollowTouch(bool isTouched)
    {
        if (isTouched && !isTouch)
        {
            // The sound stands ready at the start of its clip until the finger moves.
            slimeSoundSource.Play();
            slimeSoundSource.Pause();
            timeCheckSlimeSound = 0;
        }
        else if (!isTouched && isTouch)
        {
            timer_Touch = 0;
            slimeSoundSource.Stop();
            isTouchAndMove = false;
        }

        isTouch = isTouched;
    }

    private void PayForTouch()
    {
        if (IsTracing)
        {
            return;
        }

        if (timeLeftToNextReward <= 0)
        {
            timeLeftToNextReward = 1;
            curRewardMoney = 2 * moneyRewardValue;
            RewardedVideoController.Instance?.AddCurrency(curRewardMoney, useSound: false, isAddAchievement: true);
            return;
        }

        rewardMultiplier = 3 + 0.5f * Math.Clamp(timer_Touch, 0, SecondsToFullRate);
        timeLeftToNextReward -= Clock.Delta * rewardMultiplier * (isBonusActivate ? bonusMultiplierMoney : 1);
    }

    private void FollowMovement()
    {
        mousePos = Input.Pointer;
        timeCheckSlimeSound -= Clock.Delta;
        if (timeCheckSlimeSound <= 0 && broSelect?.makerContainer is { Active: true })
        {
            Squish(Vector2.Distance(mousePos, centerCheck) <= radiusCheckInMake);
        }
        else if (timeCheckSlimeSound <= 0)
        {
            Squish(mousePos != oldMousePos);
            timeCheckSlimeSound = timerCheckSlimeSound;
        }

        oldMousePos = mousePos;
    }

    private void Squish(bool isWorked)
    {
        if (!isWorked)
        {
            slimeSoundSource.Pause();
            isTouchAndMove = false;
        }
        else if (!slimeSoundSource.IsPlaying)
        {
            slimeSoundSource.Play();
            isTouchAndMove = true;
        }
    }
}
