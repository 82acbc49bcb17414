namespace SlimeToy.Helix;

/// <summary>A platform's place in the tower.</summary>
public enum PositionInfo
{
    First,
    Center,
    Last,
}
