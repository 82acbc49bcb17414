namespace SlimeToy.Core;

/// <summary>Counts the unlocked slimes of the catalogues that have a buying achievement.</summary>
public sealed class OptimHelper : Component
{
    public required Optim_Select fa_basic;
    public required Optim_Select fa_other4;
    public required Optim_Select fa_cosmic;
    public required Optim_Select fa_volume;

    public static OptimHelper? Instance { get => field.OrNull(); private set; }

    /// <summary>How many of a catalogue's slimes start locked, and how many of those the player has opened.</summary>
    public void CheckSlimesLockItems(Optim_Select catalogue, out int total, out int unlocked)
    {
        if (catalogue is { info.Count: 0, infoSO: { } asset })
        {
            catalogue.info = asset.list;
        }

        var lockable = catalogue.info.FindAll(item => item.IsEnableItem && item.IsEnableLockItem && item.lockOnStart);
        total = lockable.Count;
        unlocked = lockable.Count(item => LockItem.IsOpened(item.itemIndex));
    }

    protected override void OnCreate() => Instance = this;
}
