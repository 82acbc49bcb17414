using System.Text.Json.Serialization;

namespace SlimeToy.Core;

/// <summary>One item of a catalogue: its picture and its lock.</summary>
public abstract class OptimItemInfo_Par : ILockRecord
{
    public OptimItemInfo_Category category { get; set; }

    /// <summary>An item that is not enabled keeps its place, but its button is hidden.</summary>
    public bool IsEnableItem { get; set; }

    /// <summary>For the authoring tools only, which take <see cref="nameSprite"/> from it.</summary>
    [JsonIgnore]
    public Art? selectSprite { get; set; }

    public string? nameSprite { get; set; }

    public string? customPath { get; set; }

    /// <summary>Shows the "NEW" sticker, on ready-made slimes only.</summary>
    public bool isNew { get; set; }

    public bool IsEnableLockItem { get; set; } = true;

    public TypeOfLock typeLock { get; set; } = TypeOfLock.Shop;

    public Pet.CurrencyType currencyType { get; set; }

    /// <summary>Names the lock's stored key; take it from <see cref="LockIndexes"/>.</summary>
    public int itemIndex { get; set; }

    public bool lockOnStart { get; set; } = true;

    public int price { get; set; } = 100;

    /// <summary>Where the item's picture is, given its catalogue's folder; null if it names none.</summary>
    public string? SpritePath(string folder)
    {
        if (!string.IsNullOrEmpty(customPath))
        {
            return customPath;
        }

        return string.IsNullOrEmpty(nameSprite) ? null : folder + nameSprite;
    }
}
