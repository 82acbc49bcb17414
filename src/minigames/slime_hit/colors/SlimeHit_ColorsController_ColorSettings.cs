namespace SlimeToy.SlimeHit;

/// <summary>A level's colours.</summary>
/// <param name="color1">The slime's colour at the start.</param>
/// <param name="color2">What fills the slime, and the colour of the throws and the hit parts.</param>
/// <param name="bgGradTop">The sky at the top of the screen.</param>
/// <param name="bgGradBottom">The sky at the bottom.</param>
public sealed record SlimeHit_ColorsController_ColorSettings(
    Color color1, Color color2, Color bgGradTop, Color bgGradBottom);
