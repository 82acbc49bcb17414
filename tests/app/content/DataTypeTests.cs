/*
 * Compares the init-only members of freshly made data objects with the empty values of their
 * types. The serializer contexts are found by reflection in the assemblies beside the tests, the
 * types named in their attributes are the starting points, and the walk goes on through elements,
 * keys and properties. The set of seen types is shared by the contexts, so a type is visited once,
 * by the context that reaches it first.
 */
using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SlimeToy.Tests;

/// <summary>
/// The data files are read by readers made at build time, which give an init-only member that a file leaves out
/// the empty value of its type rather than the default the type declares. A data type must therefore give such a
/// member a setter, or make it required.
/// </summary>
public sealed class DataTypeTests
{
    [Fact]
    public void NoDataMemberLosesItsDefaultWhenAFileLeavesItOut()
    {
        var contexts = Contexts().ToList();
        // Without this, a search that found no contexts would leave the loops empty and the test
        // would pass.
        Assert.True(contexts.Count >= 6, $"only {contexts.Count} data contexts were found");
        var seen = new HashSet<Type>();
        var faults = new List<string>();
        foreach (var context in contexts)
        {
            foreach (var listed in ListedTypes(context.GetType()))
            {
                Walk(context, listed, seen, faults);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<JsonSerializerContext> Contexts() =>
        from file in Directory.EnumerateFiles(AppContext.BaseDirectory, "SlimeToy.*.dll")
        let name = Path.GetFileNameWithoutExtension(file)
        where !name.EndsWith(".Tests", StringComparison.Ordinal)
        from type in Assembly.Load(name).GetTypes()
        where type.IsSubclassOf(typeof(JsonSerializerContext)) && !type.IsAbstract
        select (JsonSerializerContext)type.GetProperty("Default", BindingFlags.Public | BindingFlags.Static)!
            .GetValue(null)!;

    private static IEnumerable<Type> ListedTypes(Type context) =>
        from listed in context.GetCustomAttributesData()
        where listed.AttributeType == typeof(JsonSerializableAttribute)
        select (Type)listed.ConstructorArguments[0].Value!;

    private static void Walk(JsonSerializerContext context, Type type, HashSet<Type> seen, List<string> faults)
    {
        // The type is noted before its members are walked, which ends the recursion for types that
        // refer to themselves.
        if (!seen.Add(type) || context.GetTypeInfo(type) is not { } info)
        {
            return;
        }

        foreach (var inner in new[] { info.ElementType, info.KeyType }.OfType<Type>())
        {
            Walk(context, inner, seen, faults);
        }

        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        // A class without a public parameterless constructor can't be made here, so its members
        // are not compared, though their types are still walked.
        var made = type.GetConstructor(Type.EmptyTypes) is not null || type.IsValueType
            ? Activator.CreateInstance(type)
            : null;
        foreach (var member in info.Properties)
        {
            Walk(context, member.PropertyType, seen, faults);
            // An init-only int that defaults to 5 differs from the empty 0 and is reported; one
            // that defaults to 0 has nothing to lose.
            var empty = member.PropertyType.IsValueType ? Activator.CreateInstance(member.PropertyType) : null;
            if (member is { AssociatedParameter.IsMemberInitializer: true, IsRequired: false } && made is not null
                && !Equals(member.Get!(made), empty))
            {
                faults.Add($"{type.Name}.{member.Name} has a default that a file leaving it out would lose");
            }
        }
    }
}
