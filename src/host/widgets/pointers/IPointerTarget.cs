namespace SlimeToy.Host;

/// <summary>Something that a pointer can press: a widget, or a collider's <see cref="Clickable"/>.</summary>
internal interface IPointerTarget
{
    bool IsDestroyed { get; }

    bool IsLive { get; }

    void Receive(PointerAction action, PointerEvent pointer);
}
