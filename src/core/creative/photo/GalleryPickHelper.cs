namespace SlimeToy.Core;

/// <summary>Makes the photo slime from a file, chosen in the system's dialog or dropped on the photo screen.</summary>
public sealed class GalleryPickHelper : Component
{
    /// <summary>Set once the system is known to have no file dialog.</summary>
    public bool isDialogMissing;

    public Action? dialogMissing;

    public void BtnLoadImageFromGalery() => Devices.FilePicker.PickPicture(Answer);

    public void CallBack(string? _path)
    {
        if (string.IsNullOrEmpty(_path))
        {
            return;
        }

        using var image = PictureFiles.Load(_path, GameScript_Photo.PhotoSize);
        if (image is null)
        {
            Tell("photo/unreadable");
            return;
        }

        Wear(image, initializesCanvas: true);
    }

    public void ShowDeniedPopup() => Tell("photo/denied");

    /// <summary>Opens the photo slime as if the texture had been picked, but leaves the canvas as it is.</summary>
    public void EditorTest(Texture tex) => Wear(tex, initializesCanvas: false);

    protected override void OnEnable() => Devices.Inbox.FileDropped += CallBack;

    protected override void OnDisable() => Devices.Inbox.FileDropped -= CallBack;

    private static void Wear(Texture image, bool initializesCanvas)
    {
        GameScript_Photo.Instance?.KeepPhoto(image, useScaler: false, initializesCanvas);
        BroSelect.Instance?.LoadGame_Mode5(GameScript_Photo.Instance?.lastCreatedPhoto, true);
    }

    private static void Tell(string phraseKey) => SimpleInformer.Instance?.ShowInfo(new Phrase(phraseKey).Text);

    private void Answer(FileChoice choice)
    {
        // The game runs on while the dialog is open, so the player may have gone elsewhere.
        if (!IsLive)
        {
            return;
        }

        if (choice.DialogMissing)
        {
            isDialogMissing = true;
            dialogMissing?.Invoke();
            Tell("photo/no_dialog");
        }
        else
        {
            CallBack(choice.Path);
        }
    }
}
