namespace SlimeToy.Host;

/// <summary>The devices of the machine that the game runs on.</summary>
public static class Devices
{
    public static IClipboard Clipboard => Current.Clipboard;
    public static IFilePicker FilePicker => Current.FilePicker;
    public static IWebcam Webcam => Current.Webcam;
    public static IRumble Rumble => Current.Rumble;
    public static Inbox Inbox => Current.Inbox;

    private static DeviceSet Current => Engine.Current.Platform.Devices;

    /// <summary>Opens an http or https address in the player's browser, and ignores anything else.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Current.Browser.Open(uri);
        }
    }
}
