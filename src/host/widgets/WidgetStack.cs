using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>The widgets that are in view, from back to front. It is gathered from the scenes for each use.</summary>
internal sealed class WidgetStack
{
    private const float Invisible = 1f / 512;

    /// <summary>Outlines and shadows reach this far beyond a widget's rectangle.</summary>
    private const float Fringe = 32;

    private readonly List<ShownWidget> shown = [];

    // The depth is in the upper half of a key and the index into shown in the lower, which makes the sort stable.
    private readonly List<long> order = [];

    private bool isForDrawing;

    // The tree that a rehearsal paints, which alone is gathered meanwhile.
    private Widget? rehearsed;

    /// <summary>Objects that are left out of drawing, with everything below them.</summary>
    public List<SceneObject> Concealed { get; } = [];

    public int Count => order.Count;

    public ref readonly ShownWidget this[int index] => ref CollectionsMarshal.AsSpan(shown)[(int)order[index]];

    public void Gather(bool forDrawing = false) => Gather(forDrawing, Matrix4x4.Identity);

    private void Gather(bool forDrawing, Matrix4x4 view)
    {
        isForDrawing = forDrawing;
        shown.Clear();
        order.Clear();
        if (rehearsed is not null)
        {
            Visit(rehearsed, new Inherited(0, 1, Matrix3x2.Identity, view, null, true));
            order.Sort();
            return;
        }

        for (var scene = 0; scene < Scenes.All.Count; scene++)
        {
            var roots = Scenes.All[scene].Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                Visit(roots[i], new Inherited(0, 1, Matrix3x2.Identity, Matrix4x4.Identity, null, Blocks: true));
            }
        }

        order.Sort();
    }

    /// <summary>The frontmost widget that takes the pointer at a point of widget space.</summary>
    public Widget? TopAt(Vector2 point)
    {
        Gather();
        for (var i = Count - 1; i >= 0; i--)
        {
            if (this[i].Blocks && this[i].Widget.TakesPointer && this[i].Covers(point))
            {
                return this[i].Widget;
            }
        }

        return null;
    }

    public void Draw(RenderView view)
    {
        Gather(forDrawing: true);
        var painter = Painter.Shared;
        painter.Begin(view);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var item = ref this[i];
            painter.Transform = item.Matrix;
            painter.Alpha = item.Alpha;
            painter.Clip = item.Clip;
            item.Widget.PaintWith(painter);
        }

        painter.End();

        // A scene's first frames have art enough of their own to rasterise.
        if (Rehearsals.HaveUnpainted && Engine.Current.Stage.FramesSinceLoading > 1)
        {
            PaintRehearsals(painter, view);
        }
    }

    // Every widget of the tree is painted in full, as though nothing covered, faded or clipped it, since each of
    // them may be shown so, within what is left of the frame's time for new art; what is left over is painted in the
    // frames that follow.
    private void PaintRehearsals(Painter painter, RenderView view)
    {
        painter.Begin(view);
        painter.Dry = true;
        try
        {
            Rehearsals.PaintUnpainted((tree, scale) =>
            {
                var leftOver = painter.Rasters.LeftOver;
                rehearsed = tree;
                Gather(forDrawing: true, Matrix4x4.CreateScale(scale));
                for (var i = 0; i < Count; i++)
                {
                    painter.Transform = this[i].Matrix;
                    (painter.Alpha, painter.Clip) = (1, null);
                    this[i].Widget.PaintWith(painter);
                }

                return painter.Rasters.LeftOver == leftOver;
            });
        }
        finally
        {
            (rehearsed, painter.Dry) = (null, false);
            shown.Clear();
            order.Clear();
        }
    }

    private static bool IsInView(Rect extent, in Matrix4x4 matrix, Rect? clip)
    {
        if (extent.IsEmpty)
        {
            return true;
        }

        var box = Boxes.Transform(extent, matrix);
        return !box.IsEmpty && box.Grown(Fringe).Overlaps(clip ?? WidgetSpace.Bounds);
    }

    private void Visit(SceneObject item, Inherited inherited)
    {
        if (item == rehearsed)
        {
            Add(rehearsed, ref inherited);
        }
        else if (!item.Active || (isForDrawing && Concealed.Contains(item)))
        {
            return;
        }
        else if (item is Widget widget)
        {
            inherited.Alpha *= rehearsed is null ? Math.Clamp(widget.Alpha, 0, 1) : 1;
            if (inherited.Alpha < Invisible)
            {
                return;
            }

            Add(widget, ref inherited);
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Visit(item.Children[i], inherited);
        }
    }

    private void Add(Widget widget, ref Inherited inherited)
    {
        inherited.Depth += widget.Depth;
        inherited.Blocks &= widget.BlocksPointer;
        if (widget.Camera is { } camera && WidgetSpace.Shows(camera))
        {
            inherited.View = WidgetSpace.View(camera);
        }

        if (isForDrawing && widget.Squeeze != Vector2.One)
        {
            var centre = Vector3.Transform(widget.Position, inherited.View);
            inherited.Squeeze = Matrix3x2.CreateScale(widget.Squeeze, new Vector2(centre.X, centre.Y)) * inherited.Squeeze;
        }

        var matrix = widget.WorldMatrix * inherited.View * new Matrix4x4(inherited.Squeeze);
        if (IsInView(widget.Extent, matrix, inherited.Clip))
        {
            order.Add(((long)inherited.Depth << 32) + shown.Count);
            shown.Add(new ShownWidget(widget, matrix, inherited.Alpha, inherited.Clip, inherited.Blocks));
        }

        if (widget.Clips)
        {
            inherited.Clip = Boxes.Transform(widget.Bounds, matrix).Intersect(inherited.Clip ?? WidgetSpace.Bounds);
        }
    }

    private record struct Inherited(int Depth, float Alpha, Matrix3x2 Squeeze, Matrix4x4 View, Rect? Clip, bool Blocks);
}
