namespace SlimeToy.Pet;

/// <summary>The colours among which the drops of a group choose.</summary>
public sealed record PP_Color(DropsType dropsType, Color[] color);
