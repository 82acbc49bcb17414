/*
 * Keeps the position in the list of upgrade steps and turns the current step into options.
 * SetCuttentRoomUI must come first, as it supplies the room, its data and the ordered list.
 * UpgradeRoom then gathers one option per skin and gives them to ChooseUpgradeController; nothing
 * in the parts changes until one is clicked. That click applies the picture and raises
 * OnUpgradeButtonClick, which leads to OnUpgrade and the next price.
 */
namespace SlimeShop;

/// <summary>
/// Offers the current room's upgrade steps one after another: the four room parts first, then the items, each as a
/// choice between the room's skins.
/// </summary>
public sealed class RoomUpgradeController : Component
{
    public RoomUI? currentRoomUI;
    public RoomData? currentRoomData;
    /// <summary>
    /// Steps 0 to 3 are the parts and 4 onwards the items. It equals the length of the list once
    /// all steps are done.
    /// </summary>
    public int currentUpgradeIndex;
    public List<RoomUpgrade> upgradeList = [];
    public List<RoomUpgradeCurrencySettings> currencySettings = [];
    public required Widget upgradeButton;
    public Label? upgradePriceLabel;
    public Sprite? upgradeCurrencySprite;
    public ParticleEmitter? upgradeParticle;
    public List<ChooseOption> options = [];

    private readonly Dictionary<RoomUpgradeCurrencyType, Art?> _currencySettings = [];

    public static RoomUpgradeController? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Turns the step into an item place: step 4 gives 0, step 6 gives 2, and the part steps are
    /// held at 0. It relies on exactly four part steps at the front of the list.
    /// </summary>
    public int currentItemsUnlockedIndex => Math.Max(0, currentUpgradeIndex - 4);

    public void SetCuttentRoomUI(RoomUI room)
    {
        currentRoomUI = room;
        currentRoomData = room.roomData;
        // Sorting has to happen before the list is taken and the first price shown, because the
        // step index only has meaning in sorted order.
        if (currentRoomData.upgrades.useSort)
        {
            currentRoomData.upgrades.SortUpgrades();
        }

        upgradeList = currentRoomData.upgrades.upgradeList;
        UpdateUpgradeButton();
    }

    public void UpdateUpgradeButton()
    {
        Log.Info("Check if enougth money for upgrade!");
        // Past the end, or with an empty list, the label and icon keep what they last showed.
        if (upgradeList.ElementAtOrDefault(currentUpgradeIndex) is not { } step)
        {
            return;
        }

        upgradePriceLabel?.Text = step.upgradePrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A currency without a setting clears the icon.
        upgradeCurrencySprite?.Art = _currencySettings.GetValueOrDefault(step.upgradeCurrency);
    }

    public void UpgradeRoom()
    {
        if (currentRoomUI is not { } room || currentRoomData is not { } data
            || upgradeList.ElementAtOrDefault(currentUpgradeIndex) is not { } step)
        {
            return;
        }

        // Step 4 is the first item, so its shadow appears behind the open window before a skin is
        // chosen.
        if (currentUpgradeIndex == 4)
        {
            room.InitFirstItem();
        }

        // The list is reused for each offer. InitButtons copies the pictures and actions onto the
        // buttons, so clearing it here does not affect handlers already bound.
        options.Clear();
        if (step.type == RoomUpgradeType.Items)
        {
            // The place must exist among the room's item places; a step past them has nothing to offer.
            if (currentItemsUnlockedIndex >= room.itemsUI.Count)
            {
                return;
            }

            // Held in a local so that the handlers fill the place that was offered, not one worked
            // out again from the step index at the click.
            var place = currentItemsUnlockedIndex;
            foreach (var skin in data.skins)
            {
                if (skin.FindItemByName(step.roomItemName) is { } item)
                {
                    options.Add(new ChooseOption(item.itemSprite, () =>
                    {
                        room.UpgradeItems(place, item.itemSprite);
                        upgradeParticle?.Play();
                    }));
                }
                else
                {
                    // A skin without the item is left out, so the window shows one button fewer.
                    Log.Warn("RoomItem with name " + step.roomItemName + " not found!");
                }
            }
        }
        else
        {
            foreach (var skin in data.skins)
            {
                // Only picks the picture and the method for it; the handler below does the change
                // when clicked.
                var (part, apply) = Part(room, skin, step.type);
                options.Add(new ChooseOption(part.itemSprite, () =>
                {
                    apply(part);
                    upgradeParticle?.Play();
                }));
            }
        }

        // A choice without a button would leave the window with no way out.
        if (options.Count > 0)
        {
            ChooseUpgradeController.Instance?.InitButtons(options);
        }
    }

    public void OnUpgrade()
    {
        // Runs after the choice has been applied and the window closed. With ten steps, the last
        // choice takes the index from 9 to 10 and the upgrade button is hidden instead of
        // repriced.
        currentUpgradeIndex++;
        if (currentUpgradeIndex < upgradeList.Count)
        {
            UpdateUpgradeButton();
        }
        else
        {
            upgradeButton.Active = false;
        }
    }

    public void BlockUpgradeButton() => upgradeButton.InputEnabled = false;

    public void ActivateUpgradeButton() => upgradeButton.InputEnabled = true;

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var setting in currencySettings)
        {
            // If a currency is listed twice, the later icon wins.
            _currencySettings[setting.currency] = setting.icon;
        }
    }

    /// <summary>
    /// The event is static and outlives this component, so each subscription needs its removal in
    /// OnDisable; otherwise one choice could advance the step more than once.
    /// </summary>
    protected override void OnEnable() => ChooseUpgradeController.OnUpgradeButtonClick += OnUpgrade;

    protected override void OnDisable() => ChooseUpgradeController.OnUpgradeButtonClick -= OnUpgrade;

    /// <summary>
    /// The default arm gives the counter for any type not named above, so item steps must be
    /// handled before this is called. The door is offered in its closed picture.
    /// </summary>
    private static (RoomItem Part, Action<RoomItem> Apply) Part(RoomUI room, RoomSkinData skin, RoomUpgradeType type) => type switch
    {
        RoomUpgradeType.Floor => (skin.floorSprite, room.UpgradeFloor),
        RoomUpgradeType.Walls => (skin.wallsSprite, room.UpgradeWalls),
        RoomUpgradeType.Door => (skin.doorClosedSprite, room.UpgradeDoor),
        _ => (skin.counterSprite, room.UpgradeCounter),
    };
}
