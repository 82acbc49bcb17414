namespace SlimeToy.Core;

/// <summary>What the registry reads of a catalogue's item record.</summary>
public interface ILockRecord
{
    int itemIndex { get; }

    bool IsEnableItem { get; }

    bool IsEnableLockItem { get; }

    bool lockOnStart { get; }

    TypeOfLock typeLock { get; }

    Pet.CurrencyType currencyType { get; }

    OptimItemInfo_Category category { get; }

    /// <summary>The full path of the item's picture; wins over <see cref="nameSprite"/>.</summary>
    string? customPath { get; }

    /// <summary>The name of the item's picture in the catalogue's folder.</summary>
    string? nameSprite { get; }
}
