/*
 * Sets up the room in OnCreate: each item is paired by position with its info, described, given
 * its lock's display and then opened if it was opened before or is free. Toys also get a cube
 * look, a price label and, while locked, a door that passes taps on. The stored shelf and wall
 * looks are applied last, once their items have infos. Afterwards the items call back through
 * Instance to repaint cubes and to copy a chosen look onto the shared shelf or wall material.
 */
using System.Globalization;

namespace SlimeToy.PopIt;

/// <summary>The room's items: it pairs them with their infos, builds their locks and doors, and restores the looks.</summary>
public sealed class PopShop : Component
{
    /// <summary>Cube looks 0 to 4 are the locked looks of each price type, by its number.</summary>
    public const int OpenLook = 5;
    public const int PrizeLook = 6;

    public PopToyItem[] popToysItems = [];
    public PopToyInfo[] toysInfos = [];
    public PopSkinItem[] popSkinsItems = [];
    public PopSkinInfo[] skinsInfos = [];
    public PopShelfItem[] popShelvesItems = [];
    public PopShelfInfo[] shelvesInfos = [];
    public PopWallItem[] popWallsItems = [];
    public PopWallInfo[] wallsInfos = [];

    public SceneObject? skinSelector;
    public SceneObject? shelfSelector;
    public SceneObject? wallSelector;
    public required Material shelfMaterial;
    public required Material wallMaterial;

    /// <summary>The shelf cubes and their price labels, by toy.</summary>
    public MeshRenderer?[] cubes = [];
    public TextRenderer?[] prices = [];

    /// <summary>The cube looks, by look number.</summary>
    public Mesh[] cubesMeshes = [];
    public Material[] cubesMaterials = [];
    public Func<SceneObject>? door;
    public Art? moneySprite;

    public static PopShop? Instance { get => field.OrNull(); private set; }

    /// <summary>A random locked toy that coins or videos would open, for a prize. None when all such are open.</summary>
    public PopToyItem? GetToyPrize()
    {
        var count = popToysItems.Length;
        if (count == 0)
        {
            return null;
        }

        // The scan starts at a random toy and wraps round, so each toy is tried once: with 5 toys
        // and start 3 the order is 3, 4, 0, 1, 2.
        var start = Dice.Range(0, count);
        for (var k = 0; k < count; k++)
        {
            var toy = popToysItems[(start + k) % count];
            // The "or" joins the two price types inside the pattern, so the locked test holds for
            // both of them.
            if (!toy.isUnlocked && toy.myInfo.priceType is PopPriceType.Coins or PopPriceType.Ads)
            {
                return toy;
            }
        }

        return null;
    }

    /// <summary>
    /// An index without both a mesh and a material leaves the renderer as it was. The renderer
    /// passed in is the one returned, changed in place.
    /// </summary>
    public MeshRenderer SetCubeMeshAndMaterial(MeshRenderer inputMeshFilter, int index)
    {
        if (index >= 0 && index < cubesMeshes.Length && index < cubesMaterials.Length)
        {
            inputMeshFilter.Mesh = cubesMeshes[index];
            inputMeshFilter.SharedMaterial = cubesMaterials[index];
        }

        return inputMeshFilter;
    }

    /// <summary>
    /// Changes the shared material itself, so renderers using it follow without being touched, and
    /// stores the index for the next OnCreate.
    /// </summary>
    public void ApplyShelfSkin(Material mat, int i)
    {
        Looks.Copy(mat, shelfMaterial);
        Store.SetInt(PopShelfItem.CurrentKey, i);
    }

    public void ApplyWallSkin(Material mat, int i)
    {
        Looks.Copy(mat, wallMaterial);
        Store.SetInt(PopWallItem.CurrentKey, i);
    }

    public PopToyInfo? GetToyInfoByIndex(int i) => i >= 0 && i < toysInfos.Length ? toysInfos[i] : null;

