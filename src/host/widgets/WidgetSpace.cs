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

    /// <summary>
    /// Takes a camera's world to widget space as the camera shows it, flattened: the camera's position goes to the
    /// middle of the screen, and its orthographic size to half the screen's height.
    /// </summary>
    public static Matrix4x4 View(Camera camera)
    {
        Matrix4x4.Invert(camera.Owner.WorldMatrix, out var fromWorld);
        var zoom = Screen.Height / 2f / camera.OrthographicSize;
        return fromWorld * Matrix4x4.CreateScale(zoom, zoom, 0);
    }

    /// <summary>The view of the camera that a widget or a parent of it is seen through, if any.</summary>
    internal static Matrix4x4 ViewAbove(SceneObject item)
    {
        for (SceneObject? step = item; step is not null; step = step.Parent)
        {
            if (step is Widget { Camera: { } camera } && Shows(camera))
            {
                return View(camera);
            }
        }

        return Matrix4x4.Identity;
    }

    /// <summary>A movement in widget space, as it is in an object's own space, through any camera it is seen by.</summary>
    internal static Vector2 MovementIn(SceneObject? item, Vector2 movement)
    {
        if (item is null)
        {
            return movement;
        }

        var toScreen = item.WorldMatrix * ViewAbove(item);
        var flat = new Matrix3x2(toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22, 0, 0);
        return Matrix3x2.Invert(flat, out var back) ? Vector2.Transform(movement, back) : Vector2.Zero;
    }

    internal static bool Shows(Camera camera) => camera is { Orthographic: true, IsLive: true, OrthographicSize: > 0 };

    /// <summary>The point of a camera's world that lies behind a point, at a distance along the view.</summary>
    public static Vector3 ToWorld(Vector3 point, Camera camera, float distance) =>
        camera.ScreenToWorld(ToScreen(point), distance);
}
