namespace SlimeToy.Host;

public enum MouseButton
{
    /// <summary>The first finger on a touch screen holds this button too.</summary>
    Left,
    Right,
    Middle,
}
