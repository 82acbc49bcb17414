namespace SlimeToy.Core;

/// <summary>Shows a camera's live picture on the widget that carries it, cropped to fill the screen.</summary>
public sealed class WebCamHandler : Component
{
    private const int FramesPerSecond = 24;

    /// <summary>The camera is not opened at the start, nor started and stopped as the preview comes and goes.</summary>
    public bool disableOnStart;

    public List<SceneObject> disableObjects = [];
    public int requestWidth = 320;
    public int requestHeight = 240;

    /// <summary>The names of the cameras.</summary>
    public IReadOnlyList<string> devices = [];

    /// <summary>Empty for the first camera.</summary>
    public string deviceName = "";

    /// <summary>The live picture.</summary>
    public Texture? wct;

    public string resultString = "";

    /// <summary>Whether the second camera shows, which is mirrored.</summary>
    public bool frontCamera;

    /// <summary>Raised whenever the camera has been started, with whether it runs.</summary>
    public event Action<bool>? Started;

    public static WebCamHandler? Instance { get => field.OrNull(); private set; }

    public Picture texture => (Picture)Owner;

    public bool IsPlaying { get; private set; }

    /// <summary>The width to ask a camera for, given the screen's longer side over its shorter one.</summary>
    public static int RequestWidthFor(float aspect) => aspect switch
    {
        < 1.4f => 960,
        < 2f => 720,
        _ => 640,
    };

    /// <summary>The first of a device's resolutions that fits into a size, or zeros when none does.</summary>
    public static (int Width, int Height) GetNearestResolution(
        IReadOnlyList<(int Width, int Height)> device, int width, int height)
    {
        Log.Info("Available resolutions:");
        foreach (var resolution in device)
        {
            Log.Info($"{resolution.Width}|{resolution.Height}");
        }

        return device.FirstOrDefault(resolution => resolution.Width <= width && resolution.Height <= height);
    }

    public void StartWebCam()
    {
        if (wct is not null && !IsPlaying)
        {
            devices = Devices.Webcam.ListNames();
            IsPlaying = Devices.Webcam.Start(deviceName, requestWidth, requestHeight, FramesPerSecond);
            Started?.Invoke(IsPlaying);
        }
    }

    public void StopWebCam()
    {
        if (IsPlaying)
        {
            Devices.Webcam.Stop();
            IsPlaying = false;
        }
    }

    /// <summary>Changes between the first two cameras.</summary>
    public void SwitchModeCamera()
    {
        if (devices.Count < 2)
        {
            return;
        }

        StopWebCam();
        frontCamera = !frontCamera;
        deviceName = devices[frontCamera ? 1 : 0];
        StartWebCam();
    }

    public void DisableObjects() => disableObjects.ForEach(item => item.Active = false);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        texture.Size = Screen.Size;
        requestWidth = RequestWidthFor(1 / Screen.Aspect);
        if (!disableOnStart)
        {
            wct = new Texture(1, 1) { Wrap = TextureWrap.Clamp };
            texture.Texture = wct;
            StartWebCam();

            // A desktop asks for no permission.
            resultString = "no problems";
        }
    }

    protected override void OnEnable()
    {
        if (!disableOnStart)
        {
            StartWebCam();
        }
    }

    protected override void OnDisable()
    {
        if (!disableOnStart)
        {
            StopWebCam();
        }
    }

    protected override void OnFrame()
    {
        if (IsPlaying && wct is not null && Devices.Webcam.TakeFrame() is { } frame)
        {
            wct.Replace(frame.Width, frame.Height, frame.Pixels);
            texture.Uv = Crop((float)frame.Width / frame.Height);
        }
    }

    protected override void OnDestroy() => wct?.Dispose();

    // A desktop's camera stands upright, so its picture is cropped to the portrait screen instead of turned across it.
    private Rect Crop(float cameraAspect)
    {
        var width = MathF.Min(1, Screen.Aspect / cameraAspect) * (frontCamera ? -1 : 1);
        var height = MathF.Min(1, cameraAspect / Screen.Aspect);
        return new Rect(0.5f - width / 2, 0.5f - height / 2, width, height);
    }
}
