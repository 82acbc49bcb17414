namespace SlimeToy.Core;

/// <summary>A test panel that slides out on P or by its buttons. It stays out of shipped scenes.</summary>
public sealed class UIControl : Component
{
    public required Widget panel;
    public required SceneObject buttonOpen;
    public required SceneObject buttonClose;

    public void OpenPanel() => SetOpen(true);

    public void ClosePanel() => SetOpen(false);

    protected override void OnStart() => ClosePanel();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.P))
        {
            OpenPanel();
        }
    }

    private void SetOpen(bool isOpen)
    {
        buttonClose.Active = isOpen;
        buttonOpen.Active = !isOpen;
        panel.At(isOpen ? 5 : -215, -40);
    }
}
