namespace SlimeToy.Pinball;

/// <summary>The loading overlay: it covers the screen and shows how far a scene has loaded.</summary>
public sealed class GUI_Loader : Component
{
    public required GUI_LoaderProgress gUI_LoaderProgress;
    public required Widget cg;

    public bool IsShow
    {
        set
        {
            cg.Alpha = value ? 1 : 0;
            cg.InputEnabled = value;
            cg.BlocksPointer = value;
            cg.Active = value;
        }
    }

    public void SetStartValue() => gUI_LoaderProgress.SetStartValue();

    public void SetValue(float value) => gUI_LoaderProgress.SetValue(value);
}
