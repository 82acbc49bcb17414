namespace SlimeToy.Host;

/// <summary>What a filter lets through: the part below its frequency, around it or above it.</summary>
public enum Band
{
    Low,
    Middle,
    High,
}
