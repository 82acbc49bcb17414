namespace SlimeToy.Core;

/// <summary>One game's slots.</summary>
public sealed class MSSC_GameSlotsInfo : Component
{
    public static readonly int lockItemStartIndex = LockIndexes.GameSlots[0];

    private const int LocksPerGame = 100;

    /// <summary>Also the prefix of its shop's keys.</summary>
    public required string gameName;

    public required string gameScene;
    public int gameIndex;
    public MSSC_Slot[] slots = [];

    /// <summary>The first slot that is open and holds no slime.</summary>
    public MSSC_Slot? GetFreeEmptySlot() => Array.Find(slots, slot => !slot.isHaveSlime && slot.IsOpen);

    /// <summary>Numbers the slots and their locks from the game's place among the games.</summary>
    internal void Number(int place)
    {
        gameIndex = place;
        foreach (var (index, slot) in slots.Index())
        {
            slot.slotIndex = index;
            slot.lockItemIndex = lockItemStartIndex + LocksPerGame * place + index;
        }
    }
}
