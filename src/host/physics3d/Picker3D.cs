namespace SlimeToy.Host;

/// <summary>Finds the clickable 3D collider under the pointer, asking the cameras from the topmost down.</summary>
internal sealed class Picker3D : IPointerPicker
{
    public Clickable? Pick(Vector2 screenPoint)
    {
        var cameras = RenderStage.Current.Cameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera.Target is not null)
            {
                continue;
            }

            if (World3D.Ray(camera.ScreenToRay(screenPoint), camera.Far, camera.LayerMask) is { } hit)
            {
                return Clickable.Of(hit.Collider.Owner);
            }

            if (camera.Background is not null)
            {
                break;
            }
        }

        return null;
    }
}
