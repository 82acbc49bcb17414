namespace SlimeToy.Host;

/// <summary>Converts positions between widget space, the screen and a camera's world.</summary>
public static class WidgetSpace
{
    /// <summary>The whole screen.</summary>
    public static Rect Bounds => new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height);

    public static Vector3 FromScreen(Vector2 screenPoint) => new(screenPoint - Screen.Centre, 0);

    public static Vector2 ToScreen(Vector3 point) => new Vector2(point.X, point.Y) + Screen.Centre;

    /// <summary>Where a camera shows a point of its world.</summary>
    public static Vector3 FromWorld(Vector3 worldPoint, Camera camera) =>
        FromScreen(camera.WorldToScreen(worldPoint).AsVector2());

    /// <summary>The point of a camera's world that lies behind a point, at a distance along the view.</summary>
    public static Vector3 ToWorld(Vector3 point, Camera camera, float distance) =>
        camera.ScreenToWorld(ToScreen(point), distance);
}
