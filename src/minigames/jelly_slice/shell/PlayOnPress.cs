namespace SlimeToy.JellySlice;

/// <summary>The tap area: a press starts or resumes the ride. It lies under every button.</summary>
public sealed class PlayOnPress : Component
{
    public required Widget area;

    public void OnPress() => JS_Controller.Instance?.GameTap();

    protected override void OnCreate() => area.Pressed += _ => OnPress();
}
