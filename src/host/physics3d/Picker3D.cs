namespace SlimeToy.Host;

/// <summary>Finds the clickable 3D collider under the pointer, asking the cameras from the topmost down.</summary>
internal sealed class Picker3D : IPointerPicker
{
    public Clickable? Pick(Vector2 screenPoint)
    {
        foreach (var camera in RenderStage.Current.Cameras.Where(each => each.Target is null).Reverse())
        {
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
