namespace SlimeToy.Helix;

/// <summary>How wide the sectors of one type are, and what they are made of.</summary>
public sealed class TypePart_Properties
{
    public required TypePart typePart;
    public required int minAngleUnit;

    /// <summary>One more than the greatest width.</summary>
    public required int maxAngleUnit;

    public required Material material;
}
