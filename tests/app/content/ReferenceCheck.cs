/*
 * Reads the nullability annotations of fields by reflection and reports a required reference that
 * holds null. From an element the search goes on into the records and lists of records that it
 * holds, but not into other elements. The fields of a type are worked out once and cached, and an
 * element is checked again only after it has come to life.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SlimeToy.Tests;

/// <summary>Finds non-nullable fields that hold null, in an element and in the records that it keeps.</summary>
internal sealed class ReferenceCheck(Faults faults)
{
    /// <summary>
    /// Reflection on a derived type does not return the private fields of its bases, so each level
    /// is asked for its own.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> fieldsByType = [];
    /// <summary>
    /// Holds its keys weakly, so that the check does not keep discarded elements alive.
    /// </summary>
    private readonly ConditionalWeakTable<Element, object> wasLiveWhenChecked = [];

    public void Check(Element element)
    {
        // An element first checked before it was live gets a second look once it is, since its
        // private fields count only then.
        if (wasLiveWhenChecked.TryGetValue(element, out var wasLive) && ((bool)wasLive || !element.IsLive))
        {
            return;
        }

        wasLiveWhenChecked.AddOrUpdate(element, element.IsLive);
        // Compared by reference, so that equal but separate records are each visited and cycles
        // still end.
        Check(element, element, new HashSet<object>(ReferenceEqualityComparer.Instance));
    }

    private void Check(object holder, Element element, HashSet<object> seen)
    {
        foreach (var (field, isRequired) in FieldsOf(holder.GetType()))
        {
            var value = field.GetValue(holder);

            // An element may fill its private fields itself, when it comes to life.
            if (value is null && isRequired && (field.IsPublic || element.IsLive) && !IsLazy(field, holder))
            {
                var owner = (element as Component)?.Owner ?? element;
                faults.Add($"The reference {holder.GetType().Name}.{field.Name} of {owner} is not set.");
            }

            foreach (var record in RecordsIn(value).Where(seen.Add))
            {
                Check(record, element, seen);
            }
        }
    }

    private static IEnumerable<object> RecordsIn(object? value)
    {
        // A list of a value type such as int is not an IEnumerable<object>. It passes as a single
        // item, which the test for game types then drops.
        var items = value is IList list and IEnumerable<object> ? list.OfType<object>() : [value!];
        return items.Where(item => item is not (null or Element) && IsGameType(item.GetType()));
    }

    // The field behind a property is named "<Property>k__BackingField", and the getter may fill it on first use.
    private static bool IsLazy(FieldInfo field, object holder) =>
        field.Name.Split('<', '>') is [_, var property, _]
        && field.DeclaringType!.GetProperty(property, OwnFields)?.GetValue(holder) is not null;

    private static bool IsGameType(Type type) =>
        GameStatics.Assemblies.Contains(type.Assembly) || type.Assembly == typeof(ReferenceCheck).Assembly;

    private (FieldInfo Field, bool IsRequired)[] FieldsOf(Type? type)
    {
        // Stops at the first base type from outside the game, so framework fields are not read.
        if (type is null || !IsGameType(type))
        {
            return [];
        }

        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields)
                .Where(field => !field.FieldType.IsValueType)
                .Select(field => (field, nullability.Create(field).ReadState == NullabilityState.NotNull));
            fieldsByType[type] = fields = [.. own, .. FieldsOf(type.BaseType)];
        }

        return fields;
    }
}
