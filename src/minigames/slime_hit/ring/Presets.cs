namespace SlimeToy.SlimeHit;

/// <summary>A way for the ring to turn: steps that repeat.</summary>
public sealed record Presets(SlimeHit_RotateController_RotSet[] program);
