namespace SlimeToy.Core;

// The slime in the jar, and the records of those that the player has.
public sealed partial class SlimeMaker
{
    public int maxUserSlimes = 20;

    // The current slime: the one being made, or the one whose preview is open.
    public int currentTexture;
    public int currentColor;
    public int currentItems;
    public int currentSetting;
    public int currentIndexPP = UserSlimeStore.NoRecord;
    public int currentBigInt;
    public int currentIsGift;

    public Gift? lastGiftedSlime;

    public SlimeRecipe CurrentRecipe => new(currentTexture, currentColor, currentItems, currentSetting);

    /// <summary>Writes a new record, which the current slime's number and identity then name.</summary>
    public void SaveNewSlime(int texture, int color, int items, int settings, int bigInt, int isGift, int isVip)
    {
        var recipe = new SlimeRecipe(texture, color, items, settings);
        currentIndexPP = UserSlimeStore.Add(currentMakeMode, recipe, bigInt, isGift, isVip);
        currentBigInt = bigInt;
    }

    /// <summary>Takes a slime out of the inventory. Its record stays, so that a gift can come back.</summary>
    public void DeleteSlimeFromPP(int index) => UserSlimeStore.SetExists(index, false);

    /// <summary>Counts the slimes of both modes.</summary>
    public int GetCountUserSlimes() => UserSlimeStore.Numbers.Count(UserSlimeStore.IsKept);

    public bool IsCanMakeNewSlimes() => GetCountUserSlimes() < maxUserSlimes;

    /// <summary>
    /// Stores a received slime, even in a full inventory, or brings it back if it was received before. A gift whose
    /// recipe is not valid is refused.
    /// </summary>
    public void SaveGiftedSlime(Gift gift)
    {
        if (!gift.Recipe.IsValid)
        {
            Log.Warn($"Refused a gift of an unknown slime: {gift.Recipe.Texture}, {gift.Recipe.Color}, "
                + $"{gift.Recipe.Item}, {gift.Recipe.Preset}");
            return;
        }

        lastGiftedSlime = gift;
        int known = UserSlimeStore.Find(gift.Recipe, gift.slimeBigInt);
        if (UserSlimeStore.GiftFlag(known) != 0)
        {
            ReceiveAgain(gift, known);
            return;
        }

        // Another slime's preview may be open under the gift, so the current slime is left alone.
        int vipFlag = UserSlimeStore.VipFlag(known);
        gift.indexInSelect = UserSlimeStore.Add(currentMakeMode, gift.Recipe, gift.slimeBigInt, 1, vipFlag);
        AddSlimeInSelect(RecordOf(gift));
    }

    private static UserSlimeRecord RecordOf(Gift gift) => new(gift.Recipe, gift.indexInSelect, gift.slimeBigInt, 1);

    private void ReceiveAgain(Gift gift, int number)
    {
        gift.indexInSelect = number;
        if (UserSlimeStore.GiftFlag(number) == 1)
        {
            UserSlimeStore.SetExists(number, true);
        }

        OpenLastAddedSlimePreview();
    }
}
