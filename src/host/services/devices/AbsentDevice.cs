/*
 * Answers device calls with failure, with nothing or by doing nothing, so that callers need no
 * null checks. It holds no state, which lets DeviceSet share one instance among its slots.
 */
namespace SlimeToy.Host;

/// <summary>Takes the place of any device that a platform does not have.</summary>
internal sealed class AbsentDevice : IClipboard, IFilePicker, IWebcam, IRumble, IBrowser, IDisplay
{
    public bool Copy(string text) => false;

    /// <summary>
    /// Posted, because callers count on never being answered inside the call.
    /// </summary>
    public void PickPicture(Action<FileChoice> answer) => Engine.Current.Post(() => answer(FileChoice.NoDialog));

    public IReadOnlyList<string> ListNames() => [];

    public bool Start(string name, int width, int height, int framesPerSecond) => false;

    public WebcamFrame? TakeFrame() => null;

    public void Play(int milliseconds, float strength)
    {
    }

    public void Stop()
    {
    }

    public void Open(Uri address)
    {
    }

    public void AllowSleep(bool allowed)
    {
    }
}
