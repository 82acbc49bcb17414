namespace SlimeToy.JellySlice;

/// <summary>A chest of the room, tapped through the widget over its box. Once open it refuses further taps.</summary>
public sealed class Chest : Component
{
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
        groupSkin.Active = true;
        groupCoin.Active = false;
        if (ChestPrize.DrawSkin(LockIndexes.JellySlice[0], out skinIndex) is not { } skin)
        {
            return false;
        }

        skinSprite.Art = JS_Game.Instance!.skinsSprites[skin];
        ChestsManager.Instance?.ShowSkin(skin);
        lootBox.Tap(false);
        ChestsManager.Instance?.NoteSkin();
        return true;
    }

    private void GiveCoins()
    {
        groupSkin.Active = false;
        groupCoin.Active = true;
        coinsReward = ChestPrize.PayCoins();
        coinsAmount.Text = $"+{coinsReward}";
        lootBox.Tap(true);
    }
}
