/*
 * Resolves a dotted path against the running game by reflection, private members included. Read
 * splits the path into steps, looks for the type that its leading steps name, gets the first
 * member from an object in the scenes or from a static, and then feeds each result to the next
 * step. A step that finds nothing throws a DriverException naming it. Properties are read by
 * running their getters, so a read has whatever side effects the getter has.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace SlimeToy.Driver;

/// <summary>Reads any member of the running game by a path such as <c>Type.member[2].other</c>.</summary>
public static class Inspector
{
    private const BindingFlags AnyOwnMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
        BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The path starts at a static member of the type, or else at its first live object.</summary>
    public static object? Read(string path)
    {
        // An index becomes a step of its own: Type.member[2].other gives Type, member, [2] and
        // other.
        var steps = path.Replace("[", ".[").Split('.');
        // Longer prefixes go first, so the type may be written with its namespace. One step is
        // always kept back as the member, so a lone type name skips the loop and fails below.
        for (var length = steps.Length - 1; length > 0; length--)
        {
            if (FindTypes(string.Join('.', steps[..length])) is [_, ..] types)
            {
                return steps[(length + 1)..].Aggregate(ReadFirst(types, steps[length]), ReadNext);
            }
        }

        throw new DriverException($"'{path}' does not start with a type and a member");
    }

    /// <summary>A value as scripts write it, with the items of a collection in brackets.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        float number => number.ToString(float.IsInteger(number) ? "0.0" : "R", CultureInfo.InvariantCulture),
        SceneObject thing => $"{thing.GetType().Name} \"{thing.Name}\"",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Describe))}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// The dot put before both names makes the match start at a whole part: Score finds
    /// SlimeToy.App.Score but not HighScore.
    /// </summary>
    private static List<Type> FindTypes(string name) =>
    [
        .. GameStatics.Assemblies.Append(typeof(Engine).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => $".{type.FullName}".EndsWith($".{name}", StringComparison.Ordinal)),
    ];

    /// <summary>Several games may have a type of one name, so the one that is in play wins.</summary>
    private static object? ReadFirst(List<Type> types, string name)
    {
        var live = Scenes.FindAll<Element>(includeHidden: true)
            .OrderByDescending(element => element.IsLive)
            .FirstOrDefault(element => types.Exists(type => type.IsInstanceOfType(element)));
        // The object's own class is searched, so members of a derived class are found too. Without
        // an object only static members can be read.
        return ReadMember(live?.GetType() ?? types[0], live, name);
    }

    private static object? ReadNext(object? owner, string step) => owner switch
    {
        null => throw new DriverException($"what comes before '{step}' is null"),
        _ when step.StartsWith('[') => ReadItem(owner, step.Trim('[', ']')),
        _ => ReadMember(owner.GetType(), owner, step),
    };

    private static object? ReadItem(object owner, string index)
    {
        // Dictionary entries are matched by the text of their key, other collections by position
        // from zero.
        var items = owner switch
        {
            IDictionary table => table.Keys.Cast<object>().Select(key => (Index: $"{key}", Item: table[key])),
            IEnumerable list => list.Cast<object?>().Select((item, place) => (Index: $"{place}", Item: item)),
            _ => [],
        };
        // The list pattern tells an item that is null from one that is missing.
        return items.Where(entry => entry.Index == index).ToList() is [var found, ..]
            ? found.Item
            : throw new DriverException($"there is no item {index}");
    }

    private static object? ReadMember(Type type, object? owner, string name)
    {
        object? Require(bool isStatic) =>
            isStatic ? null : owner ?? throw new DriverException($"no {type.Name} is in any scene");

        // Reflection does not show a base class's private members through a derived type, so each
        // level is asked for its own. The most derived declaration wins.
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            if (declaring.GetField(name, AnyOwnMember) is { } field)
            {
                return field.GetValue(Require(field.IsStatic));
            }

            if (declaring.GetProperty(name, AnyOwnMember)?.GetMethod is { } getter)
            {
                return getter.Invoke(Require(getter.IsStatic), null);
            }
        }

        throw new DriverException($"{type.Name} has no member '{name}'");
    }
}
