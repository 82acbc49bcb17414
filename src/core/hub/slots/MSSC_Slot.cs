using System.Runtime.CompilerServices;

namespace SlimeToy.Core;

/// <summary>A place in a game's ball shop for one of the player's slimes. What it holds is in the store.</summary>
public sealed class MSSC_Slot
{
    /// <summary>The type of the shop tab that slots are in.</summary>
    public const string ShopType = "Balls";

    public required MSSC_GameSlotsInfo slotsInfo;
    public int slotIndex;

    /// <summary>The number of its item in the ball shop.</summary>
    public int indexItemInGame = -1;

    public bool IsEnableLockItem = true;
    public TypeOfLock typeLock = TypeOfLock.Shop;
    public Pet.CurrencyType currencyType = Pet.CurrencyType.Money;

    /// <summary>For a video lock, the number of videos.</summary>
    public int price = 100;

    public int lockItemIndex;

    // These names are part of the stored keys.
    public bool isHaveSlime { get => Read() == 1; set => Write(value ? 1 : 0); }

    public int slimeTextureIndex { get => Read(); set => Write(value); }

    public int slimeColorIndex { get => Read(); set => Write(value); }

    public int slimeItemIndex { get => Read(); set => Write(value); }

    public int slimeSettingsIndex { get => Read(); set => Write(value); }

    /// <summary>The number of the slime's record.</summary>
    public int slimeSelectIndex { get => Read(); set => Write(value); }

    /// <summary>The slime's identity.</summary>
    public int slimeBigInt { get => Read(); set => Write(value); }

    public SlimeRecipe Recipe => new(slimeTextureIndex, slimeColorIndex, slimeItemIndex, slimeSettingsIndex);

    public bool IsOpen => !IsEnableLockItem || Store.GetInt(LockItem.KeyOf(lockItemIndex)) != 0;

    /// <summary>It is the stored choice of the game's ball shop.</summary>
    public bool IsSelected => Store.GetInt(SelectionKey) == indexItemInGame;

    private string SelectionKey => SFG.SelectionKey(slotsInfo.gameName, ShopType);

    public void SetSlime(bool isHaveSlime, int texture, int color, int item, int settings, int selectIndex, int bigInt)
    {
        this.isHaveSlime = isHaveSlime;
        slimeTextureIndex = texture;
        slimeColorIndex = color;
        slimeItemIndex = item;
        slimeSettingsIndex = settings;
        slimeSelectIndex = selectIndex;
        slimeBigInt = bigInt;
    }

    public void Clear() => SetSlime(false, -1, -1, -1, -1, -1, -1);

    /// <summary>Takes the maker's current slime.</summary>
    public void SetSlimeFromMaker()
    {
        if (SlimeMaker.Instance is { } maker)
        {
            var (texture, color, item, preset) = maker.CurrentRecipe;
            SetSlime(true, texture, color, item, preset, maker.currentIndexPP, maker.currentBigInt);
        }
    }

    public void SelectItem() => Store.SetInt(SelectionKey, indexItemInGame);

    /// <summary>Goes back to the game's first ball, if this slot was the chosen one.</summary>
    public void DeselectItem()
    {
        if (IsSelected)
        {
            Store.SetInt(SelectionKey, 0);
        }
    }

    private int Read([CallerMemberName] string property = "") => Store.GetInt(Key(property));

    private void Write(int value, [CallerMemberName] string property = "") => Store.SetInt(Key(property), value);

    private string Key(string property) => $"MSSC_{property}_{slotsInfo.gameName}_{slotIndex}";
}
