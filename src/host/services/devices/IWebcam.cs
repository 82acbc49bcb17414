namespace SlimeToy.Host;

/// <summary>The machine's cameras, of which one runs at a time.</summary>
public interface IWebcam
{
    IReadOnlyList<string> ListNames();

    /// <summary>
    /// Starts the named camera, or the first when the name is empty, and returns whether it runs.
    /// The size and rate are wishes: frames come in the camera's nearest shape.
    /// </summary>
    bool Start(string name, int width, int height, int framesPerSecond);

    void Stop();

    /// <summary>The picture that came since the last call, if any. The next call reuses its pixels.</summary>
    WebcamFrame? TakeFrame();
}
