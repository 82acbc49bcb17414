namespace SlimeToy.Match3;

/// <summary>Something on the field that is about to move a chip: the field is not settled while it waits.</summary>
public interface ISettling
{
    bool IsWaiting { get; }
}
