namespace SlimeToy.Core;

/// <summary>
/// Makes the slime's skin from a photo, and saves and shares the finished look. Its routines hide the photo screen,
/// so it must not lie under it.
/// </summary>
public sealed partial class GameScript_Photo : Component
{
    /// <summary>Longer than the hub takes to show its paint panels, which the photo then switches off.</summary>
    private const int SettlingFrames = 6;

    public required SoundClip captureSound;
    public string productName = "";
    public required Func<Toast> toastTemplate;

    /// <summary>Hidden while the screen is grabbed.</summary>
    public List<SceneObject?> switchoffObjects = [];

    public Widget? btnTakePicture;
    public bool isProcessing;

    /// <summary>The current photo, a square of <see cref="PhotoSize"/>.</summary>
    public Texture? lastCreatedPhoto;

    public bool useDelayedReview = true;
    public int picturesToShowDelayedReview = 5;
    public int currentPicturesCount;
    public string picturesCountToReviewPrefKey = "PicturesCountToReview";

    /// <summary>Whether the player has asked for another photo.</summary>
    public bool rePhoto;

    /// <summary>Empty while there is nothing to share.</summary>
    public string lastSavedFilePath = "";

    /// <summary>The result window.</summary>
    public required SceneObject savedPictureContainer;

    public required Picture pictureTexture;
    public Texture? lastSavedScreenTexture;

    /// <summary>The store page, sent as the text of a shared picture.</summary>
    public string rateAndroidURL = "";

    public static GameScript_Photo? Instance { get => field.OrNull(); private set; }

    public void Init() => LoadPicturesCount();

    public void LoadPicturesCount() => currentPicturesCount = Store.GetInt(picturesCountToReviewPrefKey);

    /// <summary>Takes a photo of what the camera's preview shows.</summary>
    public void CapturePicture()
    {
        if (!isProcessing)
        {
            isProcessing = true;
            Run(TakePhoto());
        }
    }

    /// <summary>Saves a picture of the slime, and shows it in the result window.</summary>
    public void CaptureDonePicture()
    {
        if (!isProcessing)
        {
            Run(SaveDonePicture());
        }
    }

    public void Share()
    {
        if (lastSavedFilePath.Length > 0)
        {
            var isShared = PictureFiles.Share(lastSavedFilePath, productName, productName, rateAndroidURL);
            SimpleInformer.Instance?.ShowInfo(new Phrase(isShared ? "photo/shared" : "photo/not_shared").Text);
        }
    }

    public void OpenPhotoResultContainer() => ShowResult(true);

    public void ClosePhotoResultContainer() => ShowResult(false);

    public void StartCamera() => WebCamHandler.Instance?.StartWebCam();

    public void StopCamera()
    {
        if (WebCamHandler.Instance is { } camera)
        {
            camera.StopWebCam();
            PlayShutter();
        }
    }

    public void SetRePhoto() => rePhoto = true;

    /// <summary>Makes a picture the current photo, and frees the one before.</summary>
    public void KeepPhoto(Texture picture, bool useScaler, bool initializesCanvas = true)
    {
        var previous = lastCreatedPhoto;
        lastCreatedPhoto = ToSquareTexture(picture, useScaler);

        // Otherwise the canvas still clears to the previous one.
        if (initializesCanvas)
        {
            PictureManager.Instance?.paintCanvas.Initialize(lastCreatedPhoto);
            previous?.Dispose();
        }
    }

    /// <summary>Counts a camera photo. The one that reaches the threshold asks for a review.</summary>
    public void IncreasePicturesCount()
    {
        if (++currentPicturesCount == picturesToShowDelayedReview)
        {
            Pet.GPP_ShowDelayedReview.AskForReview(useDelayedReview);
        }

        Store.SetInt(picturesCountToReviewPrefKey, currentPicturesCount);
    }

    public void MakeToast(string message)
    {
        var toast = toastTemplate();
        Scenes.Place(toast.Owner);
        toast.SetText(message);
    }

    public void SwitchOffObjects(bool active) => switchoffObjects.ForEach(item => item.OrNull()?.Active = active);

    protected override void OnCreate()
    {
        Instance = this;
        LoadPicturesCount();
    }

    protected override void OnDestroy()
    {
        lastCreatedPhoto?.Dispose();
        lastSavedScreenTexture?.Dispose();
    }

    private IEnumerator<Wait> TakePhoto()
    {
        SwitchOffObjects(false);
        PlayShutter();
        yield return Wait.EndOfFrame;

        WearPreview();
        SwitchOffObjects(true);
        btnTakePicture?.TakesPointer = false;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        btnTakePicture?.TakesPointer = true;
        isProcessing = false;
        BroSelect.Instance?.BtnDrawing();
        IncreasePicturesCount();
    }

    private void WearPreview()
    {
        using var grab = Snapshots.Grab(WebCamHandler.Instance?.texture);
        KeepPhoto(grab, useScaler: true);
        BroSelect.Instance?.LoadGame_Mode5(lastCreatedPhoto, true);
        AchieveManager.Instance?.AddLevel(TypeAchive.PhotoSlime, 1);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_PhotoSlime, 1);
    }

    private IEnumerator<Wait> SaveDonePicture()
    {
        SwitchOffObjects(false);
        PlayShutter();
        isProcessing = true;
        yield return Wait.EndOfFrame;

        lastSavedScreenTexture?.Dispose();
        pictureTexture.Texture = lastSavedScreenTexture = Snapshots.Grab();
        lastSavedScreenTexture.Mipmaps = true;
        lastSavedFilePath = Write(lastSavedScreenTexture);
        isProcessing = false;
        SwitchOffObjects(true);
        if (lastSavedFilePath.Length > 0)
        {
            OpenPhotoResultContainer();
        }
    }

    /// <summary>Returns the file's path, or nothing when it could not be written, which the player is told.</summary>
    private string Write(Texture picture)
    {
        var fileName = Snapshots.FileName(productName);
        var path = Path.Combine(PictureFiles.Folder, productName, fileName);
        Log.Info("writeDestination: " + path);
        return Snapshots.Save(picture, productName, fileName) ? path : "";
    }

    private void ShowResult(bool isShown)
    {
        savedPictureContainer.Active = isShown;
        SlimeMeshDeformer.Instance?.canDeform = !isShown;
    }

    private void PlayShutter() => SoundPlayer.Instance?.PlaySound(captureSound.Name, 1);
}
