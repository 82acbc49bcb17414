namespace SlimeToy.Host;

/// <summary>A touch, or the held left button. Positions are in screen units from the bottom left.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 PreviousPosition, FingerPhase Phase)
{
    /// <summary>The id of the finger that the left button makes.</summary>
    public const int MouseId = -1;

    /// <summary>The id of the finger that a key held as a pointer makes.</summary>
    public static int KeyId(Key key) => -1000 - (int)key;

    /// <summary>How far it has moved since the last frame.</summary>
    public Vector2 Delta => Position - PreviousPosition;

    public bool IsDown => Phase != FingerPhase.Lifted;
}
