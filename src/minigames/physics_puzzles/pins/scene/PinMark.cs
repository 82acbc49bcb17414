namespace SlimeToy.Pet;

/// <summary>Shows the hint's mark for a pin only while that pin is in.</summary>
internal sealed class PinMark(PP_Pin pin, SceneObject mark) : Component
{
    protected override void OnLateFrame() => mark.Active = pin.bar.Enabled;
}
