namespace SlimeToy.PaintPop;

/// <summary>One step of a wall's rotation program.</summary>
public sealed record PaintPop_LevelController_RotSet(float time, float speed) : RotSet(time, speed);
