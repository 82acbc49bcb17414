namespace SlimeToy.Core;

/// <summary>Sets its slider from a stored float each time it is enabled. It stores nothing.</summary>
public sealed class SliderValueFromMemory : Component
{
    public string key = "";

    private Slider? slider;

    protected override void OnCreate() => slider = Owner.Get<Slider>();

    protected override void OnEnable() => slider?.Value = Store.GetFloat(key);
}
