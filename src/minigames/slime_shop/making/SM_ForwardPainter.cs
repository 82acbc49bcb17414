/*
 * Casts a ray from the nozzle each frame while SM_PaintController reports full tilt. A hit on a
 * form part tells the slime its colour index at once, and a hit on a MeshPainter queues a Stroke
 * that PaintLater applies after the delay; other hits make a coloured splash. Painting and denting
 * are separate on landing: the texture is painted at a limited rate, while each stroke that fell
 * on the slime dents it.
 */
namespace SlimeMaker_Ksv;

/// <summary>At the paint tube's nozzle: the part under the stream counts as the colour at once, and the paint lands
/// on its texture a second later with a small dent.</summary>
public sealed class SM_ForwardPainter : Component
{
    public SM_MainController? mc;
    public PaintBrush brush = new(0.12f, Color.White, 0.55f);
    public int layerRaycast = World3D.AllLayers;
    public float delay = 1;
    public Color curBrushColor = Color.White;
    public float paintTime = 0.1666f;
    public float splashTime = 0.1666f;
    public SceneObject? splashPrefab;
    public SceneObject? splashesParent;
    public float splashTimeDestroy = 1;
    public float splashOffsetY = 0.1f;

    private float _paintTimer;
    private float _splashTimer;

    // Strokes on their way, each due a second after it left the tube, and the brush of the last colour that landed.
    private readonly Delayed<Stroke> strokes = new();
    /// <summary>
    /// Kept so that a new brush is made only when colour, radius or hardness changes, not for each
    /// stroke.
    /// </summary>
    private PaintBrush? tinted;

    protected override int Priority => SM_MainController.ToolPriority;

    protected override void OnFrame()
    {
        _paintTimer -= Clock.Delta;
        _splashTimer -= Clock.Delta;
        // Runs ahead of the tilt check, so paint in the air still lands after the tube is righted.
        while (strokes.TryTake(out var stroke))
        {
            PaintLater(stroke.Canvas, stroke.Hit, stroke.Color, stroke.OnSlime);
        }

        var ray = new Ray(Owner.Position, Owner.Forward);
        if (World3D.Ray(ray, float.PositiveInfinity, layerRaycast, false) is not { } hit)
        {
            return;
        }

        if (SM_PaintController.Instance is not { isSloped: true } paint)
        {
            return;
        }

        var canvas = hit.Collider.Owner.Get<MeshPainter>();
        var part = hit.Collider.Owner.Get<SM_FillingForm_Mesh>();
        if (part is not null)
        {
            SM_MainController.Instance?.slime?.SetColor(part.meshIndex, paint.curColorIndex);
        }

        if (canvas is not null)
        {
            // The stroke carries the colour it left with, so choosing another colour does not
            // change paint already falling.
            strokes.Send(new Stroke(canvas, hit, curBrushColor, part is not null), delay);
        }
        else if (_splashTimer <= 0)
        {
            Splashes.Spawn(this, splashPrefab, splashesParent, hit.Point, delay, splashOffsetY, splashTimeDestroy, curBrushColor);
            _splashTimer = splashTime;
        }
    }

    private void PaintLater(MeshPainter canvas, RayHit3D hit, Color color, bool onSlime)
    {
        // The timer is tested on landing, not on leaving the tube, which gives about six strokes a
        // second. The canvas is checked again because it may have been destroyed during the delay.
        if (_paintTimer <= 0 && canvas.OrNull() is not null)
        {
            _paintTimer = paintTime;
            if (tinted is null || tinted.Color != color || tinted.Radius != brush.Radius || tinted.Hardness != brush.Hardness)
            {
                tinted = brush with { Color = color };
            }

            canvas.Paint(hit, tinted);
            // Restart and Done appear once there is paint on a canvas.
            SM_PaintController.Instance?.btnRestart?.Active = true;
            SM_PaintController.Instance?.btnDone?.Active = true;
        }

        // Outside the timer check, so the dent follows the stream even when the texture skips this
        // stroke.
        if (onSlime)
        {
            SM_FillingFormController.Instance?.InkTouch(hit.Point);
        }
    }

    protected override void OnDisable() => strokes.Clear();

    private readonly record struct Stroke(MeshPainter Canvas, RayHit3D Hit, Color Color, bool OnSlime);
}
