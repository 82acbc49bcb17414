namespace SlimeToy.Core;

/// <summary>The palette that a paint colour belongs to.</summary>
public enum Mode3_SelectColor_Type
{
    Up,
    Down,
    Additional,
}
