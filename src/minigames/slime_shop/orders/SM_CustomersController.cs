/*
 * Keeps the queue as a row of places, where places[0] is the counter and each later place leads to
 * the one before it. PreInit links the places, puts a customer on the third and calls TryMove,
 * which sends customers forward and has the one at the counter order. Each finished walk and each
 * departure calls TryMove again, so the queue advances without a frame loop.
 */
namespace SlimeMaker_Ksv;

/// <summary>The queue: customers come in template order, step up one place at a time and leave by the door.</summary>
public sealed class SM_CustomersController : Component
{
    public const string NextCustomerKey = "SM_CustomersController_randomCustomerIndex";

    public SM_MainController? mc;
    public SceneObject?[] customersPrefabs = [];
    public string customerPrefabsPath = "";
    public string[] customerPrefabsNames = [];
    public required SceneObject customersParent;
    public SM_CustomerPlace[] places = [];
    public required SceneObject moveOutTransform;

    public static SM_CustomersController? Instance { get => field.OrNull(); private set; }

    public SM_Customer? firtsCustomer => places.Length > 0 ? places[0].customer.OrNull() : null;

    /// <summary>
    /// Reading this has a side effect: it stores the index for the next read, so read it once per
    /// customer. With three templates and 1 stored, the reads give 1, 2, 0, 1. With nothing stored,
    /// the start is drawn at random.
    /// </summary>
    private int randomCustomerIndex
    {
        get
        {
            var count = customersPrefabs.Length;
            var index = Store.Has(NextCustomerKey) ? Store.GetInt(NextCustomerKey) : Dice.Range(0, count);
            // A stored index may exceed a shorter template list, so it is clamped. The inner Max
            // keeps the upper bound at 0 when the list is empty.
            index = Math.Clamp(index, 0, Math.Max(count - 1, 0));
            Store.SetInt(NextCustomerKey, index + 1 >= count ? 0 : index + 1);
            return index;
        }
    }

    public SceneObject? GetCUstomerPrefab(int index)
    {
        // A template is loaded on first use and kept in the array, so later customers of that kind
        // reuse it.
        if (customersPrefabs.ElementAtOrDefault(index).OrNull() is null && index < customerPrefabsNames.Length)
        {
            customersPrefabs[index] = ResourcesLoader.LoadSceneObject(customerPrefabsPath + customerPrefabsNames[index]);
        }

        return customersPrefabs.ElementAtOrDefault(index);
    }

    public void PreInit()
    {
        for (var i = 0; i + 1 < places.Length; i++)
        {
            places[i + 1].nextPlace = places[i];
        }

        // Index 2 means that at least three places must be set up.
        InstantiateCustomer(2);
        TryMove();
    }

    public void Init()
    {
    }

    public void InstantiateCustomer(int placeIndex)
    {
        var place = places[placeIndex];
        if (place.customer.OrNull() is not null)
        {
            Log.Warn("Wrong Place");
            return;
        }

        if (GetCUstomerPrefab(randomCustomerIndex) is not { } template)
        {
            return;
        }

        var copy = template.Copy(customersParent);
        copy.Position = place.Owner.Position;
        copy.Rotation = place.Owner.Rotation;
        copy.Active = true;
        var customer = copy.Get<SM_Customer>() ?? throw new InvalidOperationException("A customer template without its customer.");
        customer.Init(SM_MainController.Instance);
        place.customer = customer;
    }

    public void DestroyCustomer(SM_Customer customer) => customer.Owner.DestroyNow();

    public void OnCustomerMoveOut(SM_Customer customer)
    {
        if (firtsCustomer is null || firtsCustomer != customer)
        {
            Log.Warn("firtsCustomer is wrong");
            return;
        }

        // The place must be empty before TryMove runs, or nobody could step up to the counter.
        places[0].customer = null;
        TryMove();
    }

    public void TryMove()
    {
        // Going from the counter backwards lets the whole queue shift in one pass. If places 1 and
        // 2 are taken and 0 is free, 1 moves to 0 and then 2 moves to the freed 1.
        for (var i = 1; i < places.Length; i++)
        {
            var place = places[i];
            if (place.customer.OrNull() is { state: SM_Customer_State.Stay } customer
                && place.nextPlace is { } next && next.customer.OrNull() is null)
            {
                customer.MoveToPlace(next);
                // The target is booked when the walk starts, so nobody else heads for it.
                // firtsCustomer can therefore still be walking, which is why ordering also checks
                // for Stay.
                next.customer = customer;
                place.customer = null;
            }
        }

        if (firtsCustomer is { state: SM_Customer_State.Stay, order.isGenerated: false } atCounter)
        {
            atCounter.GenerateOrder();
        }
    }

    protected override void OnCreate() => Instance = this;
}
