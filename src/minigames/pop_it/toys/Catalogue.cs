namespace SlimeToy.PopIt;

/// <summary>What the room sells: the toys of the data file, and the skins, shelf looks and wall looks.</summary>
public static class Catalogue
{
    public const string ToysFile = "minigames/pop_it/toys/toys.json";

    private static readonly Lazy<ToyDesign[]> AllToys = new(() => Assets.Json<ToyDesign[]>(ToysFile, PopItData.Default));

    public static IReadOnlyList<ToyDesign> Toys => AllToys.Value;

    /// <summary>The info of a toy. Its name is the template's, under "Toys/" and its folder.</summary>
    public static PopToyInfo ToyInfo(ToyDesign design) => new()
    {
        name = design.Name,
        folderName = design.Folder,
        isUnlocked = design.IsUnlocked,
        priceType = design.PriceType,
        price = design.Price,
        shopIcon = ToyIcons.Of(design),
        analythicName = design.Name,
    };

    /// <summary>Registers every toy's template under its path.</summary>
    public static void Register()
    {
        foreach (var design in Toys)
        {
            var info = ToyInfo(design);
            Templates.Register(PopEngine.ToyPath(info), () => ToyBuilder.Build(design, info));
        }
    }

    public static PopSkinInfo[] Skins() => [.. SkinLooks.All.Select((look, i) => new PopSkinInfo
    {
        name = look.Name,
        texture = look.Texture,
        shopIcon = Art.From(look.Texture),
        isUnlocked = i < 2,
        priceType = look.PriceType,
        price = look.Price,
    })];

    public static PopShelfInfo[] Shelves() =>
        [.. RoomLooks.Shelves.Select((look, i) => Describe(new PopShelfInfo { material = look.Material, texture = look.Material.MainTexture }, look, i))];

    public static PopWallInfo[] Walls() =>
        [.. RoomLooks.Walls.Select((look, i) => Describe(new PopWallInfo { material = look.Material, texture = look.Material.MainTexture }, look, i))];

    // The first look of the room is open; the others carry their prices.
    private static T Describe<T>(T info, RoomLook look, int i) where T : PopItemInfo
    {
        info.name = look.Name;
        info.shopIcon = look.Icon;
        info.isUnlocked = i == 0;
        info.priceType = look.PriceType;
        info.price = look.Price;
        return info;
    }
}
