namespace SlimeToy.Driver;

/// <summary>The ways in which a stored value is spoilt.</summary>
public enum Damage
{
    WrongType,
    Negative,
    Huge,
    Garbled,
}
