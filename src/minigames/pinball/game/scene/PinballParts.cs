namespace SlimeToy.Pinball;

/// <summary>The parts of the game scene that the scene's builders hand to one another.</summary>
public sealed class PinballParts
{
    public required Joystick joystick;
    public required Touch touch;
    public MVL_TBI? skip;
    public SceneObject newMoney = null!;
    public CopyLabel copyLabel = null!;
    public Widget oneTap = null!;
    public Widget launchHint = null!;
    public Widget flipHint = null!;
    public GUI_MANAGER_MAIN main = null!;
    public GUI_MANAGER_BACKGROUND background = null!;
    public GUI_MANAGER_BASE topBar = null!;
}
