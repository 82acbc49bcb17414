namespace SlimeToy.Core;

/// <summary>
/// A picture that fingers paint on through the slime that wears it. They paint only while this component is live; all
/// else works at any time. Positions and sizes are in its pixels, from the bottom left.
/// </summary>
public sealed class PaintCanvas : Component
{
    /// <summary>The width and height of the canvas while it holds no photo.</summary>
    public const int BlankSize = 512;

    /// <summary>How much one dab of a stroke covers.</summary>
    public const float StrokeAlpha = 0.5f;

    /// <summary>The <see cref="AlphaStrength"/> at which strokes keep their colour.</summary>
    public const float ClearStrokes = 0.01f;

    /// <summary>Each stroke takes its colour from the pixel where it starts.</summary>
    public bool isGradientGame;

    private readonly SlimeSurface surface = new();
    private readonly PaintHistory history = new();
    private readonly Dictionary<int, Brush> strokes = [];
    private readonly Stack<Brush> spareBrushes = [];
    private Texture? clearingImage;

    public PaintCanvas() => Clear();

    /// <summary>It stays the same object when the canvas changes size, so a material needs it only once.</summary>
    public Texture DrawingTexture { get; } = new(BlankSize, BlankSize) { Name = "Canvas", Wrap = TextureWrap.Clamp };

    public PaintMode DrawMode { get; set; } = PaintMode.Shapes;

    /// <summary>The brush's radius.</summary>
    public int BrushSize { get; set; } = 16;

    /// <summary>How wet the brush is: 0.01 gives clear strokes, and 0.22 smears what it is dragged through.</summary>
    public float AlphaStrength { get; set; } = ClearStrokes;

    /// <summary>Whether paint blends into the pixels that it covers. Otherwise it is opaque.</summary>
    public bool UseAdditiveColors { get; set; } = true;

    public Color ClearColor { get; set; } = Color.White;

    public Color32 PaintColor { get; private set; } = Tone.Pink.Base.WithAlpha(StrokeAlpha);

    /// <summary>Whether a finger is in the middle of a stroke.</summary>
    public bool IsPainting => strokes.Count > 0;

    /// <param name="alpha">Replaces the colour's own alpha, unless it is negative.</param>
    public void SetPaintColor(Color color, float alpha = -1) => PaintColor = alpha < 0 ? color : color.WithAlpha(alpha);

    /// <summary>Lets fingers paint, in the chosen colour even after colour mixing.</summary>
    public void StartPlainPainting()
    {
        DrawMode = PaintMode.Brush;
        isGradientGame = false;
    }

    /// <summary>Starts afresh on a blank sheet, or on a photo, which sets the size and shows when cleared.</summary>
    public void Initialize(Texture? photo)
    {
        clearingImage = photo;
        var (width, height) = (photo?.Width ?? BlankSize, photo?.Height ?? BlankSize);
        if (DrawingTexture.Width != width || DrawingTexture.Height != height)
        {
            DrawingTexture.Resize(width, height);
        }

        Clear();
    }

    /// <summary>Goes back to the photo, or to the clear colour when there is none. It cannot be undone.</summary>
    public void Clear()
    {
        EndStrokes();
        history.Forget();
        if (clearingImage is null)
        {
            DrawingTexture.Fill(ClearColor);
        }
        else
        {
            DrawingTexture.SetPixels(0, 0, clearingImage.Width, clearingImage.Height, clearingImage.Pixels);
        }
    }

    /// <summary>Takes back the last stroke.</summary>
    public void Undo() => history.Restore(DrawingTexture);

    /// <summary>Stamps one opaque blot of the brush's size and colour.</summary>
    public void DrawCircle(int x, int y) => Blots.Stamp(DrawingTexture, x, y, BrushSize, PaintColor);

    protected override void OnDisable() => EndStrokes();

    // After the slime has moved, so that paint lands where the finger is seen.
    protected override void OnLateFrame()
    {
        if (DrawMode != PaintMode.Brush)
        {
            EndStrokes();
            return;
        }

        foreach (var finger in Input.Fingers)
        {
            Follow(finger);
        }
    }

    private void Follow(Finger finger)
    {
        var starts = finger.Phase == FingerPhase.Pressed && !Widgets.IsOver(finger.Position);
        if (starts && PixelAt(finger.Position) is { } first)
        {
            BeginStroke(finger.Id, first);
        }
        else if (strokes.TryGetValue(finger.Id, out var brush) && PixelAt(finger.Position) is { } next)
        {
            brush.DragTo(DrawingTexture, next);
        }

        if (!finger.IsDown && strokes.Remove(finger.Id, out var used))
        {
            spareBrushes.Push(used);
        }
    }

    private void BeginStroke(int fingerId, Vector2 pixel)
    {
        // Mixing has no undo button.
        if (!IsPainting && !isGradientGame)
        {
            history.Remember(DrawingTexture);
        }

        if (isGradientGame)
        {
            SetPaintColor(DrawingTexture.GetPixel((int)pixel.X, (int)pixel.Y), StrokeAlpha);
        }

        var brush = LoadedBrush();
        brush.Dab(DrawingTexture, pixel);
        strokes[fingerId] = brush;
    }

    private void EndStrokes() => strokes.Clear();

    private Brush LoadedBrush()
    {
        var wetness = UseAdditiveColors ? AlphaStrength : 0;
        var brush = spareBrushes.TryPop(out var spare) ? spare : new Brush();
        brush.Load(UseAdditiveColors ? PaintColor : PaintColor with { A = 255 }, BrushSize, wetness);
        return brush;
    }

    private Vector2? PixelAt(Vector2 screenPoint) => surface.UvAt(screenPoint) * DrawingTexture.Size;
}
