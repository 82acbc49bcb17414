namespace SlimeToy.Match3;

/// <summary>A possible swap and what it would make.</summary>
public sealed class Move
{
    public int2 from;
    public int2 to;
    public Solution? solution;
    public int potencial;
}
