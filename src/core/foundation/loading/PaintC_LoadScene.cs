namespace SlimeToy.Core;

/// <summary>A marker with no behaviour.</summary>
public sealed class PaintC_LoadScene : Component;
