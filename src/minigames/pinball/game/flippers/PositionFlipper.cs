namespace SlimeToy.Pinball;

/// <summary>A flipper's rest pose or its raised pose.</summary>
public enum PositionFlipper
{
    start,
    end,
}
