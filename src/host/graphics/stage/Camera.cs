namespace SlimeToy.Host;

/// <summary>
/// Draws the world as seen along its object's z axis. Screen positions are in units from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first camera that is on and marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => RenderStage.Current.CameraList.Find(camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Cameras draw in rising order of depth.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                RenderStage.Current.Add(this);
            }
        }
    }

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The colour that it starts from. Null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Hex(0xe3d4ff);

    /// <summary>A full-screen material that is drawn behind everything: see <see cref="Backdrops"/>.</summary>
    public Material? Backdrop { get; set; }

    /// <summary>Smooths the edges of meshes, at a cost. It needs a background.</summary>
    public bool SmoothEdges { get; set; }

    /// <summary>Where it draws, when not to the screen.</summary>
    public RenderTarget? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    internal Lens Lens => new(Orthographic, Orthographic ? OrthographicSize : HalfSlope, Aspect, Near, Far);

    private float HalfSlope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Shows(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The point in the world that is seen at a screen position, at a distance along the view.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float distance)
    {
        var offset = (position / Screen.Centre - Vector2.One) * Lens.HalfSizeAt(distance);
        return Owner.Position + Vector3.Transform(new Vector3(offset, distance), Owner.Rotation);
    }

    /// <summary>Where a point in the world is seen, with its distance along the view as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        var offset = local.AsVector2() / Lens.HalfSizeAt(local.Z == 0 ? Near : local.Z);
        return new Vector3((offset + Vector2.One) * Screen.Centre, local.Z);
    }

    /// <summary>The ray through a screen position, from the near plane.</summary>
    public Ray ScreenToRay(Vector2 position)
    {
        var start = ScreenToWorld(position, Near);
        return new Ray(start, ScreenToWorld(position, Near + 100) - start);
    }

    /// <summary>Draws into its target at once, also while the camera is off.</summary>
    public void Render() => FrameRenderer.DrawToTarget(this);

    protected override void OnEnable() => RenderStage.Current.Add(this);

    protected override void OnDisable() => RenderStage.Current.CameraList.Remove(this);
}
