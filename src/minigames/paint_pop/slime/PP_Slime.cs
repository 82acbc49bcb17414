namespace SlimeToy.PaintPop;

/// <summary>Marks the slime's body.</summary>
public sealed class PP_Slime : Component;
