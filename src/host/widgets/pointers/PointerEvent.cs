namespace SlimeToy.Host;

/// <summary>Where a finger or a held mouse button is, as told to its target.</summary>
/// <param name="Id">The finger's id. The right and middle mouse buttons have negative ids.</param>
/// <param name="Button">The held button; a finger counts as the left one.</param>
/// <param name="ScreenPosition">Screen units from the bottom left.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct PointerEvent(int Id, MouseButton Button, Vector2 ScreenPosition, Vector2 Delta)
{
    /// <summary>The position in widget space.</summary>
    public Vector2 Position => ScreenPosition - Screen.Centre;
}
