namespace SlimeToy.Host;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract class Component : Element
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public bool HasOwner => owner is not null;

    /// <summary>A disabled component is still created and its routines go on, but it gets no other callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateLife();
        }
    } = true;

    internal override SceneObject Holder => Owner;

    private protected override SceneObject? HolderOrNull => owner;

    private protected override bool WantsToLive => Enabled && Owner.ActiveInTree;

    public override void DestroyNow()
    {
        End();
        owner?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Name ?? "no object"}";

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot be on two objects.");
}
