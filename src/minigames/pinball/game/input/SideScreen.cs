namespace SlimeToy.Pinball;

/// <summary>A half of the screen.</summary>
public enum SideScreen
{
    None,
    Left,
    Right,
}
