namespace SlimeToy.Host;

/// <summary>A world of colliders that can be clicked. It is asked only where no widget takes the pointer.</summary>
public interface IPointerPicker
{
    /// <summary>The <see cref="Clickable"/> of the nearest collider under a screen point, if there is one.</summary>
    Clickable? Pick(Vector2 screenPoint);
}
