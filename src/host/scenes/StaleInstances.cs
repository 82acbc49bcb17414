using System.Reflection;

namespace SlimeToy.Host;

/// <summary>
/// Clears the static <c>Instance</c> properties whose element went with its scene. Such a property reads a destroyed
/// element as absent, so clearing it changes nothing that can be seen, but lets go of all that the element held.
/// </summary>
internal static class StaleInstances
{
    private const string BackingField = "<Instance>k__BackingField";
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Only ever touched by the search in progress, one at a time.
    private static readonly HashSet<Assembly> Searched = [];

    private static readonly List<FieldInfo> Fields = [];
    private static Task<List<FieldInfo>>? search;
    private static int assembliesSearched;

    /// <summary>
    /// Clears what the fields found so far hold. The assemblies are searched on another thread, so as not to hold up
    /// a scene's load; those loaded since the last search are searched next.
    /// </summary>
    public static void Forget()
    {
        if (search is { IsCompleted: true } done)
        {
            Fields.AddRange(done.Result);
            search = null;
        }

        foreach (var field in Fields)
        {
            if (field.GetValue(null) is Element { IsDestroyed: true })
            {
                field.SetValue(null, null);
            }
        }

        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        if (search is null && loaded.Length != assembliesSearched)
        {
            assembliesSearched = loaded.Length;
            search = Task.Run(() => Search(loaded));
        }
    }

    /// <summary>Waits for the search in progress, so that the next <see cref="Forget"/> clears all it found.</summary>
    internal static void FinishSearch() => search?.Wait();

    private static List<FieldInfo> Search(Assembly[] assemblies)
    {
        var host = typeof(Element).Assembly;
        var found = new List<FieldInfo>();
        foreach (var assembly in assemblies)
        {
            var buildsOnHost = assembly == host ||
                assembly.GetReferencedAssemblies().Any(reference => reference.Name == host.GetName().Name);
            if (Searched.Add(assembly) && buildsOnHost)
            {
                found.AddRange(Types(assembly)
                    .Where(type => !type.ContainsGenericParameters)
                    .Select(type => type.GetField(BackingField, Statics | BindingFlags.DeclaredOnly))
                    .OfType<FieldInfo>()
                    .Where(field => !field.IsInitOnly && field.FieldType.IsAssignableTo(typeof(Element))));
            }
        }

        return found;
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
