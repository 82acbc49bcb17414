namespace SlimeToy.Core;

/// <summary>
/// Every slime of the game. A look's material and pictures also load by path: a folder plus its name.
/// </summary>
public static class SlimeLooks
{
    public const string MaterialsPath = "Slimes/Materials/";
    public const string JarsPath = "Slimes/Jars/";
    public const string FillingsPath = "Slimes/Fillings/";
    public const string SwatchesPath = "Slimes/Swatches/";

    /// <summary>The place of the first VIP slime in <see cref="CrystalTable"/>.</summary>
    public const int FirstVip = 30;

    private const int CrystalTableLength = 61;

    private static readonly Lazy<SlimeLook[]>[] categories =
    [
        Set("clear"), Set("glitter"), Set("fruity"), Set("cosmic"),
        Set("butter"), Set("neon"), Set("foam"), Set("metallic"),
    ];

    private static readonly Lazy<SlimeLook[]> sweets = Set("sweets");
    private static readonly Lazy<SlimeLook[]> halloween = Set("halloween");
    private static readonly Lazy<SlimeLook[]> crystal = Set("crystal");
    private static readonly Lazy<SlimeLook[]> vip = Set("vip");
    private static readonly Lazy<SlimeLook[]> maker = Set("maker");

    /// <summary>The slime that is shown before any has been picked.</summary>
    public static SlimeLook Default => In(SlimeCategory.Glitter)[0];

    public static IReadOnlyList<SlimeLook> Sweets => sweets.Value;

    /// <summary>Made for a black background and a pulsing glow.</summary>
    public static IReadOnlyList<SlimeLook> Halloween => halloween.Value;

    public static IReadOnlyList<SlimeLook> Crystal => crystal.Value;
    public static IReadOnlyList<SlimeLook> Vip => vip.Value;

    /// <summary>The maker's textures. They are white, and their pattern is relief, so it survives a gradient.</summary>
    public static IReadOnlyList<SlimeLook> Maker => maker.Value;

    /// <summary>
    /// The crystal slimes from 0 and the VIP slimes from <see cref="FirstVip"/>; the gaps hold repeats.
    /// </summary>
    public static IReadOnlyList<SlimeLook> CrystalTable =>
    [
        .. Enumerable.Range(0, CrystalTableLength)
            .Select(index => Vip.ElementAtOrDefault(index - FirstVip) ?? Crystal[index % Crystal.Count]),
    ];

    public static IEnumerable<SlimeLook> All =>
        [.. categories.SelectMany(set => set.Value), .. Sweets, .. Halloween, .. Crystal, .. Vip, .. Maker];

    public static IReadOnlyList<SlimeLook> In(SlimeCategory category) => categories[(int)category].Value;

    public static void Register()
    {
        foreach (SlimeLook look in All)
        {
            Templates.Register(MaterialsPath + look.Name, () => look.Material);
            Templates.Register(JarsPath + look.Name, () => look.Jar);
            Templates.Register(FillingsPath + look.Name, () => look.Filling);
            Templates.Register(SwatchesPath + look.Name, () => look.Swatch);
        }

        // A shelf would otherwise stall for a tenth of a second when it is first opened.
        Task.Run(() => All.Select(look => look.PortraitBody).ToList());
    }

    private static Lazy<SlimeLook[]> Set(string name) =>
        new(() => Assets.Json<SlimeLook[]>($"core/slime/looks/data/{name}.json", CoreData.Default));
}
