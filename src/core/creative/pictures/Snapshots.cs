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

    public static void TellNotSaved() => SimpleInformer.Instance?.ShowInfo(new Phrase("pictures/not_saved").Text);
}
