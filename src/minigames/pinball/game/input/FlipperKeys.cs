namespace SlimeToy.Pinball;

/// <summary>
/// The keyboard's flippers, as pointers that the keys hold on either half of the screen: Left arrow and Z on the
/// left, Right arrow and M on the right. Losing focus lifts them with the fingers.
/// </summary>
public sealed class FlipperKeys : Component
{
    /// <summary>Pointer ids that no finger or mouse button uses.</summary>
    public const int LeftId = 9001;

    public const int RightId = 9002;

    private static readonly Key[] LeftKeys = [Key.Left, Key.Z];
    private static readonly Key[] RightKeys = [Key.Right, Key.M];

    public required Touch touch;

    private bool isLeftHeld;
    private bool isRightHeld;

    // Read before each physics step, so that the motor answers a key in the frame it went down, and in frames
    // without a step too.
    protected override void OnPhysicsStep() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        Follow(LeftKeys, LeftId, new Vector2(Screen.Width / 4, Screen.Height / 2), ref isLeftHeld);
        Follow(RightKeys, RightId, new Vector2(Screen.Width * 3 / 4, Screen.Height / 2), ref isRightHeld);
    }

    private void Follow(Key[] keys, int id, Vector2 at, ref bool isHeld)
    {
        var isDown = Array.Exists(keys, Input.IsHeld);
        if (isDown == isHeld)
        {
            return;
        }

        isHeld = isDown;
        if (isDown)
        {
            touch.PointerDown(id, at);
        }
        else
        {
            touch.PointerUp(id);
        }
    }
}
