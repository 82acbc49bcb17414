namespace SlimeToy.Pinball;

/// <summary>The achievements window, whose parts nothing reads.</summary>
public sealed class WindowGUI_Achiev : WindowGUI
{
    public GUIAchiveItem? GUIAchiveItem;
    public Widget? rectTransform;
    public ButtonCustomNew? privacyPolicy;
    public Widget? le_OFFSET_BOTTOM_ADS;
}
