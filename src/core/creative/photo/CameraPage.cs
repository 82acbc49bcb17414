/*
 * Builds the photo tab as three pages laid over each other: the camera's preview, the current
 * photo and the grid of saved pictures. The constructor creates them and links their buttons to
 * SelectScript, PictureGrid and GameScript_Photo, which do the work. What the preview shows is
 * settled later, when the camera raises Started: either the viewfinder or the invitation. A shot
 * goes to GameScript_Photo, and a picked file goes through the grid to GalleryPickHelper.
 */
namespace SlimeToy.Core;

/// <summary>Builds the photo screen: the camera's preview, or an invitation where there is no camera.</summary>
internal sealed class CameraPage
{
    /// <summary>
    /// Shared by the viewfinder's row and the current photo's back button, so that the buttons keep
    /// their height when the page changes.
    /// </summary>
    private const float ButtonsY = -570;

    private readonly GameScript_Photo photo;
    private readonly WebCamHandler camera = new() { requestHeight = 720 };
    private readonly GalleryPickHelper gallery = new();
    private readonly Picture thumbnail = PhotoPicture(150);
    private readonly Picture print = PhotoPicture(1000);
    private readonly SelectScript switcher;
    private readonly PictureGrid pictures;

    /// <summary>
    /// The order matters: Controls and FillCurrentPhoto bind buttons to methods of switcher and
    /// pictures, so both fields must be set before either is called.
    /// </summary>
    public CameraPage(GameScript_Photo photo)
    {
        this.photo = photo;
        var preview = new Widget("camera");
        var current = new Widget("current photo").Hidden();
        var grid = PictureGrid.Build(gallery, preview);
        pictures = grid.Get<PictureGrid>()!;
        var contents = new Widget("contents", preview, current, grid);
        switcher = new SelectScript
        {
            gameContainer = contents,
            webCamContaner = preview,
            currentPhotoContaner = current,
        };

        var controls = Controls();
        preview.With(new Picture("preview").With(camera), controls);
        FillCurrentPhoto(current);
        // The holder is listed, not its parts: SwitchOffObjects sets every listed item alike, so
        // listing the viewfinder and the invitation would show both after a shot.
        photo.switchoffObjects.Add(controls);

        // The tab opens at the camera, or at its invitation, and not at the grid that was left open.
        Root = new Widget("photo screen", switcher, gallery, Kit.Background(), contents)
            .With(new UIScript { swichableUIElements = [controls] }, new ActionWhenEnabled { myActionEvent = pictures.Close });
    }

    public Widget Root { get; }

    /// <summary>Takes the pictures that are chosen or dropped while the screen shows.</summary>
    public GalleryPickHelper Gallery => gallery;

    /// <summary>Shows the middle of a square photo, as much as the slime does.</summary>
    private static Picture PhotoPicture(float height) =>
        new Picture("photo") { Uv = new Rect((1 - Screen.Aspect) / 2, 0, Screen.Aspect, 1) }
            .Sized(height * Screen.Aspect, height);

    /// <summary>
    /// Goes clockwise from the upper left, which is how the art is drawn: corner 1 is turned by -90
    /// and lands at (400, 600), corner 2 by -180 at (400, -330), corner 3 by -270 at (-400, -330).
    /// </summary>
    private static IEnumerable<Sprite> Corners() => Enumerable.Range(0, 4).Select(corner => Kit
        .Image("corner", PhotoArt.Corner, 140)
        .Turned(0, 0, -90 * corner)
        .At(corner is 0 or 3 ? -400 : 400, corner < 2 ? 600 : -330));

