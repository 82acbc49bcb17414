/*
 * Keeps one flag in step with the store, the switch and the light; clicks and start-up both go
 * through Apply.
 */
namespace SlimeToy.JellySlice;

/// <summary>The shadow switch: hard shadows from the sun, or none.</summary>
public sealed class ShadowController : Component
{
    public const string Key = "Shadow_isOn";

    public required Switch btn;
    public Light? dirLight;
    public bool isOn;

    public void OnClick()
    {
        isOn = !isOn;
        Store.SetInt(Key, isOn ? 1 : 0);
        Apply();
    }

    public void PublicOnClick() => OnClick();

    public void Apply()
    {
        btn.IsOn = isOn;
        // Looked up on each call until found, since SliceManager may not exist yet when OnCreate
        // runs.
        dirLight ??= SliceManager.Instance?.dirLight;
        dirLight?.CastsShadows = isOn;
    }

    public void ForceDisable() => dirLight?.CastsShadows = false;

    protected override void OnCreate()
    {
        isOn = Store.GetInt(Key) == 1;
        Apply();
    }
}
