namespace SlimeToy.Core;

/// <summary>
/// The pictures of the player's pictures folder and the game's own saved ones, newest first, as a grid to pick a photo
/// slime from. Other folders are reached through the system's dialog where there is one.
/// </summary>
public sealed class PictureGrid : Component
{
    /// <summary>The most pictures shown from each folder.</summary>
    public const int MostPerFolder = 60;

    private const int PerRow = 3;
    private const float Cell = 320;
    private const float ThumbnailSide = 268;

    private readonly List<Texture> thumbnails = [];

    public required GalleryPickHelper gallery;
    public required Grid cells;
    public required ScrollView scroll;
    public required SceneObject emptyState;
    public required SceneObject otherFolder;

    /// <summary>Shown while the grid is open, and hidden again when it closes.</summary>
    public SceneObject? coveredPage;

    /// <summary>The folders whose pictures are shown: the player's, then the one the game saves into.</summary>
    public static IEnumerable<string> Folders() => PictureFiles.Folder == ""
        ? []
        : [PictureFiles.Folder, Path.Combine(PictureFiles.Folder, Snapshots.ProductName)];

    /// <summary>Shows the grid with what the folders hold now.</summary>
    public void Open()
    {
        Clear();
        var pictures = Folders().SelectMany(folder => PictureFiles.List(folder, MostPerFolder)).ToList();
        for (var i = 0; i < pictures.Count; i++)
        {
            cells.Add(Thumbnail(i, pictures[i]));
        }

        emptyState.Active = pictures.Count == 0;
        otherFolder.Active = !gallery.isDialogMissing;
        coveredPage?.Active = false;
        Owner.Active = true;
        scroll.ResetPosition();
        Run(LoadThumbnails(pictures), "thumbnails");
    }

    public void Close()
    {
        if (Owner.Active)
        {
            Owner.Active = false;
            coveredPage?.Active = true;
        }
    }

    protected override void OnDisable() => Clear();

    /// <summary>One a frame, so that a folder of large photos does not stall the screen.</summary>
    private IEnumerator<Wait> LoadThumbnails(List<string> pictures)
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            yield return Wait.Frame;
            var cell = cells.Children[i];
            var thumbnail = PictureFiles.Load(pictures[i], (int)ThumbnailSide);
            if (thumbnail is null)
            {
                cell.Active = false;
                continue;
            }

            thumbnails.Add(thumbnail);
            var picture = (Picture)cell.Child("thumbnail")!;
            picture.Texture = thumbnail;
            picture.Uv = CentredSquare(thumbnail);
            cell.Child("waiting")!.Active = false;
        }
    }

    private static Rect CentredSquare(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        return width > height
            ? new Rect((1 - (float)height / width) / 2, 0, (float)height / width, 1)
            : new Rect(0, (1 - (float)width / height) / 2, 1, (float)width / height);
    }

    private ClickyButton Thumbnail(int index, string path) => Kit.PlainButton(
        $"photo.picture.{index}",
        Cell - 24,
        Cell - 24,
        () => Pick(path),
        Kit.Card("card", Cell - 24, Cell - 24).Tinted(Color.White),
        Kit.Image("waiting", Icons.Gallery, 110).Tinted(Palette.Quiet.WithAlpha(0.5f)),
        new Picture("thumbnail").Sized(ThumbnailSide, ThumbnailSide).At(0, 4));

    private void Pick(string path)
    {
        Close();
        gallery.CallBack(path);
    }

    private void Clear()
    {
        StopRoutines("thumbnails");
        for (var i = cells.Children.Count - 1; i >= 0; i--)
        {
            cells.Children[i].DestroyNow();
        }

        thumbnails.ForEach(thumbnail => thumbnail.Dispose());
        thumbnails.Clear();
    }

    /// <summary>Builds the page, hidden, over the one it covers while it shows.</summary>
    public static Widget Build(GalleryPickHelper gallery, SceneObject coveredPage)
    {
        var cells = new Grid("pictures") { CellSize = new Vector2(Cell), LineLimit = PerRow }.Pivoted(0.5f, 1);
        var scroll = new ScrollView("photo.pictures", Axis.Vertical, cells) { Padding = 24 }.Sized(1000, 930);
        var empty = Kit.Panel(
            "photo.pictures.empty",
            880,
            640,
            Kit.Image("rays", Surfaces.Rays, 520).Tinted(Tone.Sun.Light).At(0, 110).With(new Spin(-10)),
            Kit.Image("print", PhotoArt.SunnyPrint, 300).Turned(0, 0, 8).At(0, 110).With(new Sway(0, 10, 2.5f)),
            Kit.Paragraph("text", new Phrase("photo/no_pictures"), 190, 760).At(0, -170)).Hidden();
        var otherFolder = Kit.Button(
            "photo.other", new Phrase("photo/other_folder"), Tone.Sky, icon: Icons.Gallery, width: 480);
        var back = Kit.Button("photo.pictures.back", new Phrase("common/back"), Tone.Violet, icon: Icons.Back, width: 400);
        var grid = new PictureGrid
        {
            gallery = gallery,
            cells = cells,
            scroll = scroll,
            emptyState = empty,
            otherFolder = otherFolder,
            coveredPage = coveredPage,
        };
        otherFolder.OnClick(gallery.BtnLoadImageFromGalery);
        gallery.dialogMissing = () => otherFolder.Active = false;
        back.OnClick(grid.Close);

        return new Widget(
            "photo.grid",
            grid,
            Kit.Background(),
            Kit.Ribbon("title", new Phrase("photo/choose"), width: 620).At(0, 576),
            Kit.Well("well", 1020, 950).At(0, 0),
            scroll.At(0, 0),
            empty.At(0, 20),
            Kit.Row("buttons", 40, back, otherFolder).At(0, -570)).Hidden();
    }
}
