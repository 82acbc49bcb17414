namespace SlimeToy.Tests;

/// <summary>What is wrong with the content: a line for each fault, which names its culprit.</summary>
internal sealed class Faults() : SortedSet<string>(StringComparer.Ordinal)
{
    public string Report => string.Join(Environment.NewLine, this);
}
