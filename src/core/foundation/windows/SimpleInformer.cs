/*
 * Keeps the current text and shows or hides the window, whose SimpleInformerWindow reads the text
 * back through Instance.
 */
namespace SlimeToy.Core;

/// <summary>A one-line message box that any feature fills with a text.</summary>
public sealed class SimpleInformer : Component
{
    public required SceneObject informerWindow;
    public string currentText = "";

    public static SimpleInformer? Instance { get => field.OrNull(); private set; }

    public void ShowInfo(string textInfo)
    {
        // Set before the window is activated, because its OnEnable already reads it.
        currentText = textInfo;
        informerWindow.Active = true;
        // Covers a window that was already open.
        informerWindow.Find<SimpleInformerWindow>()?.Refresh();
    }

    public void BtnOk() => informerWindow.Active = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => informerWindow.Active = false;
}
