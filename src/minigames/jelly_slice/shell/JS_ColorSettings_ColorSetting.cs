namespace SlimeToy.JellySlice;

/// <summary>One colour scheme of the road.</summary>
public sealed class JS_ColorSettings_ColorSetting
{
    public Color[] road = [];
}
