/*
 * Works out which room objects are shown from two stored values: the list of indexes opened singly
 * and the level reached on the coin path. IsShown joins the two and Apply3d writes the result to
 * the objects, so a change to either value must be followed by Apply3d. BtnUpgrade takes the
 * coins, raises the level and, a second later, opens the window that offers one more step.
 * UpgradeAfterAds takes that step and BtnCloseRoomUpgrade shuts the window. Effects wait in
 * playAnimationsList until PlayAnimations plays them and empties it.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The shop's room: objects bought in the room shop, and a path of coin upgrades, each followed by the offer of one
/// more for a video.
/// </summary>
public sealed class SM_RoomUpgrader : Component
{
    public const string UnlockedKey = "SM_RoomUpgrader_UnlockedIndexes";
    public const string LevelKey = "SM_RoomUpgrader_curLevelUpgrade";

    public SM_MainController? mc;
    public SceneObject?[] upgradeObjects = [];
    public SM_RoomUpgrader_UpgradeAnimation[] anims = [];
    public SceneObject? animPrefab;
    public float destroyTime = 5;
    public readonly List<int> playAnimationsList = [];
    public int[] costsUpgrade = [];
    public Widget? btnUpgrade;
    public Tab[] tabs = [];
    public Label? costLabelUI;
    public SceneObject? roomUpgradeForAdsWindow;
    public bool isOpeningWindow;

    /// <summary>The room shop's lock numbers and their room objects, which may be opened outside the shop.</summary>
    public (int LockIndex, int Room)[] storeItems = [];

    private readonly List<int> unlockedIndexes = [];
    private int currentCost;

    public static SM_RoomUpgrader? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<int> UnlockedIndexes => unlockedIndexes;

    public int CurrentCost => currentCost;

    /// <summary>A damaged store may hold any number: the level read is kept on the path.</summary>
    public int curLevelUpgrade
    {
        get => Math.Clamp(Store.GetInt(LevelKey), 0, costsUpgrade.Length);
        private set => Store.SetInt(LevelKey, value);
    }

    /// <summary>
    /// The level counts steps taken, so it can equal the array's length. With three costs, levels 0
    /// to 2 have a price and 3 is the top, where costsUpgrade must not be read.
    /// </summary>
    public bool isMaxLevel => curLevelUpgrade >= costsUpgrade.Length;

    /// <summary>
    /// Reads the form that UpgradeByIndex writes: "1_4_" splits into "1", "4" and an empty piece,
    /// which fails to parse and is skipped like any damaged one. Duplicates and negative numbers
    /// are kept.
    /// </summary>
    public static List<int> ParseIndexes(string stored)
    {
        var indexes = new List<int>();
        foreach (var piece in stored.Split('_'))
        {
            if (int.TryParse(piece, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var index))
            {
                indexes.Add(index);
            }
        }

        return indexes;
    }

    public void Init()
    {
        // The stored list must be loaded before the loop below, because UpgradeByIndex writes the
        // whole list back and would otherwise erase earlier purchases. Clearing first lets Init
        // run again without doubling the entries.
        unlockedIndexes.Clear();
        unlockedIndexes.AddRange(ParseIndexes(Store.GetString(UnlockedKey)));
        foreach (var (lockIndex, room) in storeItems)
        {
            // The slot machine opens a room item by its key alone, which would leave the room without it.
            if (LockItem.IsOpened(lockIndex) && !unlockedIndexes.Contains(room))
            {
                UpgradeByIndex(room);
            }
        }

        Apply3d();
        ShowUpgradeCost();
    }

    public void Apply() => Apply3d();

    /// <summary>
    /// Adds the index without looking for a duplicate, so a caller that may repeat itself checks
    /// UnlockedIndexes first, as Init does.
    /// </summary>
    public void UpgradeByIndex(int index)
    {
        playAnimationsList.Add(index);
        PlayAnimations();
        unlockedIndexes.Add(index);
        Store.SetString(UnlockedKey, string.Concat(unlockedIndexes.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_")));
        Apply3d();
    }

    /// <summary>Whether room object i is in the room: bought, or reached by the upgrade path.</summary>
    public bool IsShown(int index) => unlockedIndexes.Contains(index) || index < curLevelUpgrade;

    public void BtnUpgrade()
    {
        // The flag covers the second between a purchase and its window, so a quick further press
        // buys nothing.
        if (isOpeningWindow || isMaxLevel)
        {
            return;
        }

        var cost = costsUpgrade[curLevelUpgrade];
        if (SM_MainController.Instance is not { } controller || controller.money < cost)
        {
            Log.Warn("Open Window NO MONEY Here");
            SM_MainController.Instance?.soundsController.no?.Play();
            return;
        }

        controller.SpendMoney(cost);
        // Queued before the level rises, because the old level is the index of the object about to
        // appear: going from 2 to 3 makes IsShown true for object 2.
        playAnimationsList.Add(curLevelUpgrade);
        curLevelUpgrade++;
        Apply3d();
        PlayAnimations();
        ShowUpgradeCost();
        if (!isMaxLevel)
        {
            Run(OpenWIndow_Cor(1), "OpenWIndow_Cor");
        }
    }

    public void UpgradeAfterAds()
    {
        // At the top there is no step left to give, but the window must still close.
        if (isMaxLevel)
        {
            BtnCloseRoomUpgrade();
            return;
        }

        playAnimationsList.Add(curLevelUpgrade);
        curLevelUpgrade++;
        Apply3d();
        ShowUpgradeCost();
        // Closing also plays the queued effect, so it starts once the window is hidden.
        BtnCloseRoomUpgrade();
    }

    public void BtnCloseRoomUpgrade()
    {
        roomUpgradeForAdsWindow?.Active = false;
        PlayAnimations();
    }

    /// <summary>
    /// An index without an entry of its own borrows the points of the first entry; with no entries
    /// at all there are no points and no effect plays.
    /// </summary>
    public SceneObject[] FindAnimPointsByIndex(int index) =>
        (anims.FirstOrDefault(anim => anim.itemIndex == index) ?? anims.FirstOrDefault())?.points ?? [];

    /// <summary>The cost of the next level on its label, the tabs lit when it is affordable, the button gone at the top.</summary>
    public void ShowUpgradeCost()
    {
        // The top level has no entry in costsUpgrade, so the cost falls to 0; affordable tests
        // isMaxLevel as well, or that 0 would light the tabs.
        currentCost = isMaxLevel ? 0 : costsUpgrade[curLevelUpgrade];
        costLabelUI?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", currentCost);
        var affordable = !isMaxLevel && (SM_MainController.Instance?.money ?? 0) >= currentCost;
        foreach (var tab in tabs)
        {
            tab.TabSetActive(affordable);
        }

        btnUpgrade?.Active = !isMaxLevel;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Init();
        SM_MainController.OnMoneyChanged += ShowUpgradeCost;
    }

    /// <summary>
    /// The event is static and outlives this component; left subscribed, it would keep the
    /// destroyed object alive and go on calling it.
    /// </summary>
    protected override void OnDestroy() => SM_MainController.OnMoneyChanged -= ShowUpgradeCost;

    private IEnumerator<Wait> OpenWIndow_Cor(float seconds)
    {
        isOpeningWindow = true;
        yield return Wait.Seconds(seconds);
        roomUpgradeForAdsWindow?.Active = true;
        isOpeningWindow = false;
    }

    private void Apply3d()
    {
        // Each object is set both ways, so those not yet earned are hidden as well. An opened
        // index beyond the array simply shows nothing.
        for (var i = 0; i < upgradeObjects.Length; i++)
        {
            upgradeObjects[i].OrNull()?.Active = IsShown(i);
        }
    }

    private void PlayAnimations()
    {
        foreach (var index in playAnimationsList)
        {
            foreach (var point in FindAnimPointsByIndex(index))
            {
                if (animPrefab is null)
                {
                    continue;
                }

                var effect = animPrefab.Copy(point);
                effect.LocalPosition = Vector3.Zero;
                effect.LocalScale = Vector3.One;
                effect.Active = true;
                foreach (var particles in effect.FindAll<ParticleEmitter>())
                {
                    particles.Play();
                }

                effect.Destroy(destroyTime);
            }
        }

        // Emptied even when there is no prefab to play, so old entries never replay with a later
        // upgrade.
        playAnimationsList.Clear();
    }
}
