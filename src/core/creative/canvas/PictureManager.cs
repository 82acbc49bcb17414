namespace SlimeToy.Core;

/// <summary>Holds the hub's paint canvas, and lays out the blots of colour mixing on it.</summary>
public sealed class PictureManager : Component
{
    public required PaintCanvas paintCanvas;

    /// <summary>Where the upper mixing colour is stamped, in canvas pixels.</summary>
    public Vector2 point1;

    /// <summary>Where the lower mixing colour is stamped.</summary>
    public Vector2 point2;

    public float maxDistance;

    /// <summary>Where the third colour is stamped.</summary>
    public Vector2 point3;

    public Color thirdColor;

    /// <summary>The radius of a blot.</summary>
    public int pointBrushSize = 16;

    /// <summary>The radius of the brush after a blot was stamped.</summary>
    public int paintBrushSize = 8;

    public static PictureManager? Instance { get => field.OrNull(); private set; }

    public void ClearMainTexture() => paintCanvas.Clear();

    /// <summary>The same as <see cref="ClearMainTexture"/>: white is only the usual clear colour.</summary>
    public void ClearMainTexture_White() => paintCanvas.Clear();

    /// <summary>Stamps an opaque blot, and leaves the brush ready to blend it.</summary>
    public void DrawBigCircle(int _x, int _y, Color _color)
    {
        paintCanvas.BrushSize = pointBrushSize;
        paintCanvas.UseAdditiveColors = false;
        paintCanvas.SetPaintColor(_color);
        paintCanvas.DrawCircle(_x, _y);
        paintCanvas.BrushSize = paintBrushSize;
        paintCanvas.UseAdditiveColors = true;
    }

    /// <summary>Stamps the upper and the lower blot.</summary>
    public void InitEraseColors(Color c1, Color c2)
    {
        DrawBigCircle((int)point1.X, (int)point1.Y, c1);
        DrawBigCircle((int)point2.X, (int)point2.Y, c2);
    }

    /// <summary>Starts mixing afresh with two blots.</summary>
    public void StartGradient(Color c1, Color c2)
    {
        ClearMainTexture();
        InitEraseColors(c1, c2);
        paintCanvas.isGradientGame = true;
    }

    public void AddThirdColor(Color clr)
    {
        thirdColor = clr;
        DrawBigCircle((int)point3.X, (int)point3.Y, clr);
    }

    protected override void OnCreate() => Instance = this;
}
