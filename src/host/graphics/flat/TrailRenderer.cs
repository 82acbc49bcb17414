using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>A tail that follows its owner. Its start is at the owner, and widths are in the world's units.</summary>
public sealed class TrailRenderer : FlatRenderer, ITinted
{
    // Oldest first. The last point is always the owner's place, so the tail never lags behind.
    private readonly List<Vector3> points = [];
    private readonly List<float> times = [];
    private float now;

    /// <summary>How long a point of the tail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    /// <summary>Reads the start's colour. Setting it colours the whole tail, which fades out towards its end.</summary>
    public Color Color
    {
        get => StartColor;
        set => (StartColor, EndColor) = (value, value with { A = 0 });
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White with { A = 0 };

    /// <inheritdoc cref="LineRenderer.Art"/>
    public Art Art { get; set; } = Art.Disc;

    /// <summary>While this is off the tail stays behind and runs out. It starts anew when switched on again.</summary>
    public bool Emits
    {
        get;
        set
        {
            if (value && !field)
            {
                Clear();
            }

            field = value;
        }
    } = true;

    public bool RealTime { get; set; }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Forgets the tail, as is needed after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
        now = 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (points.Count > 0)
        {
            Redraws.Note();
        }

        now += RealTime ? Clock.RealDelta : Clock.Delta;
        if (Emits)
        {
            Follow(Owner.Position);
        }

        Expire(now - Seconds);
    }

    protected override void Paint(Painter painter)
    {
        painter.Transform = Matrix4x4.Identity;
        var style = new RibbonStyle(Art, EndWidth, StartWidth, EndColor, StartColor);
        painter.DrawLine(CollectionsMarshal.AsSpan(points), style);
    }

    private void Follow(Vector3 position)
    {
        var isCrowded = points.Count >= 2 && Vector3.Distance(points[^2], points[^1]) < StartWidth / 4;
        if (isCrowded)
        {
            (points[^1], times[^1]) = (position, now);
            return;
        }

        points.Add(position);
        times.Add(now);
    }

    private void Expire(float oldest)
    {
        while (times.Count > 0 && times[Math.Min(1, times.Count - 1)] <= oldest)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        // The end slides along its segment, or it would vanish in jerks.
        if (times.Count >= 2 && times[0] < oldest)
        {
            points[0] = Vector3.Lerp(points[0], points[1], (oldest - times[0]) / (times[1] - times[0]));
            times[0] = oldest;
        }
    }
}
