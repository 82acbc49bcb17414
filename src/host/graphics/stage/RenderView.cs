namespace SlimeToy.Host;

/// <summary>
/// The point of view that is being drawn. It is reused, so it holds only during the call it is given to.
/// </summary>
public sealed class RenderView
{
    private static readonly RenderView FlatView = new() { isFlat = true };

    // With no light in the scene, one shines over the viewer's left shoulder.
    private static readonly Vector3 ShoulderLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));

    private bool isFlat;
    private Lens lens;
    private Matrix4x4 worldToView;

    /// <summary>The camera, or null in the overlay.</summary>
    public Camera? Camera { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public int PixelWidth { get; private set; }
    public int PixelHeight { get; private set; }
    public Vector2 PixelSize => new(PixelWidth, PixelHeight);

    internal bool HasDepth => !isFlat;
    internal Light? Light { get; private set; }
    internal ShadowMap? Shadows { get; set; }

    /// <summary>How far in front of the view a point lies.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many pixels one unit of the world covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        PixelHeight / (2 * lens.HalfSizeAt(MathF.Max(DistanceTo(point), lens.Near)).Y);

    /// <summary>False when a box in the world is certainly out of view.</summary>
    public bool Sees(Bounds bounds)
    {
        var box = bounds.Transformed(worldToView);
        var half = lens.HalfSizeAt(box.Max.Z);
        return box.Intersects(new Bounds(new Vector3(-half, lens.Near), new Vector3(half, lens.Far)));
    }

    /// <summary>A view of widget space, without depth.</summary>
    internal static RenderView Flat(int pixelWidth, int pixelHeight)
    {
        var wholeScreen = new Lens(Orthographic: true, Screen.Centre.Y, Screen.Aspect, Near: -1e6f, Far: 1e6f);
        FlatView.Aim(Vector3.Zero, Quaternion.Identity, wholeScreen, pixelWidth, pixelHeight);
        return FlatView;
    }

    internal void Aim(Camera camera, Light? light, PixelRect area)
    {
        Aim(camera.Owner.Position, camera.Owner.Rotation, camera.Lens, area.Width, area.Height);
        (Camera, Light) = (camera, light);
    }

    internal void Aim(Vector3 position, Quaternion rotation, Lens newLens, int pixelWidth, int pixelHeight)
    {
        (Position, lens, PixelWidth, PixelHeight) = (position, newLens, pixelWidth, pixelHeight);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        worldToView = Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ViewProjection = worldToView * lens.Projection;
    }

    /// <summary>Makes another view see as this one does, for work that is drawn after this view has moved on.</summary>
    internal void CopyTo(RenderView copy)
    {
        (copy.isFlat, copy.lens, copy.worldToView, copy.Camera, copy.Light, copy.Shadows) =
            (isFlat, lens, worldToView, Camera, Light, Shadows);
        (copy.ViewProjection, copy.Position, copy.Right, copy.Up, copy.Forward) =
            (ViewProjection, Position, Right, Up, Forward);
        (copy.PixelWidth, copy.PixelHeight) = (PixelWidth, PixelHeight);
    }

    /// <summary>Lets go of the scene, which may be unloaded before the next frame.</summary>
    internal void Forget() => (Camera, Light, Shadows) = (null, null, null);

    internal Matrix4x4? MatrixNamed(string uniform) => uniform switch
    {
        "uViewProjection" => ViewProjection,
        "uView" => worldToView,
        "uShadowMatrix" => Shadows?.Matrix ?? Matrix4x4.Identity,
        _ => null,
    };

    internal Vector4? VectorNamed(string uniform) => uniform switch
    {
        "uEye" => lens.Orthographic ? new Vector4(-Forward, 0) : new Vector4(Position, 1),
        "uLightDirection" => new Vector4(TowardsLight(), 0),
        "uLightColor" => Light is null ? Vector4.One : Light.Color.ToVector() * Light.Intensity,
        "uAmbient" => RenderStage.Current.Ambient.ToVector(),
        "uShadow" => new Vector4(Light?.ShadowStrength ?? 0, Shadows?.PixelSpan ?? 0, 1f / ShadowMap.Size, 0),
        "uResolution" => new Vector4(PixelSize, 0, 0),
        "uTime" => FollowClock(),
        _ => null,
    };

    private static Vector4 FollowClock()
    {
        Redraws.FollowsClock();
        return new Vector4(Clock.Total, Clock.RealTotal, 0, 0);
    }

    private Vector3 TowardsLight() =>
        -Light?.Direction ?? Right * ShoulderLight.X + Up * ShoulderLight.Y + Forward * ShoulderLight.Z;
}
