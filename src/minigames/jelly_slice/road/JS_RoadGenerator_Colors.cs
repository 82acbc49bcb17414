namespace SlimeToy.JellySlice;

/// <summary>A lane's colour. For a pickup ring it also names the pickup: slime, shield or key.</summary>
public enum JS_RoadGenerator_Colors
{
    Red = 0,
    Green = 1,
    Yellow = 2,
    Color_04 = 3,
    Key = 4,
}
