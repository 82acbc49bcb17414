namespace SlimeToy.PopIt;

/// <summary>
/// Paints the toy in play. Every stroke is a sprite before an orthographic camera that draws the strokes over a base
/// image into the texture that the toy shows; after many strokes they are baked into the base and removed.
/// </summary>
public sealed partial class TexturePainter : Component
{
    public const int MAX_BRUSH_COUNT = 10000;
    public const float MinBrushSize = 0.1f;

    /// <summary>How far the paint ray reaches.</summary>
    private const float RayLength = 200;

    public int raycastLayer = World3D.AllLayers;
    public required Camera sceneCamera;
    public required Camera canvasCam;
    public required RenderTarget canvasTexture;
    public required Material baseMaterial;
    public required SceneObject brushContainer;
    public required SpriteRenderer brushCursor;
    public Art? cursorPaint;
    public Art? cursorDecal;
    public required Func<SpriteRenderer> brushPrefab;
    public required Func<SpriteRenderer> decalPrefab;
    public bool isEditor;

    public bool isActive;
    public bool isActivity;
    public Painter_BrushMode mode = Painter_BrushMode.PAINT;
    public float brushSize = 1;
    public Color brushColor;
    public int brushCounter;
    public bool saving;
    public List<SceneObject> decals = [];
    public SceneObject? currentDecal;
    public Texture? textureToLoad;
    public Texture? textex;
    public Texture? anyT;
    public Vector3 ramkaPos;
    public Vector3 ramkaScale;
    public float rotZ;
    public Vector3 ramkaCursor;

    /// <summary>The art that the next decal shows.</summary>
    public Art? decalArt;

    // The picture under the strokes, baked or loaded by this painter.
    private Texture? shownBase;

    public void SetBrushColor(Color col) => brushColor = col;

    /// <summary>White paint. What was painted so far is baked first, so that it stays.</summary>
    public void SetEraser()
    {
        SetBrushMode(Painter_BrushMode.PAINT);
        brushColor = Color.White;
        SaveTexture();
    }

    public void SetBrushMode(Painter_BrushMode brushMode)
    {
        mode = brushMode;
        var isPaint = mode == Painter_BrushMode.PAINT;
        brushCursor.Owner.LocalRotation = Angles.FromEuler(0, 0, isPaint ? 0 : -90);
        brushCursor.Art = isPaint ? cursorPaint : cursorDecal;
    }

    public Painter_BrushMode GetBrushMode() => mode;

    public void SetBrushSprite(Art sprite)
    {
        brushCursor.Art = sprite;
        decalArt = sprite;
    }

    public void SetBrushSize(float newBrushSize)
    {
        brushSize = Math.Max(newBrushSize, MinBrushSize);
        brushCursor.Owner.LocalScale = new Vector3(brushSize);
    }

    /// <summary>
    /// Starts the canvas's camera, which is off until the player first paints. It draws the canvas at once, so that
    /// what the toy shows and what a bake reads is the canvas from the first frame on.
    /// </summary>
    public void WakeCanvas()
    {
        if (!canvasCam.Enabled)
        {
            canvasCam.Enabled = true;
            canvasCam.Render();
        }
    }

    /// <summary>Takes back the last ten strokes or decals.</summary>
    public void EraseSome()
    {
        var children = brushContainer.Children;
        for (var k = 0; k < 10 && children.Count > 0; k++)
        {
            var last = children[^1];
            decals.Remove(last);
            last.DestroyNow();
            brushCounter--;
        }
    }

    public void DeleteCurrentDecal()
    {
        if (decals.Count > 0)
        {
            decals.RemoveAt(decals.Count - 1);
        }

        currentDecal?.DestroyNow();
        currentDecal = decals.Count > 0 ? decals[^1] : null;
    }

    /// <summary>Removes the strokes. What was baked stays.</summary>
    public void ClearAll()
    {
        brushCounter = 0;
        brushContainer.DestroyChildren();
    }

    /// <summary>Flattens the strokes into the base image, and returns it.</summary>
    public Texture SaveTexture()
    {
        brushCounter = 0;
        if (!canvasCam.Enabled)
        {
            // Nothing was painted yet, so the canvas was never drawn: it is drawn now, as the camera would have.
            canvasCam.Render();
        }

        var baked = canvasTexture.Read();
        ShowBase(baked);
        brushContainer.DestroyChildren();
        decals.Clear();
        After(0.1f, () => saving = false);
        return baked;
    }

