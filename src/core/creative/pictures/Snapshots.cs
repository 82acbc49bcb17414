using System.Globalization;

namespace SlimeToy.Core;

/// <summary>Grabs of the screen, and the names of their files.</summary>
public static class Snapshots
{
    /// <summary>The name that begins every file's name, and names their folder.</summary>
    public const string ProductName = "Slime Toy";

    /// <summary>Grabs the screen at full size, with no widgets but the one that is kept.</summary>
    public static Texture Grab(Widget? kept = null)
    {
        var others = Widgets.InView().Select(shown => shown.Widget).Where(widget => kept?.IsUnder(widget) != true);
        return Widgets.Without(others, () => FrameRenderer.Grab(Screen.Width, Screen.Height));
    }

    public static string FileName(string productName) =>
        $"{productName}_{Clock.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture)}.png";

    /// <summary>Writes a picture into a folder of the pictures folder, or tells the player which step failed.</summary>
    public static bool Save(Texture picture, string subfolder, string fileName)
    {
        var folder = Path.Combine(PictureFiles.Folder, subfolder);
        if (PictureFiles.Folder == "" || !PictureFiles.CreateFolder(folder))
        {
            Tell(FolderFailure(folder));
            return false;
        }

        if (!PictureFiles.Save(picture, folder, fileName))
        {
            Tell(new Phrase("pictures/not_written", folder));
            return false;
        }

        return true;
    }

    /// <summary>Tells the player that nothing can be saved, since the folder is missing or cannot be made.</summary>
    public static void TellFolderFailed(string folder) => Tell(FolderFailure(folder));

    private static Phrase FolderFailure(string folder) =>
        PictureFiles.Folder == "" ? new Phrase("pictures/no_folder") : new Phrase("pictures/folder_blocked", folder);

    private static void Tell(Phrase failure) => SimpleInformer.Instance?.ShowInfo(failure.Text);
}
