namespace SlimeToy.PhysicsPuzzles;

/// <summary>
/// Scales scenery drawn for a view of size 5, so that it keeps its place on the screen in every level.
/// </summary>
public sealed class FitToView(Camera camera) : Component
{
    protected override void OnLateFrame() => Owner.LocalScale = new Vector3(camera.OrthographicSize / 5);
}
