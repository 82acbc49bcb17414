namespace SlimeToy.Driver;

/// <summary>Devices that note what the game asks of them and answer as the test says.</summary>
public sealed class FakeDevices : IClipboard, IFilePicker, IRumble, IBrowser, IDisplay
{
    /// <summary>What the game last copied.</summary>
    public string Clipboard { get; private set; } = "";

    /// <summary>How the next file dialog ends. Later ones are cancelled.</summary>
    public FileChoice NextChoice { get; set; } = FileChoice.Cancelled;

    public List<(int Milliseconds, float Strength)> Rumbles { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];
    public FakeWebcam Webcam { get; } = new();

    /// <summary>Each change of whether the display may sleep, in turn.</summary>
    public List<bool> SleepAllowed { get; } = [];

    internal DeviceSet Connect() =>
        new() { Clipboard = this, FilePicker = this, Rumble = this, Browser = this, Webcam = Webcam, Display = this };

    bool IClipboard.Copy(string text)
    {
        Clipboard = text;
        return true;
    }

    void IFilePicker.PickPicture(Action<FileChoice> answer)
    {
        var choice = NextChoice;
        NextChoice = FileChoice.Cancelled;
        Engine.Current.Post(() => answer(choice));
    }

    void IRumble.Play(int milliseconds, float strength) => Rumbles.Add((milliseconds, strength));

    void IRumble.Stop()
    {
    }

    void IBrowser.Open(Uri address) => OpenedUrls.Add(address);

    void IDisplay.AllowSleep(bool allowed) => SleepAllowed.Add(allowed);
}
