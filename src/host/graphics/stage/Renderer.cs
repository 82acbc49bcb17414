namespace SlimeToy.Host;

/// <summary>A component that cameras draw. A subclass that overrides enabling or disabling calls the base.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things a higher order is drawn later, however far away it is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Settles the order of things that are otherwise equal: the one enabled later is drawn later.</summary>
    internal long Arrival { get; private set; }

    /// <summary>See <see cref="Material.Queue"/>.</summary>
    protected virtual int Queue => RenderQueue.Transparent;

    /// <summary>The point in the world by whose distance it is sorted.</summary>
    protected virtual Vector3 SortingPoint => Owner.Position;

    /// <summary>Adds its geometry to a batch (<see cref="Gpu.Open"/>), or flushes the open one and draws.</summary>
    protected internal abstract void Draw(RenderView view);

    internal virtual void Enqueue(DrawList list, RenderView view) =>
        list.Add(new DrawItem(this, 0, Queue, view.DistanceTo(SortingPoint), 0));

    internal virtual void DrawPart(RenderView view, int part) => Draw(view);

    protected override void OnEnable() => Arrival = RenderStage.Current.Add(this);

    protected override void OnDisable() => RenderStage.Current.Renderers.Remove(this);
}
