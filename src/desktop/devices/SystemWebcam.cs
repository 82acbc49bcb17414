/*
 * Opens one SDL camera at a time and hands over its pictures as RGBA pixels, bottom row first.
 * Start finds a camera by name and opens it in the offered format nearest to the request.
 * TakeFrame then gives a frame when a new one has come and null otherwise, until Stop closes the
 * camera. Both ListNames and Start go through ListIds, which starts SDL's camera system on first
 * use.
 */
namespace SlimeToy.Desktop;

/// <summary>The machine's cameras. They are not looked for until the game first asks, which can be slow.</summary>
internal sealed unsafe class SystemWebcam : IWebcam
{
    private readonly Lazy<bool> isSupported = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA));
    private SDL_Camera* camera;
    private Color32[] pixels = [];

    public IReadOnlyList<string> ListNames() => [.. ListIds().Select(NameOf)];

    public bool Start(string name, int width, int height, int framesPerSecond)
    {
        Stop();
        // An empty name takes the first camera; Find gives the default id when none matches.
        var id = ListIds().Find(candidate => name.Length == 0 || NameOf(candidate) == name);
        if (id == default)
        {
            return false;
        }

        // Asking for a size that the camera lacks would have its picture stretched to that size.
        var format = NearestFormat(id, width * height, framesPerSecond);
        // A width of 0 means that no format was offered, and null leaves the choice to SDL.
        camera = SDL_OpenCamera(id, format.width > 0 ? &format : null);
        return camera != null;
    }

    public void Stop()
    {
        if (camera != null)
        {
            SDL_CloseCamera(camera);
            camera = null;
        }
    }

    public WebcamFrame? TakeFrame()
    {
        var captured = camera == null ? null : SDL_AcquireCameraFrame(camera, null);
        if (captured == null)
        {
            return null;
        }

        var picture = SDL_ConvertSurface(captured, SDL_PIXELFORMAT_RGBA32);
        // The converted picture is a copy, so the camera's own frame can go back at once.
        SDL_ReleaseCameraFrame(camera, captured);
        WebcamFrame? frame = picture == null ? null : CopyBottomUp(picture);
        SDL_DestroySurface(picture);
        return frame;
    }

    private static string NameOf(SDL_CameraID id) => SDL_GetCameraName(id) ?? "";

    private static SDL_CameraSpec NearestFormat(SDL_CameraID id, int area, int framesPerSecond)
    {
        using var offered = SDL_GetCameraSupportedFormats(id);
        // Pixel count decides, and frame rate only breaks ties. For 640 by 480, a 640 by 360
        // format is 76800 pixels off and beats 1280 by 720, which is 614400 off.
        return Enumerable.Range(0, offered?.Count ?? 0)
            .Select(index => offered![index])
            .OrderBy(format => Math.Abs(format.width * format.height - area))
            .ThenBy(format => Math.Abs(RateOf(format) - framesPerSecond))
            .FirstOrDefault();
    }

    /// <summary>
    /// Whole frames only: 30000/1001 gives 29.
    /// </summary>
    private static int RateOf(SDL_CameraSpec format) =>
        format.framerate_numerator / Math.Max(format.framerate_denominator, 1);

    private List<SDL_CameraID> ListIds()
    {
        using var ids = isSupported.Value ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, ids?.Count ?? 0).Select(index => ids![index])];
    }

    private WebcamFrame CopyBottomUp(SDL_Surface* picture)
    {
        var (width, height) = (picture->w, picture->h);
        Array.Resize(ref pixels, width * height);
        for (var row = 0; row < height; row++)
        {
            // Rows may be padded, so the source advances by pitch, in bytes. Of 480 rows, row 0 is
            // written as row 479.
            var source = new ReadOnlySpan<Color32>((byte*)picture->pixels + row * picture->pitch, width);
            source.CopyTo(pixels.AsSpan((height - 1 - row) * width));
        }

        return new WebcamFrame(width, height, pixels);
    }
}