    private Widget Controls()
    {
        // Made here and passed on, because the handler below must reach it to hide it when there
        // are fewer than two cameras.
        var switchButton = Kit.IconButton("photo.switch", Icons.Swap, Tone.Violet, camera.SwitchModeCamera, 150);
        var viewfinder = Viewfinder(switchButton).Hidden();
        var invitation = Invitation().Hidden();
        var lastPhoto = Kit
            .PlainButton("photo.current", 110, 184, switcher.OpenCurrentPhotoContainer, Kit.Card("card", 116, 196))
            .With(thumbnail.At(0, 5))
            .At(440, 820);
        // The viewfinder, the invitation and the last photo stay hidden until this first runs.
        camera.Started += isRunning =>
        {
            camera.texture.Alpha = isRunning ? 1 : 0;
            viewfinder.Active = isRunning;
            invitation.Active = !isRunning;
            switchButton.Active = camera.devices.Count > 1;
            lastPhoto.Active = photo.lastCreatedPhoto is not null;
            // Read again at each start, since KeepPhoto puts a new texture in lastCreatedPhoto and
            // may dispose of the one shown here.
            thumbnail.Texture = print.Texture = photo.lastCreatedPhoto;
        };
        return new Widget("controls", viewfinder, invitation, lastPhoto.Hidden());
    }

    private Widget Viewfinder(Widget switchButton)
    {
        var shutter = Kit.IconButton("photo.take", Icons.Camera, Tone.Pink, photo.CapturePicture, 210);
        // GameScript_Photo plays the shutter sound itself when it takes the photo, so a click
        // would sound on top of it.
        shutter.Sound = null;
        // TakePhoto stops this button from taking the pointer while the hub settles after a shot.
        photo.btnTakePicture = shutter;
        return new Widget("viewfinder").With(Corners()).With(
            Kit.IconButton("photo.gallery", Icons.Gallery, Tone.Sky, pictures.Open, 150)
                .At(-290, ButtonsY),
            shutter.At(0, ButtonsY).With(new Pulse(0.025f)),
            switchButton.At(290, ButtonsY));
    }

    /// <summary>
    /// Its gallery button opens the same grid as the viewfinder's and bears the same name; the
    /// Started handler never shows both at once.
    /// </summary>
    private Widget Invitation() => Kit.Panel(
        "invitation",
        920,
        1180,
        Kit.Ribbon("title", new Phrase("photo/title")).At(0, 586),
        Kit.Image("rays", Surfaces.Rays, 760).Tinted(Tone.Sun.Light).At(0, 200).With(new Spin(-10)),
        Kit.Image("print", PhotoArt.StarryPrint, 420).Turned(0, 0, -12).At(190, 270).With(new Sway(0, 10, 3.1f)),
        Kit.Image("print", PhotoArt.SunnyPrint, 440).Turned(0, 0, 10).At(-170, 250).With(new Sway(0, 12, 2.5f)),
        Kit.Image("camera", Pictures.Camera, 290).At(40, 30).With(new Pulse(0.03f, 1.6f)),
        new Widget("sparkles", Effects.Sparkles(760, 520, rate: 5)).At(0, 220),
        Kit.Paragraph("text", new Phrase("photo/invitation"), 190, 780).At(0, -220),
        Kit.Button("photo.gallery", new Phrase("photo/choose"), Tone.Mint, icon: Icons.Gallery, width: 740)
            .OnClick(pictures.Open)
            .At(0, -390),
        Kit.Note("note", new Phrase("photo/no_camera"), 38, 780).At(0, -508),
        new PopIn(0.9f)).At(0, -40);

    /// <summary>
    /// The print gets its texture from the Started handler, so this only places it. At a screen
    /// aspect of 0.5625 it is 562.5 by 1000, inside a card of 630 by 1090.
    /// </summary>
    private void FillCurrentPhoto(Widget page) => page.With(
        Kit.Card("card", 630, 1090, print.At(0, 5), new PopIn()).At(0, 90),
        Kit.Ribbon("title", new Phrase("photo/current"), width: 520).At(0, 660),
        Kit.Button("photo.back", new Phrase("common/back"), Tone.Violet, switcher.OpenWebCamContainer, Icons.Back, 520)
            .At(0, ButtonsY));
}
