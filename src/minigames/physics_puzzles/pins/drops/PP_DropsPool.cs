/*
 * Makes the scene's drops at creation and keeps the idle ones hidden in a list. PP_DropsController
 * takes them from the front and gives them back at the end, so the drop that has waited longest
 * goes out first. A drop has to be returned through AddItemToPool, which clears the state of its
 * last level.
 */
namespace SlimeToy.Pet;

/// <summary>The drops of the scene, made once and lent to each level's groups.</summary>
public sealed class PP_DropsPool : Component
{
    public const int DefaultSize = 150;

    public readonly List<PP_Drop> dropsPool = [];
    public int maxDrops = DefaultSize;
    public required Func<PP_Drop> dropTemplate;

    /// <summary>Where idle drops wait.</summary>
    public required SceneObject dropsParent;

    public static PP_DropsPool? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Adds maxDrops more on each call, whatever the list already holds.
    /// </summary>
    public void InitPool()
    {
        for (var i = 0; i < maxDrops; i++)
        {
            Shelve(dropTemplate());
        }
    }

    /// <summary>Null when the pool is empty.</summary>
    public PP_Drop? GetItemFromPool()
    {
        if (dropsPool is not [var drop, ..])
        {
            return null;
        }

        dropsPool.RemoveAt(0);
        drop.Owner.Active = true;
        return drop;
    }

    public void AddItemToPool(PP_Drop drop)
    {
        // Must come before ResetCollisionRadius, which clears isInited; without that flag
        // ResetDrop returns at once.
        drop.ResetDrop();
        drop.isInUse = false;
        // Init multiplies the reach by the parent's scale, so 0.5 under a scale of 2 becomes 1.
        // Unless it is put back here, the next loan would start from 1 and grow again.
        drop.ResetCollisionRadius();
        Shelve(drop);
    }

    protected override void OnCreate()
    {
        // Groups read Instance in their OnStart, so the pool has to be created by then.
        Instance = this;
        InitPool();
    }

    private void Shelve(PP_Drop drop)
    {
        drop.Owner.Active = false;
        drop.PlaceUnder(dropsParent);
        dropsPool.Add(drop);
    }
}
