namespace SlimeToy.SlimeHit;

/// <summary>One step of the ring's turning.</summary>
public sealed record SlimeHit_RotateController_RotSet(float time, float speed) : RotSet(time, speed);
