namespace SlimeToy.Host;

/// <summary>Whether something moves with its owner or stays where it was put.</summary>
public enum Space
{
    Local,
    World,
}
