namespace SlimeToy.PopIt;

/// <summary>Keeps a light on only while its camera draws: the stage lights by one light, the last switched on.</summary>
internal sealed class LightWithCamera(Camera camera, Light light) : Component
{
    protected override void OnLateFrame() => light.Enabled = camera.Enabled;
}
