namespace SlimeToy.Core;

/// <summary>The stored form of the player's slimes: numbered records, and keys that find their numbers.</summary>
public static class UserSlimeStore
{
    public const int NoRecord = -1;

    /// <summary>Every identity is below this.</summary>
    public const int Identities = 100_000_000;

    private const string CountKey = "CountUserSlimes";
    private const int HighestTrustedCount = 10_000;

    /// <summary>The number of every record ever written, sold ones included.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(0, CountRecords());

    public static int NewIdentity() => Dice.Range(0, Identities);

    /// <summary>The number of the last record written for this slime, or <see cref="NoRecord"/>.</summary>
    public static int Find(SlimeRecipe recipe, int identity) => Store.GetInt(ReverseKey(recipe, identity), NoRecord);

    /// <summary>The record has not been sold or removed. Records older than that key count as kept.</summary>
    public static bool IsKept(int number) => Store.GetInt(Key(number, "IsExist"), 1) == 1;

    /// <summary>The store says that the record exists. Unlike <see cref="IsKept"/>, it suits any number.</summary>
    public static bool Exists(int number) => Store.GetInt(Key(number, "IsExist")) != 0;

    public static void SetExists(int number, bool exists) => Store.SetInt(Key(number, "IsExist"), exists ? 1 : 0);

    public static void SetIdentity(int number, int identity) => Store.SetInt(Key(number, "BigInt"), identity);

    public static int GiftFlag(int number) => Store.GetInt(Key(number, "Gift"));

    public static int VipFlag(int number) => Store.GetInt(Key(number, "Vip"));

    /// <summary>Writes a new record and returns its number.</summary>
    public static int Add(MakeMode mode, SlimeRecipe recipe, int identity, int giftFlag, int vipFlag)
    {
        int number = CountRecords();
        Store.SetInt(Key(number, "MakeMode"), (int)mode);
        Store.SetInt(Key(number, "Texture"), recipe.Texture);
        Store.SetInt(Key(number, "Color"), recipe.Color);
        Store.SetInt(Key(number, "Item"), recipe.Item);
        Store.SetInt(Key(number, "Settings"), recipe.Preset);
        SetExists(number, true);
        Store.SetInt(Key(number, "BigInt"), identity);
        Store.SetInt(Key(number, "Gift"), giftFlag);
        Store.SetInt(Key(number, "Vip"), vipFlag);
        Store.SetInt(ReverseKey(recipe, identity), number);
        Store.SetInt(CountKey, number + 1);
        return number;
    }

    /// <summary>The slimes of one mode that the player has, oldest first. Old records are updated on the way.</summary>
    public static List<UserSlimeRecord> List(MakeMode mode) =>
    [
        .. Numbers
            .Where(number => Store.GetInt(Key(number, "MakeMode")) == (int)mode)
            .Where(number => Store.GetInt(Key(number, "IsExist"), 1) != 0)
            .Select(Read),
    ];

    // A damaged count must not hide records, have them overwritten, or send the hub through billions of numbers.
    private static int CountRecords()
    {
        int count = Store.GetInt(CountKey) is >= 0 and <= HighestTrustedCount and var stored ? stored : 0;
        while (Store.Has(Key(count, "Texture")))
        {
            count++;
        }

        return count;
    }

    private static UserSlimeRecord Read(int number)
    {
        var recipe = new SlimeRecipe(Field("Texture"), Field("Color"), Field("Item"), Field("Settings"));
        AddGiftFlag(number, recipe);
        AddIdentity(number, recipe);
        return new UserSlimeRecord(recipe, number, Field("BigInt"), GiftFlag(number));

        int Field(string name) => Store.GetInt(Key(number, name));
    }

    private static void AddGiftFlag(int number, SlimeRecipe recipe)
    {
        if (!Store.Has(Key(number, "Gift")))
        {
            SetExists(number, true);
            Store.SetInt(Key(number, "Gift"), 0);
            Store.SetInt($"{Prefix(recipe)}_Number", number);
        }
    }

    private static void AddIdentity(int number, SlimeRecipe recipe)
    {
        if (!Store.Has(Key(number, "BigInt")))
        {
            Store.SetInt(Key(number, "BigInt"), NewIdentity());
            Log.Info("!HasKey Big INT!");
        }

        string appliedKey = $"PatchUserSlimeData2Applied_{number}";
        if (Store.GetInt(appliedKey) == 0)
        {
            int identity = Store.GetInt(Key(number, "BigInt"));
            Store.SetInt(ReverseKey(recipe, identity), number);
            Store.SetInt(appliedKey, 1);
            Log.Info($"PatchUserSlimeData2! _bigInt: {identity}");
        }
    }

    private static string Key(int number, string field) => $"UserSlime_{number}_{field}";

    private static string ReverseKey(SlimeRecipe recipe, int identity) => $"{Prefix(recipe)}_{identity}_Number";

    private static string Prefix(SlimeRecipe recipe) =>
        $"UserSlime_{recipe.Texture}_{recipe.Color}_{recipe.Item}_{recipe.Preset}";
}
