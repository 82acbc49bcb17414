namespace SlimeToy.Roads;

/// <summary>A slime-road level's colours: the ball's, the road's two, and those of the loss's paint.</summary>
public sealed record SlimeRoad_ColorSettings_ColorSetting(Color ballColor, Color[] road, Color[] takeRing);
