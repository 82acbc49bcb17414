/*
 * Keeps the camera preview and the current photo from showing together: each open method turns one
 * container on and the other off, and OnStart begins with the preview.
 */
namespace SlimeToy.Core;

/// <summary>Switches the photo screen between the camera's preview and the current photo.</summary>
public sealed class SelectScript : Component
{
    public required SceneObject gameContainer;
    public required SceneObject webCamContaner;
    public required SceneObject currentPhotoContaner;

    public static SelectScript? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// The open methods leave gameContainer as it is, so this alone turns it on.
    /// </summary>
    public void ShowGame()
    {
        gameContainer.Active = true;
        OpenWebCamContainer();
    }

    public void OpenWebCamContainer()
    {
        webCamContaner.Active = true;
        currentPhotoContaner.Active = false;
    }

    public void OpenCurrentPhotoContainer()
    {
        webCamContaner.Active = false;
        currentPhotoContaner.Active = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ShowGame();
}
