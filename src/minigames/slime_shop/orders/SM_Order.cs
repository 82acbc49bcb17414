/*
 * Draws a random order from what is unlocked: list 0 gives the form, list 1 the colours and list 2
 * the decorations. GenerateOrder picks the form first, since its part count sets the length of
 * colors. Entries in items are Wanted or -1, where -1 means the kind is not asked for.
 */
namespace SlimeMaker_Ksv;

/// <summary>A customer's order: a form, a colour for each of its parts, and the decorations wanted.</summary>
public sealed class SM_Order : Component
{
    public const int Wanted = 3;

    public SM_MainController? mc;
    public float postItemChance = 0.5f;
    public bool isGenerated;
    public int slimeIndex;
    public int[] colors = [];
    public int[] items = [];

    private SM_Slime? slime;

    public SM_Slime? Slime => slime.OrNull();

    public void Init(SM_MainController? controller) => mc = controller;

    public void GenerateOrder()
    {
        isGenerated = true;
        var lists = SM_LockController.Instance?.lockLists ?? throw new InvalidOperationException("No lock lists.");
        // While the tutorial key is unset or 0, the order is for form 0.
        slimeIndex = Store.GetInt(SM_FillingFormController.TutorialKey) == 0 ? 0 : lists[0].GetRandomUnlockedIndex();
        slime = SM_FillingFormController.Instance?.GetSlime(slimeIndex);
        GenerateOreder_Colors(lists[1], slime?.countParts ?? FormDesign.Parts);
        GenerateOrder_Items(lists[2], SM_AddItemsController.Instance?.ItemKinds ?? lists[2].countItems);
    }

    private void GenerateOreder_Colors(SM_LockList list, int parts)
    {
        var unlocked = list.GetAllUnlockedItems();

        // A damaged store may leave fewer colours open than the form has parts: then colours repeat.
        var pool = new List<int>(unlocked);
        colors = new int[parts];
        for (var i = 0; i < parts; i++)
        {
            if (pool.Count == 0)
            {
                pool.AddRange(unlocked.Count > 0 ? unlocked : [0]);
            }

            var r = Dice.Range(0, pool.Count);
            // Each drawn colour leaves the pool, so parts differ as long as it lasts: colours 0, 1
            // and 4 for three parts may give 4, 0, 1.
            colors[i] = pool[r];
            pool.RemoveAt(r);
        }
    }

    private void GenerateOrder_Items(SM_LockList list, int kinds)
    {
        var unlocked = list.GetAllUnlockedItems();
        items = new int[kinds];
        for (var i = 0; i < kinds; i++)
        {
            items[i] = unlocked.Contains(i) && Dice.Value <= postItemChance ? Wanted : -1;
        }

        if (items.Length > 0 && items[0] <= 0 && unlocked.Count > 0)
        {
            var forced = unlocked[Dice.Range(0, unlocked.Count)];
            // The unlocked list and the kind count come from different sources, so a drawn index
            // beyond the array is skipped.
            if (forced < items.Length)
            {
                items[forced] = Wanted;
            }
        }
    }
}
