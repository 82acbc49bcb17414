namespace SlimeToy.Pinball;

/// <summary>
/// The keyboard's flippers: while the scene lasts, Left arrow, Left Shift and Z hold a finger on the left half of the
/// screen, Right arrow, Right Shift, M and "/" one on the right half. Losing focus lifts them with the fingers.
/// </summary>
public sealed class FlipperKeys : Component
{
    public static readonly Key[] LeftKeys = [Key.Left, Key.LeftShift, Key.Z];
    public static readonly Key[] RightKeys = [Key.Right, Key.RightShift, Key.M, Key.Slash];

    /// <summary>Whether a finger is one that a key holds, which only the flippers take.</summary>
    public static bool IsKey(int pointerId) => IsAmong(LeftKeys, pointerId) || IsAmong(RightKeys, pointerId);

    protected override void OnEnable()
    {
        Map(LeftKeys, new Vector2(Screen.Width / 4f, Screen.Height / 2f));
        Map(RightKeys, new Vector2(Screen.Width * 3 / 4f, Screen.Height / 2f));
    }

    protected override void OnDisable()
    {
        Map(LeftKeys, null);
        Map(RightKeys, null);
    }

    // A plain loop: it is asked for every finger of every frame.
    private static bool IsAmong(Key[] keys, int pointerId)
    {
        foreach (var key in keys)
        {
            if (Finger.KeyId(key) == pointerId)
            {
                return true;
            }
        }

        return false;
    }

    private static void Map(Key[] keys, Vector2? point)
    {
        foreach (var key in keys)
        {
            Input.HoldKeyAsPointer(key, point);
        }
    }
}
