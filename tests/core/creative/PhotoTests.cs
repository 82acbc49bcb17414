/*
 * Follows a picture from camera, file dialog, picture grid or dropped file through the square
 * texture onto the slime, and from there to a saved and shared snapshot. OpenPhotoSlime brings a
 * test to the finished photo slime, PictureOf and WritePicture make single-coloured files, and the
 * devices of the test game answer in place of a real dialog and webcam. GameScript_Photo holds the
 * current photo and the count of camera pictures, which decides when a review is asked for. Failed
 * picks and saves must tell the player and leave no photo or file path behind.
 */
using System.Globalization;

namespace SlimeToy.Core.Tests;

public sealed class PhotoTests : CanvasTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static GameScript_Photo Photo => GameScript_Photo.Instance!;

    /// <summary>
    /// The margins follow from fitting the picture into 1280. A picture of 1080 by 2400 becomes 576
    /// by 1280, leaving (1280 - 576) / 2 = 352 on each side. One of 1920 by 1080 is turned upright
    /// first and becomes 720 wide, leaving 280. Without the scaler, 400 by 200 is only turned,
    /// which leaves (1280 - 200) / 2 = 540 and (1280 - 400) / 2 = 440.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, true, 352, 0)]
    [InlineData(1920, 1080, true, 280, 0)]
    [InlineData(300, 300, true, 0, 0)]
    [InlineData(400, 200, false, 540, 440)]
    public void APictureIsCentredOnWhiteWithALandscapesLeftEdgeOnTop(
        int width, int height, bool useScaler, int left, int bottom)
    {
        var picture = Texture.Paint(width, height, uv => uv.X < 0.5f ? Red : Green);
        var square = GameScript_Photo.ToSquareTexture(picture, useScaler);

        Assert.Equal(new Vector2(1280), square.Size);
        // Pixel rows count from the bottom. A turned landscape has its red left half on top, so
        // its lower corner is green, while an upright picture keeps red at the left.
        Assert.Equal(width > height ? Green : Red, square.GetPixel(left, bottom));
        Assert.Equal(width > height ? Red : Green, square.GetPixel(1279 - left, 1279 - bottom));
        // White must fill exactly the margins. For the first case that is 1280 * 1280 - 576 * 1280
        // = 901,120 pixels, so neither a gap nor a white seam in the picture goes unnoticed.
        Assert.Equal(1280 * 1280 - (1280 - 2 * left) * (1280 - 2 * bottom), square.Pixels.Count((Color32)Color.White));
    }

    [Fact]
    public void EveryPickedOrDroppedPictureReachesTheCanvasWithDrawingOnAndIsNotCounted()
    {
        TapThrough("tab.photo");
        Game.Devices.NextChoice = new FileChoice(PictureOf(Red));
        TapThrough("photo.gallery", "photo.other");
        Assert.Equal(Red, PixelAt(0.5f, 0.5f));
        Assert.True(Game.Shows("swatch.0"));

        Stroke(0.3f, 0.5f, 0.7f, 0.5f);
        Assert.NotEqual(Red, PixelAt(0.5f, 0.5f));
        // Clearing the canvas wipes the stroke but goes back to the photo, not to a white sheet.
        PictureManager.Instance!.ClearMainTexture();
        Assert.Equal(Red, PixelAt(0.5f, 0.5f));

        // A picture dropped while a photo is already on the slime does not replace it; a notice
        // opens instead, which the next tap closes.
        Devices.Inbox.DropFile(PictureOf(Green));
        Assert.Equal(Red, PixelAt(0.5f, 0.5f));
        TapThrough("informer.ok", "photo.again");
        // A fully transparent picture has to come out white.
        Devices.Inbox.DropFile(PictureOf(Color.Clear));
        Assert.Equal(Color.White, PixelAt(0.5f, 0.5f));
        // Picked and dropped pictures leave the review counter untouched; only camera photos add
        // to it.
        Assert.False(Store.Has("PicturesCountToReview"));
    }

    [Fact]
    public void APictureDroppedAwayFromThePhotoScreenSaysWhereItCanBeUsed()
    {
        var notice = new Phrase("photo/drop_on_photo").Text;
        Devices.Inbox.DropFile(PictureOf(Green));
        Game.Wait(0.5f);
        Assert.True(Game.ShowsText(notice));

        TapThrough("informer.ok", "tab.photo");
        // The same drop is accepted without a notice once the photo screen is open.
        Devices.Inbox.DropFile(PictureOf(Green));
        Game.Wait(0.5f);
        Assert.False(Game.ShowsText(notice));
        Assert.Equal(Green, PixelAt(0.5f, 0.5f));
    }

    [Theory]
    [InlineData("text.png", "photo/unreadable")]
    [InlineData("missing.png", "photo/unreadable")]
    [InlineData(null, "photo/no_dialog")]
    public void AFailedPickIsToldAndStaysOnThePhotoScreen(string? file, string phrase)
    {
        File.WriteAllText(Path.Combine(Game.DataFolder, "text.png"), "not a picture");
        // A null file stands for a system without a file dialog, and the other cases for a dialog
        // that returned a bad path: one file holds text and the other does not exist.
        Game.Devices.NextChoice = file is null ? FileChoice.NoDialog : new(Path.Combine(Game.DataFolder, file));
        TapThrough("tab.photo", "photo.gallery", "photo.other");

        Assert.True(Game.ShowsText(new Phrase(phrase).Text));
        Assert.True(Game.Shows("photo.pictures"));
        // Without a dialog the button that opens it is taken away, but after a bad file it stays
        // for another try.
        Assert.Equal(file is not null, Game.Shows("photo.other"));
        Assert.Null(Photo.lastCreatedPhoto);
    }

    [Fact]
    public void ThePicturesOfThePicturesFolderAndTheGamesOwnArePickedFromAGrid()
    {
        // The player's own pictures lie in the folder above the one the game saves to, and the
        // grid shows both.
        var players = Path.GetDirectoryName(PicturesFolder)!;
        TapThrough("tab.photo", "photo.gallery");
        Assert.True(Game.Shows("photo.pictures.empty") && Game.ShowsText(new Phrase("photo/no_pictures").Text));
        TapThrough("photo.pictures.back");

        Directory.CreateDirectory(PicturesFolder);
        File.WriteAllText(Path.Combine(players, "notes.txt"), "not a picture");
        // Written just now, this is the newest of the player's pictures and so takes cell 0, which
        // is then hidden because it cannot be read.
        File.WriteAllText(Path.Combine(players, "broken.png"), "not a picture");
        WritePicture(Path.Combine(PicturesFolder, "saved.png"), Blue, DateTime.UtcNow);
        for (var i = 0; i < 10; i++)
        {
            // Number 9 is 11 days old and number 0 is 20, so the red one comes first of the ten,
            // in cell 1. The files hold PNG data under a .jpg name, so reading must go by the
            // content.
            WritePicture(Path.Combine(players, $"holiday {i}.jpg"), i == 9 ? Red : Green, DateTime.UtcNow.AddDays(i - 20));
        }

        TapThrough("photo.gallery");
        Game.Frames(15);
        var cells = Scenes.Find<PictureGrid>()!.cells.Children;
        Assert.False(Game.Shows("photo.pictures.empty") || Game.Shows("photo.take"));
        // Ten holiday pictures, the broken one and the saved one make 12 cells; the text file gets
        // none. That puts the saved blue picture last, in cell 11.
        Assert.Equal(12, cells.Count);
        Assert.False(cells[0].Active, "the unreadable file is left out");
        Assert.All(cells.Skip(1), cell => Assert.NotNull(((Picture)cell.Child("thumbnail")!).Texture));

        // The game's saved pictures come after the player's, which are newest first.
        TapThrough("photo.picture.11");
        Assert.Equal((SlimeModes.Photo, Blue), (Play.mode, PixelAt(0.5f, 0.5f)));
        TapThrough("photo.again");
        Assert.True(Game.Shows("photo.gallery") && !Game.Shows("photo.pictures"));
        TapThrough("photo.gallery", "photo.picture.1");
        Assert.Equal(Red, PixelAt(0.5f, 0.5f));
    }

    [Fact]
    public void ACameraPhotoShowsOnlyThePreviewEndsWithDrawingOffAndTheFifthAsksForAReview()
    {
        Game.Devices.Webcam.Count = 1;
        // Starting at 4 makes the next camera photo the fifth, the one that books a review.
        Photo.currentPicturesCount = 4;
        TapThrough("tab.photo");
        Photo.CapturePicture();
        // The second call comes while the first photo is being taken and must not count, or the
        // total below would be 6.
        Photo.CapturePicture();
        Game.Wait(0.5f);

        var (sky, hill) = (Color.Hex(0x87ceeb), Color.Hex(0x3cb371));
        AssertNear(sky, PixelAt(0.6f, 0.05f));
        AssertNear(hill, PixelAt(0.5f, 0.8f));
        AssertNear(hill, PixelAt(0.5f, 0.96f));
        Assert.False(Game.Shows("swatch.0"));
        Assert.Null(Game.Devices.Webcam.Running);
        Assert.Equal(5, Store.GetInt("PicturesCountToReview"));
        Assert.Equal(1, Store.GetInt("GPP_DelayedReview"));

        // The booking is removed so that the sixth photo can show that it does not make another.
        Store.Delete("GPP_DelayedReview");
        TapThrough("photo.again", "photo.take");
        Assert.Equal(6, Store.GetInt("PicturesCountToReview"));
        Assert.False(Store.Has("GPP_DelayedReview"));
    }

    [Theory]
    [InlineData(1, "Camera 1", false)]
    [InlineData(2, "Camera 2", true)]
    public void SwitchingNeedsASecondCameraAndMirrorsIt(int cameras, string running, bool isMirrored)
    {
        Game.Devices.Webcam.Count = cameras;
        TapThrough("tab.photo");
        WebCamHandler.Instance!.SwitchModeCamera();
        Game.Frames(2);

        Assert.Equal(running, Game.Devices.Webcam.Running);
        // A negative width in the texture coordinates is what mirrors the picture. With one camera
        // the switch changes neither the camera nor the direction.
        Assert.Equal(isMirrored, WebCamHandler.Instance.texture.Uv.Width < 0);
    }

    [Fact]
    public void ASavedPictureIsShownOverAFrozenSlimeAndSharedByItsPath()
    {
        OpenPhotoSlime();
        TapThrough("photo.save", "photo.share");

        var file = Assert.Single(Directory.GetFiles(PicturesFolder));
        Assert.Matches(@"Slime Toy_\d{4}-\d\d-\d\d-\d{6}\.png$", file);
        Assert.Equal(Screen.Size, Texture.Decode(File.ReadAllBytes(file))!.Size);
        Assert.Equal(file, Game.Devices.Clipboard);
        // The slime stays frozen while the saved picture is shown over it, and closing that view
        // lets it move again.
        Assert.False(SlimeMeshDeformer.Instance!.canDeform);
        TapThrough("informer.ok", "photo.close");
        Assert.True(SlimeMeshDeformer.Instance.canDeform);
    }

    [Theory]
    [InlineData("pictures/folder_blocked")]
    [InlineData("pictures/not_written")]
    public void AFailedSaveSaysWhatFailedAndLeavesNothingToShare(string failure)
    {
        OpenPhotoSlime();
        if (failure == "pictures/folder_blocked")
        {
            BlockPicturesFolder();
        }
        else
        {
            // A folder in the place of each file that the next seconds would write.
            Game.Run("clock 2030-01-10T10:00:00");
            // The names of ten seconds in a row are taken, 10:00:00 to 10:00:09, so the save fails
            // whichever of them it falls in. The clock is set first to make the names predictable.
            var now = Clock.Now;
            for (var second = 0; second < 10; second++)
            {
                // The format has to match the one used for saved snapshots to the letter, or the
                // folders would block nothing.
                var time = now.AddSeconds(second).ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
                Directory.CreateDirectory(Path.Combine(PicturesFolder, $"{Snapshots.ProductName}_{time}.png"));
            }
        }

        TapThrough("photo.save");
        // Share is called directly because the result view with its button never opens after a
        // failed save.
        Photo.Share();

        Assert.True(Game.ShowsText(new Phrase(failure, PicturesFolder).Text));
        Assert.False(Game.Shows("photo.result") || Photo.isProcessing);
        Assert.Equal("", Game.Devices.Clipboard);
    }

    [Fact]
    public void APhotoLeavesNothingBehindInOtherModes()
    {
        OpenPhotoSlime();
        TapThrough("photo.again", "tab.paint", "paint.mix");
        // Mixing must get a sheet of its own blank size back, not the square that held the photo.
        Assert.Equal(PaintCanvas.BlankSize, Canvas.DrawingTexture.Width);
        Assert.False(Game.Shows("photo.save"));
    }

    [Fact]
    public void CameraSizesFollowTheScreensShape()
    {
        // The requested width drops in steps at aspects 1.4 and 2: 1.39 still asks for 960, 1.4 up
        // to 1.99 for 720, and 2 for 640.
        Assert.Equal([960, 720, 720, 640], new[] { 1.39f, 1.4f, 1.99f, 2 }.Select(WebCamHandler.RequestWidthFor));
        (int, int)[] device = [(1280, 720), (640, 480), (320, 240)];
        Assert.Equal((640, 480), WebCamHandler.GetNearestResolution(device, 720, 720));
        // No size of the device suits 720 by 200, and the answer is then (0, 0), which callers
        // have to expect.
        Assert.Equal((0, 0), WebCamHandler.GetNearestResolution(device, 720, 200));
    }

    [Fact]
    public void OperationsWithoutAButtonWork()
    {
        Game.Devices.Webcam.Count = 1;
        TapThrough("tab.photo");
        Photo.StopCamera();
        Assert.Null(Game.Devices.Webcam.Running);
        Photo.StartCamera();
        Assert.NotNull(Game.Devices.Webcam.Running);

        UIScript.Instance!.SaveNewPhotoByIndex();
        Assert.False(Game.Shows("photo.take"));

        var gallery = Scenes.Find<GalleryPickHelper>()!;
        gallery.ShowDeniedPopup();
        Photo.MakeToast("Hello");
        Game.Wait(0.5f);
        Assert.True(Game.ShowsText("Grant 'Storage' permission to our app manually!") && Game.ShowsText("Hello"));

        gallery.EditorTest(Texture.Solid(Red));
        // This path does not enlarge the picture. Its red is found at pixel (639, 639) of the
        // square, while the canvas pixel at the middle of the screen is already white.
        Assert.Equal(Red, Photo.lastCreatedPhoto!.GetPixel(639, 639));
        Assert.Equal((SlimeModes.Photo, Color.White), (Play.mode, PixelAt(0.5f, 0.5f)));
    }

    [Fact]
    public void TheCameraPageSwitchesToTheCurrentPhotoAndHidesWhatItIsToldTo()
    {
        TapThrough("tab.photo");
        var (page, extra) = (SelectScript.Instance!, new SceneObject("extra"));
        WebCamHandler.Instance!.disableObjects.Add(extra);

        WebCamHandler.Instance.DisableObjects();
        page.OpenCurrentPhotoContainer();

        Assert.True(page.currentPhotoContaner.Active);
        Assert.False(page.webCamContaner.Active || extra.Active);
    }

    [Fact]
    public void AToastCanBeTakenAwayBeforeItFades()
    {
        var toast = Toast.Build();
        var label = Scenes.Place(toast.Owner);

        toast.DestroyToast();

        Assert.True(label.IsDestroyed);
    }

    private void OpenPhotoSlime()
    {
        Game.Devices.NextChoice = new FileChoice(PictureOf(Red));
        TapThrough("tab.photo", "photo.gallery", "photo.other");
    }

    private static void WritePicture(string path, Color color, DateTime written)
    {
        File.WriteAllBytes(path, Texture.Paint(300, 200, _ => color).EncodePng());
        // The time is set after the bytes are written, since writing would renew it, and the grid
        // sorts by it.
        File.SetLastWriteTimeUtc(path, written);
    }

    /// <summary>
    /// Each call overwrites the same file, so a path handed out earlier leads to the newest colour.
    /// </summary>
    private string PictureOf(Color color)
    {
        var path = Path.Combine(Game.DataFolder, "picked.png");
        File.WriteAllBytes(path, Texture.Paint(300, 400, _ => color).EncodePng());
        return path;
    }
}
