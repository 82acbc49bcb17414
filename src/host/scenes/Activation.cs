namespace SlimeToy.Host;

/// <summary>Brings trees of objects to life and takes them out of it.</summary>
internal static class Activation
{
    // Callbacks may show and hide other trees, so each pass in progress has a list of its own.
    private static readonly Stack<List<Element>> SpareLists = new();

    /// <summary>Numbers newly placed trees and wakes them together: every create comes before any enable.</summary>
    public static void Admit(ReadOnlySpan<SceneObject> trees)
    {
        var changed = RentList();
        foreach (var tree in trees)
        {
            Number(tree);
            CollectChanged(tree, changed);
        }

        Settle(changed);
        Rehearsals.BeginPlaced();
    }

    public static void Admit(Component component)
    {
        if (component.Owner.Scene is not null)
        {
            component.BuildOrder = Engine.Current.Lifecycle.NextBuildOrder();
            component.CreateIfActive();
            component.UpdateLife();
        }
    }

    /// <summary>Carries a change of an object's flag or parent down its tree.</summary>
    public static void Update(SceneObject tree)
    {
        if (ShouldBeActive(tree) != tree.ActiveInTree)
        {
            var changed = RentList();
            CollectChanged(tree, changed);
            Settle(changed);
        }
    }

    public static void End(SceneObject tree)
    {
        tree.Active = false;
        var all = tree.FindAll<Element>(includeHidden: true);
        foreach (var element in all)
        {
            element.End();
        }
    }

    private static List<Element> RentList() => SpareLists.TryPop(out var list) ? list : [];

    private static bool ShouldBeActive(SceneObject node) =>
        node.ActiveFlag && !node.IsDestroyed && (node.Parent?.ActiveInTree ?? node.RootOf is not null);

    private static void Number(SceneObject tree)
    {
        var lifecycle = Engine.Current.Lifecycle;
        foreach (var element in tree.FindAll<Element>(includeHidden: true))
        {
            element.BuildOrder = lifecycle.NextBuildOrder();
            if (element is Widget { Rehearsal: not null } widget)
            {
                Rehearsals.Note(widget);
            }
        }
    }

    private static void CollectChanged(SceneObject node, List<Element> changed)
    {
        var active = ShouldBeActive(node);
        if (active == node.ActiveInTree)
        {
            return;
        }

        node.ActiveInTree = active;
        changed.Add(node);

        // A list of components is no collection of elements to AddRange, which would box an enumerator each time.
        for (var i = 0; i < node.Components.Count; i++)
        {
            changed.Add(node.Components[i]);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectChanged(node.Children[i], changed);
        }
    }

    private static void Settle(List<Element> changed)
    {
        changed.Sort(Lifecycle.InOrder);
        foreach (var element in changed)
        {
            if (element.Holder.ActiveInTree)
            {
                element.CreateIfActive();
            }
            else
            {
                element.StopRoutines();
            }
        }

        foreach (var element in changed)
        {
            element.UpdateLife();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }
}
