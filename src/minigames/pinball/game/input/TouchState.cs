namespace SlimeToy.Pinball;

/// <summary>Whether a half of the screen is held.</summary>
public enum TouchState
{
    TouchIn,
    TouchOut,
}
