namespace SlimeToy.JellySlice;

/// <summary>A chest of the room, tapped through the widget over its box. Once open it refuses further taps.</summary>
public sealed class Chest : Component
{
    public const int LeastCoins = 75;
    public const int MostCoins = 150;

    public required LootBox lootBox;
    public required SceneObject rewardGroup;
    public required SceneObject groupCoin;
    public required SceneObject groupSkin;
    public required Label coinsAmount;
    public required Sprite skinSprite;
    public int coinsReward;
    public int skinIndex;
    public bool isOpened;

    public void OnClick() => ChestsManager.Instance?.TapChest(this);

    /// <summary>Shuts it again for a new visit.</summary>
    public void Reset()
    {
        isOpened = false;
        rewardGroup.Active = false;
    }

    /// <summary>A skin, unless the drawn one is already open: then coins.</summary>
    public void Open(bool isSkin)
    {
        isOpened = true;
        rewardGroup.Active = true;
        if (isSkin && GiveSkin())
        {
            return;
        }

        GiveCoins();
    }

    public static string LockKey(int skin) => $"lockitem_{LockIndexes.JellySlice[skin]}";

    private bool GiveSkin()
    {
        var skins = JS_Game.Instance?.skinsSprites ?? [];
        if (skins.Length < 2)
        {
            return false;
        }

        groupSkin.Active = true;
        groupCoin.Active = false;
        skinIndex = Dice.Range(1, skins.Length);
        if (Store.GetInt(LockKey(skinIndex)) != 0)
        {
            return false;
        }

        Store.SetInt(LockKey(skinIndex), 1);
        skinSprite.Art = skins[skinIndex];
        ChestsManager.Instance?.ShowSkin(skinIndex);
        lootBox.Tap(false);
        ChestsManager.Instance?.NoteSkin();
        JS_Controller.Instance?.AddChestsOpened();
        return true;
    }

    private void GiveCoins()
    {
        groupSkin.Active = false;
        groupCoin.Active = true;
        coinsReward = Dice.Range(LeastCoins, MostCoins + 1);
        coinsAmount.Text = $"+{coinsReward}";
        RewardedVideoController.Instance?.AddCurrency(coinsReward, true, true);
        lootBox.Tap(true);
    }
}
