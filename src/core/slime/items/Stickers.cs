using System.Globalization;

namespace SlimeToy.Core;

/// <summary>
/// The flat items that swim in a slime. Stored slimes refer to them by number, so none may change places.
/// </summary>
public static class Stickers
{
    public const string Path = "Items2d/";
    public const string VipPath = "Items2dVip/";

    /// <summary>
    /// The ordinary stickers have the numbers from 0 up to this; the later ones up to 99 are repeats.
    /// </summary>
    public const int Count = 40;

    /// <summary>The last ordinary stickers, from this number on, are also in the VIP set.</summary>
    public const int FirstVip = 32;

    /// <summary>The face that keeps changing its expression.</summary>
    public const int ChangingFace = 93;

    /// <summary>The white mini items, which have the item codes -10 to -29.</summary>
    public const int FirstMini = 110;

    public const int MiniCount = 20;

    private const int HugeRainbow = 219;
    private const int BigPlanet = 220;

    private static readonly string[] pictures =
    [
        "star", "heart", "strawberry", "lemon", "watermelon", "kiwi", "orange", "cherry", "banana", "apple",
        "grapes", "pineapple", "blueberry", "peach", "donut", "candy", "lollipop", "ice_cream", "cupcake", "flower",
        "leaf", "mushroom", "cloud", "sun", "moon", "fish", "shell", "duck", "frog", "ghost",
        "pumpkin", "bat", "cat", "bear", "butterfly", "rainbow", "planet", "rocket", "gem", "crown",
    ];

    private static readonly string[] faces = ["face_smile", "face_wink", "face_wow"];

    private static readonly string[] minis =
    [
        "bead", "star", "heart", "sprinkle", "ring", "hexagon", "triangle", "square", "diamond", "moon",
        "flower", "drop", "bolt", "cross", "sparkle", "leaf", "bow", "snowflake", "note", "paw",
    ];

    /// <summary>The name of every entry. A name that is a number sets the sticker's size and tint.</summary>
    public static IReadOnlyList<string> Names { get; } = NamesOf(BigPlanet + 1);

    public static void Register()
    {
        var named = new HashSet<string>(StringComparer.Ordinal);
        for (var number = 0; number < Names.Count; number++)
        {
            // A name met again is an entry that two numbers share; the first number keeps it.
            if (named.Add(Names[number]))
            {
                var entry = number;
                Templates.Register(Path + Names[entry], () => Entry(entry).Named(Names[entry]));
            }
        }

        foreach (int number in Enumerable.Range(FirstVip, Count - FirstVip))
        {
            Templates.Register(VipPath + Decimal(number), () => Entry(number));
        }
    }

    /// <summary>A sticker's picture by its file name.</summary>
    public static Art Picture(string name) => Art.Svg($"core/slime/items/art/stickers/{name}.svg");

    /// <summary>The white shape of a mini item, without the margin that makes it small.</summary>
    public static Art MiniShape(string name) => Art.Svg($"core/slime/items/art/minis/{name}.svg");

    private static string[] NamesOf(int count)
    {
        var names = new string[count];
        for (var number = 0; number < count; number++)
        {
            names[number] = NameOf(number);
        }

        return names;
    }

    private static string NameOf(int number) => number switch
    {
        >= ChangingFace - 1 and <= ChangingFace + 1 => "Custom_" + Decimal(number),
        (>= FirstMini and < FirstMini + MiniCount) or HugeRainbow or BigPlanet => Decimal(number),
        _ => pictures[number % Count],
    };

    internal static Art Entry(int number) => number switch
    {
        >= ChangingFace - 1 and <= ChangingFace + 1 => Picture(faces[number - ChangingFace + 1]),
        >= FirstMini and < FirstMini + MiniCount => Mini(minis[number - FirstMini]),
        HugeRainbow => Picture("rainbow"),
        BigPlanet => Picture("planet"),
        _ => Picture(pictures[number % Count]),
    };

    // Three hundred of these swim in one slime, in frames as large as any other sticker's.
    private static Art Mini(string name) => Art.Drawn(
        $"mini {name}", new Vector2(100), canvas => MiniShape(name).DrawTo(canvas, new(27, 27, 73, 73)));

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