    protected override void OnCreate()
    {
        // Must come before the building: an item that opens during it repaints its cube through
        // Instance, and would keep its locked look if that were null.
        Instance = this;
        BuildToys();
        BuildPanel(popSkinsItems, skinsInfos, "PopSkin", (item, info) => item.myInfo = info);
        // Needs the toys and skins paired already, since it reads their infos. Shelf and wall
        // looks are not among the items it opens.
        OpenFreeItems();
        BuildPanel(popShelvesItems, shelvesInfos, "PopShelf", (item, info) => item.myInfo = info);
        BuildPanel(popWallsItems, wallsInfos, "PopWall", (item, info) => item.myInfo = info);
        // Applying a look also stores its index, so a fallback to the first look replaces the
        // stored number that no longer fits.
        Stored(popShelvesItems, PopShelfItem.CurrentKey)?.ApplySkinToShelf();
        Stored(popWallsItems, PopWallItem.CurrentKey)?.ApplySkinToWall();
    }

    // A stored choice that no longer exists falls back to the first look.
    private static T? Stored<T>(T[] items, string key) where T : PopItem
    {
        var i = Store.GetInt(key);
        return i >= 0 && i < items.Length ? items[i] : items.FirstOrDefault();
    }

    /// <summary>
    /// Stops at the shorter of the two arrays, so surplus toys or infos stay unpaired. Missing
    /// cubes or labels are allowed and become null.
    /// </summary>
    private void BuildToys()
    {
        for (var i = 0; i < toysInfos.Length && i < popToysItems.Length; i++)
        {
            var (item, info) = (popToysItems[i], toysInfos[i]);
            item.myInfo = info;
            // Gives the item its index, kind and price, from which the stored key and the lock's
            // display below are worked out.
            item.Describe(i, "PopToy", info);
            item.myCube = i < cubes.Length ? cubes[i] : null;
            item.myTextMesh = i < prices.Length ? prices[i] : null;
            item.myTextMesh?.Text = info.priceType is PopPriceType.Coins or PopPriceType.Crystals
                ? info.price.ToString(CultureInfo.InvariantCulture)
                : "";
            if (item.myCube is not null)
            {
                // Gives the locked look first, such as look 1 for Ads; ResetStart below changes it
                // to OpenLook if the toy turns out to be open.
                SetCubeMeshAndMaterial(item.myCube, (int)info.priceType);
            }

            item.myLockItem?.UpdateUI();
            item.ResetStart();
            // Asked only after ResetStart, so a toy opened in an earlier session gets no door.
            if (!item.isUnlocked && door is not null && item.myCube is not null)
            {
                var placed = item.myCube.Owner.Add(door());
                item.myDoor = placed.Get<Door>();
                // A tap on the door acts as a tap on the toy, which hands it to the lock while the
                // toy is locked.
                placed.Get<Clickable>()?.Clicked += item.OnClick;
            }
        }
    }

    /// <summary>
    /// The pair callback sets myInfo because each kind declares that field with its own type, out
    /// of reach of the shared base class.
    /// </summary>
    private static void BuildPanel<TItem, TInfo>(TItem[] items, TInfo[] infos, string kind, Action<TItem, TInfo> pair)
        where TItem : PopPanelItem
        where TInfo : PopItemInfo
    {
        for (var i = 0; i < infos.Length && i < items.Length; i++)
        {
            var (item, info) = (items[i], infos[i]);
            pair(item, info);
            item.Describe(i, kind, info);
            item.portrait?.Art = info.shopIcon;
            item.myLockItem?.UpdateUI();
            item.ResetStart();
        }
    }

    private void OpenFreeItems()
    {
        // Toys and skins have only PopItem's members in common here, hence the cast before the two
        // arrays are joined.
        foreach (var item in popToysItems.Cast<PopItem>().Concat(popSkinsItems))
        {
            if (!item.isUnlocked && item.Info.priceType == PopPriceType.Free)
            {
                item.Unlock();
            }
        }
    }
}
