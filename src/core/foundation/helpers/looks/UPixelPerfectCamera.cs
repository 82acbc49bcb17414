namespace SlimeToy.Core;

/// <summary>Sizes its orthographic camera so that a world unit covers a given number of screen units.</summary>
public sealed class UPixelPerfectCamera : Component
{
    public float pixelsToUnits = 100;

    protected override void OnCreate() => Owner.Get<Camera>()?.OrthographicSize = Screen.Height / pixelsToUnits * 0.5f;
}
