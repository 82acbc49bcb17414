using System.Text;

namespace SlimeToy.Match3;

/// <summary>How a chip finds the slot that it falls into.</summary>
public abstract class IChipPhysic
{
    // Every kind once, in the order they are looked up by name; the first marked default is the default.
    private static readonly IChipPhysic[] Kinds = [new StraightChipPhysic(), new RealisticChipPhysic()];

    private static readonly Dictionary<string, IChipPhysic> ByName =
        Kinds.ToDictionary(kind => GetName(kind), kind => kind);

    public static IReadOnlyDictionary<string, IChipPhysic> physics => ByName;

    public static IChipPhysic defaultPhysic { get; } = Kinds.FirstOrDefault(kind => kind is IDefault) ?? Kinds[0];

    /// <summary>The kind a design names in its "physic" attribute; an empty or unknown name falls straight.</summary>
    public static IChipPhysic Get(string name) => ByName.GetValueOrDefault(name) ?? defaultPhysic;

    /// <summary>Its type name without "ChipPhysic", with a blank before each inner capital.</summary>
    public static string GetName(IChipPhysic physic)
    {
        var type = physic.GetType().Name;
        if (type.EndsWith("ChipPhysic", StringComparison.Ordinal))
        {
            type = type[..^"ChipPhysic".Length];
        }

        var name = new StringBuilder();
        foreach (var letter in type)
        {
            if (char.IsUpper(letter) && name.Length > 0)
            {
                name.Append(' ');
            }

            name.Append(letter);
        }

        return name.ToString();
    }

    public static bool IsAvailableForFalling(Slot? slot) => slot is not null && slot.chip is null && slot.block is null;

    public abstract Slot? GetFallingSlot(Slot current);

    /// <summary>Called once the field of a level stands.</summary>
    public virtual void Initialize()
    {
    }
}
