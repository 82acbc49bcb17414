/*
 * Carries a round from its set-up to its win or loss. OnStart reads the stored level with PreInit,
 * and Init then sets up the wheel, the colours and the first blob before it raises RoundBegan.
 * BtnClick sends the waiting blob off and brings the next, and Hit settles what a strike does: a
 * fresh part scores, a part already hit ends the round. curAttempt ties these steps together,
 * since it is at once the index of the next throw's icon, the source of the next blob's colour
 * and, at -1, the sign that no throw is left.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Runs the game: the level, its throws and what a strike does.</summary>
public sealed partial class SlimeHit_Controller : Component
{
    public const string LevelKey = "SlimeHit_CurrentLevel";

    private const int BossInterval = 15;
    private const int HitParticles = 5;
    private const float ReboundSeconds = 3;

    public required SlimeHit_LevelGenerator levelGenerator;
    public required SlimeHit_RotateController rotateController;
    public required SlimeHit_ColorsController colorsController;
    public required SlimeHit_AttemptUI[] attemptsUI;
    public required Func<SlimeHit_Bullet> bulletPrefab;
    public required SceneObject bulletSpawnPoint;
    public required SceneObject[] reboundPositions;
    public required LevelPlate currentLevelLabelUI;
    public required ParticleEmitter particleHit;
    public required SoundSource soundHit;

    /// <summary>Throws are accepted, and strikes count.</summary>
    public bool isStart;

    /// <summary>
    /// Counts from 1. Init passes currentLevel - 1 on as an index, so a level of 0 would ask for
    /// index -1.
    /// </summary>
    public int currentLevel = 1;
    public int maxAttempts;

    /// <summary>The index of the next throw's icon. It counts down to -1.</summary>
    public int curAttempt;

    /// <summary>The blob that waits to be thrown.</summary>
    public SlimeHit_Bullet? curBullet;

    /// <summary>The colour of a blob that has no icon.</summary>
    public Color colorBullet = Color.White;

    /// <summary>A hit pays twice this.</summary>
    public int moneyPerHit = 5;
    public int curRewardMoney = 1;

    private SlimeHit_Bullet? lastThrown;
    private int coinsOfRound;

    /// <summary>A level has been set up, for the first time or again.</summary>
    public event Action? RoundBegan;

    public event Action? Thrown;

    /// <summary>A blob has struck a fresh part.</summary>
    public event Action<SlimeHit_Bullet>? Scored;

    /// <summary>
    /// Set in OnCreate. The widgets' callbacks reach the game through this, as they are built
    /// before it.
    /// </summary>
    public static SlimeHit_Controller? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// False while the waiting blob is still rising into place. With no blob at all the last test
    /// holds, because null != true, so BtnClick has to check for null itself.
    /// </summary>
    public bool CanThrow => isStart && curAttempt >= 0 && curBullet?.startTweenPos.Running != true;

    /// <summary>
    /// Levels 15, 30, 45 and so on are boss levels, where each throw has its own colour.
    /// </summary>
    public bool IsBoss() => currentLevel % BossInterval == 0;

    public void PreInit()
    {
        HubHandOver.TakeScreen();
        currentLevel = StoredLevel.Read(LevelKey);
        isStart = true;
    }

    /// <summary>Starts the current level from its beginning.</summary>
    public void Init()
    {
        // The second chance and the coin count belong to a single round, so they are cleared here,
        // on a replay of the same level too.
        isWasSecondChanceShowAtThisRound = false;
        secondChanceWindow.Close();
        coinsOfRound = 0;

        var levelIndex = currentLevel - 1;
        rotateController.Init(levelIndex);
        colorsController.PreInit(levelIndex);
        levelGenerator.Init(levelIndex);
        colorsController.Init();
        currentLevelLabelUI.ShowLevel(currentLevel);
        // CreateBullet leaves a waiting blob as it is, so one kept from before would enter a boss
        // level in its old colour unless it were repainted here.
        if (IsBoss())
        {
            curBullet?.ChangeColor(NextColor());
        }

        CreateBullet();
        RoundBegan?.Invoke();
    }

    /// <summary>
    /// Resets the count for a level of this many throws. A count of 8 sets curAttempt to 7, which
    /// leaves icons 0 to 7 ready; curAttempt + 1 is the number of throws left.
    /// </summary>
    public void SetCountAttempts(int count)
    {
        maxAttempts = count;
        curAttempt = count - 1;
        UpdateAttemptsUI();
    }

    public void UpdateAttemptsUI()
    {
        // Icons are used up from the highest index down. With maxAttempts 5 and curAttempt 2,
        // icons 0 to 2 are ready, 3 and 4 are used, and those from 5 on are not active.
        for (var i = 0; i < attemptsUI.Length; i++)
        {
            if (i >= maxAttempts)
            {
                attemptsUI[i].ChangeState(SlimeHit_AttemptUI_State.NotActive);
                continue;
            }

            var isUsed = i > curAttempt;
            attemptsUI[i].ChangeState(isUsed ? SlimeHit_AttemptUI_State.Disable : SlimeHit_AttemptUI_State.Enable);
            attemptsUI[i].SetColor(ColorOfThrow(i));
        }
    }

    /// <summary>Brings the next blob to the spawn point, unless one waits there.</summary>
    public void CreateBullet()
    {
        if (curBullet is not null)
        {
            return;
        }

        // If the prefab throws, curBullet stays null and the failure is logged. The round goes on,
        // and BtnClick then meets the null.
        try
        {
            curBullet = bulletPrefab();
            bulletSpawnPoint.Add(curBullet.Owner);
            curBullet.ChangeColor(NextColor());
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>Throws the waiting blob.</summary>
    public void BtnClick()
    {
        if (!CanThrow)
        {
            return;
        }

        if (curBullet is null)
        {
            Log.Error("Current Bullet == null");
            return;
        }

        curBullet.Shoot();
        (lastThrown, curBullet) = (curBullet, null);
        // The count must drop before CreateBullet, whose NextColor reads the icon at curAttempt.
        // At -1 nothing is created, and curBullet stays null.
        curAttempt--;
        if (curAttempt >= 0)
        {
            CreateBullet();
        }

        UpdateAttemptsUI();
        // Raised after the next blob is in place, so that listeners find it in curBullet.
        Thrown?.Invoke();
    }

    /// <summary>
    /// Settles the strike of a blob on a part. Once the round has stopped, a late blob is removed
    /// and changes nothing.
    /// </summary>
    public void Hit(SlimeHit_Part part, SlimeHit_Bullet bullet)
    {
        if (!isStart)
        {
            bullet.Owner.Destroy();
            return;
        }

        particleHit.Emit(HitParticles);
        soundHit.Play();
        // Two blobs on one part lose the round. The blob bounces towards a random rebound point
        // and is removed after ReboundSeconds.
        if (part.state == SlimeHit_Part_State.hited)
        {
            bullet.Rebound(Dice.Pick(reboundPositions).Position);
            bullet.Owner.Destroy(ReboundSeconds);
            GameOver(isWin: false);
            return;
        }

        Score(part, bullet);
        // An empty count is not enough to win: an earlier blob may strike after the last one has
        // been thrown, and the last could still lose. So the win waits for lastThrown itself.
        if (curAttempt == -1 && bullet == lastThrown)
        {
            GameOver(isWin: true);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SlimeHitGame.Settings.Apply();
        HubHandOver.Begin(TimeCounterType.InSlimeHit);
        PreInit();
        Init();
    }

    private void Score(SlimeHit_Part part, SlimeHit_Bullet bullet)
    {
        if (IsBoss())
        {
            colorsController.BossHited(bullet.color);
        }
        else
        {
            // The share of throws left. After the first of 8 throws curAttempt is 6, which gives 7
            // / 8 = 0.875; after the last it is 0. The 1f keeps the division from being a
            // whole-number one.
            colorsController.UpdateGradient((curAttempt + 1f) / maxAttempts);
        }

        part.ChangeState(SlimeHit_Part_State.hited);
        part.ChangeColor(bullet.color);
        bullet.Owner.Destroy();

        // With moneyPerHit at 5 a hit pays 10, so three hits bring coinsOfRound to 30.
        curRewardMoney = 2 * moneyPerHit;
        coinsOfRound += curRewardMoney;
        RewardedVideoController.Instance?.AddCurrency(curRewardMoney, useSound: false, isAddAchievement: true);
        Scored?.Invoke(bullet);
    }

    /// <summary>
    /// On a boss level colorsForBoss needs an entry for each index below maxAttempts that has an
    /// icon, or the lookup throws.
    /// </summary>
    private Color ColorOfThrow(int index) =>
        IsBoss() ? colorsController.colorsForBoss[index] : colorsController.currentSettings.color2;

    /// <summary>
    /// Takes the colour from the icon of the coming throw, so that blob and icon match. An index
    /// outside the icons, -1 included, gives no icon, and colorBullet is used instead.
    /// </summary>
    private Color NextColor()
    {
        if (attemptsUI.ElementAtOrDefault(curAttempt) is { } icon)
        {
            return icon.currentColor;
        }

        Log.Error("attemptsUI [curAttempt] == null");
        return colorBullet;
    }
}
