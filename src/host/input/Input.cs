using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>This frame's fingers, buttons and keys. Positions are in screen units from the bottom left.</summary>
public static class Input
{
    /// <summary>In the order of pressing, on widgets or not. A finger lifted in this frame is still listed.</summary>
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(Feed.Fingers);

    /// <summary>Where the mouse or the first finger is.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>The notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    private static InputFeed Feed => Engine.Current.Input;

    public static bool IsHeld(MouseButton button) => Feed.Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => IsHeld(button) && Feed.Buttons.HasChanged((int)button);

    public static bool WasReleased(MouseButton button) => !IsHeld(button) && Feed.Buttons.HasChanged((int)button);

    public static bool IsHeld(Key key) => Feed.Keys.IsHeld((int)key);

    /// <summary>
    /// Makes a key press a finger of its own, <see cref="Finger.KeyId"/>, at a point of the screen while it is held;
    /// null ends that. Losing focus lifts it with every other finger.
    /// </summary>
    public static void HoldKeyAsPointer(Key key, Vector2? screenPoint) => Feed.MapKeyToPointer(key, screenPoint);

    public static bool WasPressed(Key key) => IsHeld(key) && Feed.Keys.HasChanged((int)key);

    public static bool WasReleased(Key key) => !IsHeld(key) && Feed.Keys.HasChanged((int)key);
}
