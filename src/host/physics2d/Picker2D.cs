namespace SlimeToy.Host;

/// <summary>Finds the clickable 2D collider under the pointer, as the topmost flat camera sees it.</summary>
internal sealed class Picker2D(Simulation2D simulation) : IPointerPicker
{
    public Clickable? Pick(Vector2 screenPoint)
    {
        var camera = RenderStage.Current.Cameras.LastOrDefault(each => each is { Orthographic: true, Target: null });
        return camera is null || simulation.Colliders.Count == 0 ? null : PickThrough(camera, screenPoint);
    }

    private Clickable? PickThrough(Camera camera, Vector2 screenPoint)
    {
        // Triggers count here whatever queries do with them: a handle's grip is often one.
        simulation.CatchUp();
        var point = camera.ScreenToWorld(screenPoint, camera.Near).XY();
        return simulation.Colliders
            .Where(collider => camera.Shows(collider.Owner.Layer) && collider.Covers(point))
            .OrderBy(collider => collider.Owner.Position.Z)
            .Select(collider => Clickable.Of(collider.Owner))
            .FirstOrDefault(clickable => clickable is not null);
    }
}
