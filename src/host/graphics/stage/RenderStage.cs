namespace SlimeToy.Host;

/// <summary>Everything that is drawn in one run of the game: cameras, lights, renderers and the overlay.</summary>
public sealed class RenderStage
{
    private long arrivals;

    /// <summary>Draws over all cameras, with a view of widget space.</summary>
    public event Action<RenderView>? Overlay;

    public static RenderStage Current => Engine.Current.RenderStage;

    /// <summary>The light that reaches every surface, whichever way it faces.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>The size in pixels at which the screen is drawn.</summary>
    public Vector2 PixelSize { get; set; } = Screen.Size / 2;

    /// <summary>The cameras that are on, in the order of drawing.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    internal List<Camera> CameraList { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal HashSet<Renderer> Renderers { get; } = [];

    /// <summary>How many <see cref="ScreenClip"/>s are live: with none, renderers need not look for one.</summary>
    internal int ScreenClips { get; set; }

    internal long Add(Renderer renderer)
    {
        Renderers.Add(renderer);
        return arrivals++;
    }

    /// <summary>Puts a camera after all that are no deeper.</summary>
    internal void Add(Camera camera)
    {
        CameraList.Remove(camera);
        CameraList.Insert(CameraList.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);
    }

    internal void DrawOverlay(RenderView view) => Overlay?.Invoke(view);
}
