namespace SlimeToy.Pinball;

/// <summary>A board piece that tells when it was set off, and where: cells, bumpers, slopes, bricks, kickers.</summary>
public abstract class InterActionObject : Component
{
    public event Action<Vector2>? eventEffectPoint;

    public virtual void ActionEffectPoint() => eventEffectPoint?.Invoke(Owner.Position.XY());
}
