using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using SlimeToy.App;

namespace SlimeToy.Driver;

/// <summary>Puts the game's statics back as a new process has them, so one process can run many games.</summary>
public static class GameStatics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Lazy<List<Action>> resets = new(() => [.. ListFields().SelectMany(ListResets)]);

    /// <summary>The assemblies of the core and of every mini-game.</summary>
    public static IReadOnlySet<Assembly> Assemblies { get; } = ListGamesUsedBy(typeof(Games).Assembly).ToHashSet();

    /// <summary>Notes the values to return to. It must come before any game code has run.</summary>
    public static void Remember() => _ = resets.Value;

    /// <summary>For a process that runs one game, since noting the values runs every static initialiser early.</summary>
    public static void LeaveAlone() => resets = new Lazy<List<Action>>([]);

    public static void Reset() => resets.Value.ForEach(reset => reset());

    private static IEnumerable<Assembly> ListGamesUsedBy(Assembly assembly) =>
        assembly.GetReferencedAssemblies()
            .Where(name => name.Name is not ("SlimeToy.Host" or "SlimeToy.Desktop"))
            .Where(name => name.FullName.StartsWith("SlimeToy.", StringComparison.Ordinal))
            .Select(Assembly.Load)
            .SelectMany(game => ListGamesUsedBy(game).Append(game));

    private static IEnumerable<FieldInfo> ListFields() =>
        Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBaseTypes)
            .Distinct()
            .Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral);

    // A generic base such as Singleton<T> has its statics once for each type that derives from it.
    private static IEnumerable<Type> WithBaseTypes(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            yield return current;
        }
    }

    private static IEnumerable<Action> ListResets(FieldInfo field)
    {
        var clear = field.FieldType.GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, []);
        if (field.IsInitOnly && clear is null)
        {
            yield break;
        }

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        if (clear is not null && first is IEnumerable collection && !collection.Cast<object>().Any())
        {
            yield return () => clear.Invoke(collection, null);
        }
    }
}
