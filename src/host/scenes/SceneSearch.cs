namespace SlimeToy.Host;

/// <summary>Finds objects and components in a tree.</summary>
public static class SceneSearch
{
    /// <summary>The element, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? element) where T : Element => element is { IsDestroyed: false } ? element : null;

    /// <summary>The descendant at a path of names such as "lid/bow", hidden or not.</summary>
    public static SceneObject? Child(this SceneObject tree, string path)
    {
        SceneObject? node = tree;
        var rest = path.AsSpan();
        while (node is not null)
        {
            var cut = rest.IndexOf('/');
            node = Named(node, cut < 0 ? rest : rest[..cut]);
            if (cut < 0)
            {
                break;
            }

            rest = rest[(cut + 1)..];
        }

        return node;
    }

    private static SceneObject? Named(SceneObject parent, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (name.SequenceEqual(parent.Children[i].Name))
            {
                return parent.Children[i];
            }
        }

        return null;
    }

    /// <summary>The first object or component of a type, on the object itself or below it.</summary>
    public static T? Find<T>(this SceneObject tree, bool includeHidden = false) where T : class
    {
        var found = tree.Get<T>();
        for (var i = 0; found is null && i < tree.Children.Count; i++)
        {
            if (includeHidden || tree.Children[i].Active)
            {
                found = tree.Children[i].Find<T>(includeHidden);
            }
        }

        return found;
    }

    /// <summary>Every object and component of a type, on the object itself and below it, in tree order.</summary>
    public static List<T> FindAll<T>(this SceneObject tree, bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        tree.FindAll(found, includeHidden);
        return found;
    }

    /// <summary>Adds every object and component of a type to the list, without allocating.</summary>
    public static void FindAll<T>(this SceneObject tree, List<T> found, bool includeHidden = false) where T : class
    {
        if (tree is T self)
        {
            found.Add(self);
        }

        for (var i = 0; i < tree.Components.Count; i++)
        {
            if (tree.Components[i] is T component)
            {
                found.Add(component);
            }
        }

        for (var i = 0; i < tree.Children.Count; i++)
        {
            if (includeHidden || tree.Children[i].Active)
            {
                tree.Children[i].FindAll(found, includeHidden);
            }
        }
    }

    /// <summary>The first object with that tag, the object itself or one below it, in tree order.</summary>
    public static SceneObject? FindTagged(this SceneObject tree, string tag, bool includeHidden = false)
    {
        if (tree.Tag == tag)
        {
            return tree;
        }

        SceneObject? found = null;
        for (var i = 0; found is null && i < tree.Children.Count; i++)
        {
            if (includeHidden || tree.Children[i].Active)
            {
                found = tree.Children[i].FindTagged(tag, includeHidden);
            }
        }

        return found;
    }

    /// <summary>Adds every object with that tag, the object itself and those below it, to the list in tree order.</summary>
    public static void FindAllTagged(this SceneObject tree, string tag, List<SceneObject> found, bool includeHidden = false)
    {
        if (tree.Tag == tag)
        {
            found.Add(tree);
        }

        for (var i = 0; i < tree.Children.Count; i++)
        {
            if (includeHidden || tree.Children[i].Active)
            {
                tree.Children[i].FindAllTagged(tag, found, includeHidden);
            }
        }
    }

    /// <summary>The nearest object or component of a type, on the object itself or above it.</summary>
    public static T? FindAbove<T>(this SceneObject node) where T : class =>
        node.Get<T>() ?? node.Parent?.FindAbove<T>();
}
