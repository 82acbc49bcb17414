using System.Reflection;

namespace SlimeToy.Driver;

/// <summary>Finds the static methods that carry an attribute, so a feature adds its own in one file.</summary>
internal static class MarkedMethods
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(TMark Mark, TDelegate Call)> Find<TMark, TDelegate>()
        where TMark : Attribute
        where TDelegate : Delegate =>
        from type in typeof(MarkedMethods).Assembly.GetTypes()
        from method in type.GetMethods(Static)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<TDelegate>());
}
