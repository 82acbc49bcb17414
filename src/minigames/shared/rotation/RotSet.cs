namespace SlimeToy.Minigames;

/// <summary>One step of a rotation program.</summary>
/// <param name="time">The seconds that it lasts; a step of 0 or less never ends.</param>
/// <param name="speed">Degrees a second; the sign gives the direction.</param>
public record RotSet(float time, float speed);
