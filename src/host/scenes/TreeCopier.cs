/*
 * Duplicates a live tree in two passes over its elements. Copy first clones each element and notes
 * original and clone in a map, then RemapFields passes the references of every clone through
 * Remap, which looks them up there. Delegates go on through Retarget and CopyClosure, which adds
 * the closures it copies to the same map. The map belongs to one copier, while the field lists are
 * cached for all.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SlimeToy.Host;

/// <summary>
/// Copies a tree field by field. References into the tree, also from collections and delegates, are turned to the
/// copy; everything else (meshes, materials, outside objects) is shared.
/// </summary>
internal sealed class TreeCopier(SceneObject original)
{
    /// <summary>
    /// Reflection leaves out a base class's private fields when asked for a derived type, so
    /// FieldsOf asks each type for its own and climbs.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy()
    {
        var originals = original.FindAll<Element>(includeHidden: true);
        // All clones must be in the map before any field is turned, as an element may refer to one
        // later in the list.
        var clones = originals.ConvertAll(element => (Element)(copies[element] = element.CloneUnborn()));
        foreach (var clone in clones)
        {
            RemapFields(clone);
            (clone as SceneObject)?.ForgetPlace(isTop: clone == clones[0]);
        }

        // Comes last, so that the callback finds the whole copy already turned to itself.
        clones.ForEach(clone => clone.Call(Callback.Copied));
        return (SceneObject)clones[0];
    }

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        if (!ReferenceFields.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType);
            ReferenceFields[type] = fields = [.. own, .. FieldsOf(type.BaseType)];
        }

        return fields;
    }

    private static bool IsA(object value, Type openType) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == openType;

    private void RemapFields(object clone)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            field.SetValue(clone, Remap(field.GetValue(clone)));
        }
    }

    /// <summary>
    /// The map is asked first, so a known object yields its copy whatever its type. Only exact List
    /// and Dictionary types are rebuilt: a class derived from one is shared.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => RemapItems((Array)array.Clone()),
        Array grid => grid.Clone(),
        IList when IsA(value, typeof(List<>)) => RemapItems((IList)Activator.CreateInstance(value.GetType(), value)!),
        IDictionary table when IsA(value, typeof(Dictionary<,>)) => CopyTable(table),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        // A list of numbers ends the loop at index 0, as its first item comes out boxed; a null
        // item lets it go on.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        foreach (DictionaryEntry entry in table)
        {
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        }

        return copy;
    }

    private Delegate Retarget(Delegate handler)
    {
        var target = handler.Target is null ? null : CopyClosure(handler.Target);
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    // A lambda keeps what it captured in a generated object, which may hold further ones for outer scopes.
    private object? CopyClosure(object? target)
    {
        if (target is null || copies.ContainsKey(target)
            || !target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            return Remap(target);
        }

        // Noted before its fields are filled, so that closures referring to each other end the
        // recursion, and lambdas that share captured variables share them in the copy too.
        var closure = copies[target] = RuntimeHelpers.GetUninitializedObject(target.GetType());
        foreach (var field in target.GetType().GetFields(OwnFields))
        {
            field.SetValue(closure, CopyClosure(field.GetValue(target)));
        }

        return closure;
    }
}
