namespace SlimeToy.Match3;

/// <summary>
/// The two edges of a deep level's window: they hide the rows of the tall field above and below it, and glide after
/// the window as the goal moves it on.
/// </summary>
public sealed class DeepLevelEdges : ILiveContent
{
    /// <summary>How fast the edges and the field follow the window, in rows a second.</summary>
    public const float Speed = 9;

    private const float Rows = 14;
    private const int Depth = 45;

    public Sprite? top;
    public Sprite? bottom;

    private area last;
    private bool started;

    /// <summary>The edges of the level in play, if it is a deep one.</summary>
    public static DeepLevelEdges? main { get => field.OrNull(); private set; }

    /// <summary>Where the top edge's foot stands now, in the field; none before the level starts.</summary>
    public float? ShownTop => started && top is not null ? top.LocalPosition.Y : null;

    /// <summary>Whether an edge is still on its way to the window.</summary>
    public bool IsGliding => started && SessionInfo.current is { } session && top is not null && bottom is not null
        && Places(session.activeArea) != (top.LocalPosition.Y, bottom.LocalPosition.Y);

    public static DeepLevelEdges? Create(Widget folder, LevelDesign design)
    {
        if (!design.deep)
        {
            return null;
        }

        var width = (design.width + 2 * GameCamera.FrameSlots + 1) * Project.slot_offset;
        var edges = new DeepLevelEdges
        {
            top = Edge("DeepTop", width, up: true),
            bottom = Edge("DeepBottom", width, up: false),
        };
        var holder = new Widget("DeepLevelEdges", edges);
        holder.Add(edges.top!);
        holder.Add(edges.bottom!);
        folder.Add(holder);
        return edges;
    }

    protected override void Initialize()
    {
        main = this;
        Project.onLevelStart += OnLevelStart;
        Project.onLevelEnd += OnLevelEnd;
    }

    protected override void OnKill()
    {
        Project.onLevelStart -= OnLevelStart;
        Project.onLevelEnd -= OnLevelEnd;
    }

    /// <summary>Where an edge stands for a window: the top edge's foot over its upper row, the bottom edge's head under its lower.</summary>
    public static (float top, float bottom) Places(area window) =>
        ((window.y + window.height) * Project.slot_offset, window.y * Project.slot_offset);

    private void OnLevelStart()
    {
        if (SessionInfo.current is not { } session || top is null || bottom is null)
        {
            return;
        }

        last = session.activeArea;
        var (upper, lower) = Places(last);
        top.LocalPosition = top.LocalPosition with { Y = upper };
        bottom.LocalPosition = bottom.LocalPosition with { Y = lower };
        started = true;
        Run(Follow());
    }

    private void OnLevelEnd()
    {
        StopRoutines();
        started = false;
        top?.Active = false;
        bottom?.Active = false;
    }

    private IEnumerator<Wait> Follow()
    {
        while (SessionInfo.current is { } session && top is not null && bottom is not null)
        {
            last = session.activeArea;
            var (upper, lower) = Places(last);
            var step = Speed * Project.slot_offset * Clock.RealDelta;
            top.LocalPosition = top.LocalPosition with { Y = Toward(top.LocalPosition.Y, upper, step) };
            bottom.LocalPosition = bottom.LocalPosition with { Y = Toward(bottom.LocalPosition.Y, lower, step) };
            yield return Wait.Frame;
        }
    }

    private static float Toward(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    private static Sprite Edge(string name, float width, bool up)
    {
        var design = SessionInfo.current?.design;
        var x = (design?.width ?? 0) * Project.slot_offset / 2;
        var edge = new Sprite(name, up ? DeepArt.Top : DeepArt.Bottom)
        {
            Size = new Vector2(width, Rows * Project.slot_offset),
            Depth = Depth,
            Pivot = new Vector2(0.5f, up ? 0 : 1),
        };
        edge.LocalPosition = new Vector3(x, 0, 0);
        return edge;
    }
}

/// <summary>The curtains over a deep level's hidden rows: deep violet, lit along the window's side.</summary>
internal static class DeepArt
{
    public static Art Top { get; } = Art.Drawn("match3.deep.top", new Vector2(200, 280), canvas => Curtain(canvas, up: true));

    public static Art Bottom { get; } = Art.Drawn("match3.deep.bottom", new Vector2(200, 280), canvas => Curtain(canvas, up: false));

    // The picture's y runs down: the top curtain meets the window at its foot, the bottom one at its head.
    private static void Curtain(SkiaSharp.SKCanvas canvas, bool up)
    {
        var rim = up ? 272f : 8f;
        canvas.Box(0, 0, 200, 280, 0, up
            ? new Shade(Color.Hex(0x2a1d4f), Color.Hex(0x4b3a86))
            : new Shade(Color.Hex(0x4b3a86), Color.Hex(0x2a1d4f)));
        canvas.Box(0, rim - 8, 200, 16, 8, new Shade(Tone.Violet.Light, Tone.Violet.Base));
        canvas.Box(0, rim - 3, 200, 4, 2, Color.White.WithAlpha(0.6f));
        var arrow = up ? rim - 40 : rim + 40;
        var tip = up ? 14f : -14f;
        for (var k = 0; k < 3; k++)
        {
            var cx = 50 + k * 50;
            canvas.Stroke($"M{cx - 14} {arrow - tip}L{cx} {arrow + tip * 0.2f}L{cx + 14} {arrow - tip}", 5, Color.White.WithAlpha(0.35f));
        }
    }
}
