namespace SlimeToy.Host;

/// <summary>The devices that a platform gives one run of the game. Those it leaves out are absent.</summary>
public sealed class DeviceSet
{
    private static readonly AbsentDevice Absent = new();

    public IClipboard Clipboard { get; init; } = Absent;
    public IFilePicker FilePicker { get; init; } = Absent;
    public IWebcam Webcam { get; init; } = Absent;
    public IRumble Rumble { get; init; } = Absent;
    public IBrowser Browser { get; init; } = Absent;

    /// <summary>Starts with the screen allowed to sleep, as the system's settings say.</summary>
    public IDisplay Display { get; init; } = Absent;
    public Inbox Inbox { get; } = new();
}