    /// <summary>An empty canvas.</summary>
    public void LoadTexture()
    {
        textureToLoad = null;
        brushCounter = 0;
        brushContainer.DestroyChildren();
        decals.Clear();
        ShowBase(null);
    }

    public void LoadChanges() => LoadTexture();

    public void RamkaDragger(Vector3 pos, Vector3 scale, float rot) => (ramkaPos, ramkaScale, rotZ) = (pos, scale, rot);

    protected override void OnCreate()
    {
        brushColor = new Color(1, 0, 0, 1);
        textex = new Texture(canvasTexture.Width, canvasTexture.Height);
        LoadTexture();
    }

    /// <summary>The canvas and the base pictures are the painter's alone, so they leave the device with it.</summary>
    protected override void OnDestroy()
    {
        ShowBase(null);
        canvasTexture.Dispose();
    }

    protected override void OnFrame()
    {
        if (Input.Fingers.IsEmpty)
        {
            brushCursor.Owner.Active = false;
            return;
        }

        var finger = Input.Fingers[0];
        if (finger.Phase == FingerPhase.Pressed && CanvasPoint(finger.Position) is not null)
        {
            isActivity = true;
        }

        if (finger.Phase == FingerPhase.Lifted)
        {
            if (isActive && mode == Painter_BrushMode.DECAL)
            {
                DoAction(finger.Position);
            }

            isActivity = false;
            MoveCursor(finger.Position);
            brushCursor.Owner.Active = false;
            return;
        }

        if (!isActive)
        {
            brushCursor.Owner.Active = false;
            return;
        }

        if (mode == Painter_BrushMode.PAINT && isActivity)
        {
            DoAction(finger.Position);
        }

        MoveCursor(finger.Position);
        brushCursor.Owner.Active &= isActivity;
    }

    /// <summary>Where the pointer meets the painted surface, in the canvas camera's square.</summary>
    private Vector2? CanvasPoint(Vector2 screenPoint)
    {
        var ray = sceneCamera.ScreenToRay(screenPoint);
        if (World3D.Ray(ray, RayLength, raycastLayer) is not { Collider: MeshCollider3D { Mesh: not null } } hit)
        {
            return null;
        }

        var s = canvasCam.OrthographicSize;
        return new Vector2(hit.Uv.X - s, hit.Uv.Y - s);
    }

    private void DoAction(Vector2 screenPoint)
    {
        if (saving)
        {
            return;
        }

        if (CanvasPoint(screenPoint) is { } p)
        {
            var mark = mode == Painter_BrushMode.PAINT ? Stroke() : Decal();
            brushColor = brushColor with { A = brushSize * 2 };
            var placed = brushContainer.Add(mark.Owner);
            placed.LocalPosition = new Vector3(p.X, p.Y, brushCounter * -0.0001f);
            placed.LocalScale = new Vector3(brushSize);
        }

        if (++brushCounter >= MAX_BRUSH_COUNT)
        {
            brushCursor.Owner.Active = false;
            saving = true;
            After(0.1f, () => SaveTexture());
        }
    }

    private SpriteRenderer Stroke()
    {
        var stroke = brushPrefab();
        stroke.Color = brushColor;
        return stroke;
    }

    private SpriteRenderer Decal()
    {
        var decal = decalPrefab();
        if (decalArt is not null)
        {
            decal.Art = decalArt;
        }

        decals.Add(decal.Owner);
        currentDecal = decal.Owner;
        return decal;
    }

    // A base that is replaced is shown nowhere else, so its pixels and its copy on the device are freed at once.
    private void ShowBase(Texture? picture)
    {
        if (shownBase is { } shown && shown != picture)
        {
            shown.Dispose();
        }

        baseMaterial.MainTexture = shownBase = picture;
    }

    private void MoveCursor(Vector2 screenPoint)
    {
        if (saving || CanvasPoint(screenPoint) is not { } p)
        {
            brushCursor.Owner.Active = false;
            return;
        }

        brushCursor.Owner.Active = true;
        brushCursor.Owner.Position = new Vector3(p.X, p.Y, 0) + brushContainer.Position;
    }
}
