namespace SlimeToy.Host;

/// <summary>A named node of a scene's tree, with components and children. It comes alive once it is placed.</summary>
public partial class SceneObject : Element
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Takes components and children in any mix, and skips nulls.</summary>
    public SceneObject(string name, params Element?[] parts)
    {
        Name = name;
        foreach (var part in parts)
        {
            if (part is not null)
            {
                Add(part);
            }
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: the bit that cameras and physics queries test in their masks.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            SceneChanges.Note();
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that it is placed in, if any.</summary>
    public Scene? Scene => Root.RootOf;

    /// <summary>Its own flag; it is shown only while its parents are active too.</summary>
    public bool Active
    {
        // Shown only to rehearse, it is hidden to everything else, and hidden again at the rehearsal's end; shown
        // meanwhile, it is hidden first, so that this is a showing of its own.
        get => active && !IsRehearsing;
        set
        {
            if (IsRehearsing)
            {
                if (!value)
                {
                    return;
                }

                Rehearsals.Stop((Widget)this);
            }

            SetActive(value);
        }
    }

    /// <summary>Its own flag as the tree's life follows it, which a rehearsal sets.</summary>
    internal bool ActiveFlag => active;

    private protected virtual bool IsRehearsing => false;

    /// <summary>Whether it is placed in a scene, and it and all its parents are active.</summary>
    public bool ActiveInTree { get; internal set; }

    /// <summary>Sets its own flag, without ending a rehearsal.</summary>
    internal void SetActive(bool value)
    {
        if (active != value)
        {
            active = value;
            Redraws.Note();
            Activation.Update(this);
        }
    }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            Siblings?.Remove(this);
            Siblings?.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal Scene? RootOf { get; private set; }

    internal override SceneObject Holder => this;

    private protected override SceneObject? HolderOrNull => this;

    private List<SceneObject>? Siblings => Parent?.children ?? RootOf?.RootList;

    /// <summary>Adds a component or a child. Under an active object it is created within this call.</summary>
    public T Add<T>(T part) where T : Element
    {
        if (part is SceneObject child)
        {
            child.SetParent(this);
        }
        else if (part is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            Activation.Admit(component);
        }

        return part;
    }

    /// <summary>Moves it under another object or, with null, to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsUnder(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }

        var scene = Scene;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent, parent is null ? scene : null);
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        if (scene is null && Scene is not null)
        {
            Activation.Admit([this]);
        }
        else
        {
            Activation.Update(this);
        }
    }

    /// <summary>Whether it is that object or lies anywhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Makes it a root that outlives every scene load.</summary>
    public void Persist()
    {
        SetParent(null, keepWorldPose: true);
        Scenes.Place(this, Engine.Current.Stage.Persistent);
    }

    public override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Activation.End(this);
            if (Engine.IsRunning)
            {
                Engine.Current.Lifecycle.CutUpLater(this);
            }
        }

        // One that went down with its parent is still listed there, and loops over such lists must come to an end.
        Link(null, null);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }
    }

    /// <summary>The object itself or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void Link(SceneObject? parent, Scene? rootOf)
    {
        Siblings?.Remove(this);
        (Parent, RootOf) = (parent, rootOf);
        Siblings?.Add(this);
        MarkMoved();
    }

    /// <summary>
    /// Takes a destroyed tree apart, so that a reference left to any one of its objects, by a static field or a
    /// handler, holds that object alone and not the whole scene that it was in.
    /// </summary>
    internal void CutUp()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.TryPop(out var node))
        {
            foreach (var child in node.children)
            {
                if (child.IsDestroyed)
                {
                    child.Parent = null;
                    stack.Push(child);
                }
            }

            node.children.RemoveAll(static child => child.IsDestroyed);
        }
    }

    /// <summary>Cuts a fresh copy loose from the links that it took over from its original.</summary>
    internal void ForgetPlace(bool isTop)
    {
        ActiveInTree = false;
        RootOf = null;
        worldIsStale = true;
        if (isTop)
        {
            Parent = null;
        }
    }
}
