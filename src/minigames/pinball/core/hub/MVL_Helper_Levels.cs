namespace SlimeToy.Pinball;

/// <summary>One row of the play order: a level text ("1" to "20", "boss" or "21") and a style text.</summary>
public sealed record MVL_Helper_Levels(string level, string style)
{
    public string level { get; set; } = level;
}
