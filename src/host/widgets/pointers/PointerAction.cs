namespace SlimeToy.Host;

/// <summary>What a pointer did to its target.</summary>
public enum PointerAction
{
    Press,
    Drag,
    DragOver,
    Release,
    Click,
}
