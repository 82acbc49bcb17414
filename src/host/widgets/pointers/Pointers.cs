namespace SlimeToy.Host;

/// <summary>Where presses go: to the frontmost widget that takes them, or else to a collider.</summary>
public static class Pointers
{
    /// <summary>Lets a world of colliders be clicked for the rest of the run.</summary>
    public static void AddPicker(IPointerPicker picker) => Engine.Current.Pointers.Pickers.Add(picker);

    /// <summary>The widget or the <see cref="Clickable"/> that a press at a screen point would go to.</summary>
    public static Element? TargetAt(Vector2 screenPoint) => Engine.Current.Pointers.TargetAt(screenPoint) as Element;
}
