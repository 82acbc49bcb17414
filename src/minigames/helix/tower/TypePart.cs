namespace SlimeToy.Helix;

/// <summary>What a sector of a platform is. Its number indexes the weights and the properties.</summary>
public enum TypePart
{
    Empty,
    Basic,
    Death,
}
