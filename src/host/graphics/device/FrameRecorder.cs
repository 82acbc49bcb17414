using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>
/// Holds back the clears and batches of a window's frame, compares them with those of the frame before, and draws
/// them again only over the pixels that they change, on a picture that is kept from frame to frame. A software
/// rasteriser spends its time on pixels, and an idle screen where a few sparkles move changes few of them.
/// A frame that draws anything else, or that follows a change to a texture, is drawn in full as it goes.
/// </summary>
internal sealed class FrameRecorder
{
    // A pixel's colour depends on everything drawn over it, so a change is widened by a pixel for rounding.
    private const int Margin = 2;

    // Each redrawn area costs a pass over every triangle, so areas closer than this are drawn as one.
    private const int Gap = 8;
    private const int MostAreas = 12;

    // Past this share of the screen a frame is drawn in full, which costs one pass.
    private const float MostShare = 0.6f;

    private Frame shown = new();
    private Frame next = new();
    private long writesWhenShown = -1;
    private PixelRect shownSize;
    // What a frame holds grows with what it draws, so it is kept where growing leaves no garbage.
    private readonly NativeList<PixelRect> dirty = new();
    private readonly NativeList<int> firstInBucket = new();
    private readonly NativeList<int> nextInBucket = new();
    private readonly NativeList<bool> matched = new();
    private readonly NativeList<int> culled = new();

    /// <summary>Whether a batch is being held back now.</summary>
    public bool IsRecording { get; private set; }

    /// <summary>Whether held-back work is being drawn, which is no reason to stop holding back.</summary>
    public bool IsReplaying { get; private set; }

    /// <summary>The share of the screen that the last frame drew.</summary>
    public float LastShare { get; private set; } = 1;

    public void Begin(Surface frame)
    {
        next.Clear();
        next.Surface = frame;
        IsRecording = true;
    }

    /// <summary>Something that is not held back is about to be drawn: everything held back is drawn first, as it is.</summary>
    public void GiveUp()
    {
        if (!IsRecording)
        {
            return;
        }

        IsRecording = false;
        Replay(next, null);
        next.IsWhole = false;
    }

    public void AddClear(Surface surface, PixelRect? scissor, Color? color, bool depth) =>
        next.Operations.Add(new Operation(surface, scissor, null, default, null, 0, 0, 0, 0, color, depth));

    public void AddQuads(
        QuadBatch batch,
        in QuadBatch.State state,
        RenderView view,
        Surface surface,
        PixelRect? scissor,
        ReadOnlySpan<byte> vertices,
        int stride,
        ReadOnlySpan<int> indices)
    {
        var copy = next.TakeView();
        view.CopyTo(copy);
        var (firstByte, firstIndex) = (next.Bytes.Count, next.Indices.Count);
        next.Bytes.AddRange(vertices);
        next.Indices.AddRange(indices);
        var index = next.Operations.Count;
        next.Operations.Add(new Operation(
            surface, scissor, batch, state, copy, firstByte, vertices.Length, firstIndex, indices.Length, null, false));
        var stateKey = HashCode.Combine(surface, scissor, state, copy.ViewProjection);
        AddPolygons(index, stateKey, vertices, stride, indices, copy.ViewProjection, surface.Area);
    }

    /// <summary>Draws what was held back: where it differs from the frame shown, or all of it.</summary>
    /// <param name="writes">The device's count of writes to textures, which the frame shown may have sampled.</param>
    public void End(long writes)
    {
        if (!IsRecording)
        {
            (shown, next) = (next, shown);
            shown.IsWhole = false;
            LastShare = 1;
            return;
        }

        IsRecording = false;
        var canCompare = shown.IsWhole && writes == writesWhenShown && shownSize == next.Surface.Area && SameClears();
        var share = canCompare ? FindChanges() : 1;
        if (share >= MostShare)
        {
            Replay(next, null);
        }
        else
        {
            foreach (var area in dirty.AsSpan())
            {
                Replay(next, area);
            }
        }

        LastShare = share;
        next.IsWhole = true;
        (shown, next) = (next, shown);
        (writesWhenShown, shownSize) = (writes, shown.Surface.Area);
    }

    /// <summary>Forgets the frame shown, so that the next is drawn whole.</summary>
    public void Forget() => shown.IsWhole = false;

    private void AddPolygons(
        int operation,
        int stateKey,
        ReadOnlySpan<byte> vertices,
        int stride,
        ReadOnlySpan<int> indices,
        Matrix4x4 toClip,
        PixelRect area)
    {
        // A batch's polygons are fans: each of its triangles starts at its polygon's first corner.
        for (var start = 0; start < indices.Length;)
        {
            var first = indices[start];
            var end = start;
            var last = first;
            while (end < indices.Length && indices[end] == first)
            {
                last = Math.Max(last, Math.Max(indices[end + 1], indices[end + 2]));
                end += 3;
            }

            var bytes = vertices.Slice(first * stride, (last - first + 1) * stride);
            var hash = new HashCode();
            hash.Add(stateKey);
            hash.AddBytes(bytes);
            var box = Bounds(bytes, stride, toClip, area);
            var opBytes = next.Bytes.Count - vertices.Length;
            var opIndices = next.Indices.Count - indices.Length;
            next.Polygons.Add(new Polygon(
                hash.ToHashCode(), operation, opBytes + first * stride, bytes.Length, opIndices + start, end - start, box));
            start = end;
        }
    }

    private static PixelRect Bounds(ReadOnlySpan<byte> bytes, int stride, Matrix4x4 toClip, PixelRect area)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var at = 0; at + stride <= bytes.Length; at += stride)
        {
            var position = MemoryMarshal.Read<Vector3>(bytes[at..]);
            var clip = Vector4.Transform(new Vector4(position, 1), toClip);
            if (clip.W <= 1e-6f)
            {
                return area;
            }

            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var size = new Vector2(area.Width, area.Height) / 2;
        var (from, to) = ((low + Vector2.One) * size, (high + Vector2.One) * size);
        var left = (int)MathF.Floor(Math.Clamp(from.X, -1, area.Width + 1)) - Margin;
        var bottom = (int)MathF.Floor(Math.Clamp(from.Y, -1, area.Height + 1)) - Margin;
        var right = (int)MathF.Ceiling(Math.Clamp(to.X, -1, area.Width + 1)) + Margin;
        var top = (int)MathF.Ceiling(Math.Clamp(to.Y, -1, area.Height + 1)) + Margin;
        return new PixelRect(area.X + left, area.Y + bottom, right - left, top - bottom).Intersect(area);
    }

    private bool SameClears()
    {
        var (old, now) = (shown.Operations, next.Operations);
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < old.Count && old[i].Batch is not null)
            {
                i++;
            }

            while (j < now.Count && now[j].Batch is not null)
            {
                j++;
            }

            if (i == old.Count || j == now.Count)
            {
                return i == old.Count && j == now.Count;
            }

            var (a, b) = (old[i], now[j]);
            if (a.Surface != b.Surface || a.Scissor != b.Scissor || a.Color != b.Color || a.Depth != b.Depth)
            {
                return false;
            }

            (i, j) = (i + 1, j + 1);
        }
    }

    /// <summary>
    /// Gathers the areas where the two frames differ into <see cref="dirty"/>, and returns their share of the screen.
    /// A pixel looks the same where the same polygons cover it, in the same order.
    /// </summary>
    private float FindChanges()
    {
        dirty.Clear();
        var old = shown.Polygons.AsSpan();
        var mask = BucketsFor(old.Length) - 1;
        firstInBucket.Fill(mask + 1, -1);
        nextInBucket.Fill(old.Length, -1);
        matched.Fill(old.Length, false);
        var heads = firstInBucket.AsSpan();
        var chain = nextInBucket.AsSpan();
        for (var index = old.Length - 1; index >= 0; index--)
        {
            // Each bucket lists its polygons in the order in which they were drawn.
            ref var head = ref heads[old[index].Hash & mask];
            (chain[index], head) = (head, index);
        }

        var seen = matched.AsSpan();
        var latest = -1;
        foreach (ref readonly var polygon in next.Polygons.AsSpan())
        {
            var candidate = heads[polygon.Hash & mask];
            while (candidate >= 0 && (seen[candidate] || old[candidate].Hash != polygon.Hash || !Same(old[candidate], polygon)))
            {
                candidate = chain[candidate];
            }

            if (candidate >= 0)
            {
                seen[candidate] = true;
                if (candidate > latest)
                {
                    latest = candidate;
                    continue;
                }
            }

            // New, or drawn in another order among the others.
            AddDirty(polygon.Box);
        }

        for (var index = 0; index < old.Length; index++)
        {
            if (!seen[index])
            {
                AddDirty(old[index].Box);
            }
        }

        Gather();
        var screen = next.Surface.Area;
        var covered = 0f;
        foreach (var area in dirty.AsSpan())
        {
            covered += Area(area);
        }

        return covered / Math.Max(1, screen.Width * screen.Height);
    }

    private bool Same(in Polygon old, in Polygon now)
    {
        if (old.ByteLength != now.ByteLength)
        {
            return false;
        }

        var (a, b) = (shown.Operations[old.Operation], next.Operations[now.Operation]);
        var sameState = a.Surface == b.Surface && a.Scissor == b.Scissor && a.Batch == b.Batch && a.State == b.State
            && a.View!.ViewProjection == b.View!.ViewProjection;
        return sameState && shown.Bytes.Slice(old.FirstByte, old.ByteLength)
            .SequenceEqual(next.Bytes.Slice(now.FirstByte, now.ByteLength));
    }

    /// <summary>Adds an area where the frames differ, joined at once with any that it touches or lies close to.</summary>
    private void AddDirty(PixelRect box)
    {
        if (box.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < dirty.Count;)
        {
            var area = dirty[i];
            if (area.Union(box) == area)
            {
                return;
            }

            if (AreClose(area, box))
            {
                // The joined area may now reach one that was passed over.
                box = box.Union(area);
                dirty.RemoveAt(i);
                i = 0;
            }
            else
            {
                i++;
            }
        }

        dirty.Add(box);
    }

    private static bool AreClose(PixelRect a, PixelRect b) =>
        a.X - Gap < b.Right && b.X < a.Right + Gap && a.Y - Gap < b.Top && b.Y < a.Top + Gap;

    /// <summary>Joins the closest areas until a few are left; those that lay close were joined as they came.</summary>
    private void Gather()
    {
        while (dirty.Count > MostAreas)
        {
            var (bestI, bestJ, bestGrowth) = (0, 1, long.MaxValue);
            for (var i = 0; i < dirty.Count; i++)
            {
                for (var j = i + 1; j < dirty.Count; j++)
                {
                    var growth = Area(dirty[i].Union(dirty[j])) - Area(dirty[i]) - Area(dirty[j]);
                    if (growth < bestGrowth)
                    {
                        (bestI, bestJ, bestGrowth) = (i, j, growth);
                    }
                }
            }

            dirty[bestI] = dirty[bestI].Union(dirty[bestJ]);
            dirty.RemoveAt(bestJ);
        }
    }

    // A power of two, at least twice the polygons, so that most buckets hold one or none.
    private static int BucketsFor(int polygons) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, 2 * polygons));

    private static long Area(PixelRect area) => (long)area.Width * area.Height;

    private void Replay(Frame frame, PixelRect? only)
    {
        IsReplaying = true;
        try
        {
            for (var index = 0; index < frame.Operations.Count; index++)
            {
                var operation = frame.Operations[index];
                var scissor = operation.Scissor;
                if (only is { } area)
                {
                    scissor = (scissor ?? area).Intersect(area);
                    if (scissor.Value.IsEmpty)
                    {
                        continue;
                    }
                }

                ReadOnlySpan<int> indices = frame.Indices.Slice(operation.FirstIndex, operation.IndexCount);
                if (operation.Batch is not null && only is { } part)
                {
                    // What lies outside the area would be cut away anyway, and is left out before it costs anything.
                    indices = Overlapping(frame, index, part, operation.FirstIndex);
                    if (indices.IsEmpty)
                    {
                        continue;
                    }
                }

                Gpu.Replay(operation.Surface, scissor);
                if (operation.Batch is { } batch)
                {
                    batch.Replay(
                        operation.State,
                        operation.View!,
                        frame.Bytes.Slice(operation.FirstByte, operation.ByteLength),
                        indices);
                }
                else
                {
                    Gpu.ClearNow(operation.Color, operation.Depth);
                }
            }
        }
        finally
        {
            IsReplaying = false;
        }
    }

    /// <summary>The indices of an operation's polygons that overlap an area, counted from the operation's first.</summary>
    private ReadOnlySpan<int> Overlapping(Frame frame, int operation, PixelRect area, int firstIndex)
    {
        culled.Clear();
        var polygons = frame.Polygons.AsSpan();
        var all = frame.Indices.AsSpan();
        var at = frame.FirstPolygonOf(operation);
        for (; at < polygons.Length && polygons[at].Operation == operation; at++)
        {
            ref readonly var polygon = ref polygons[at];
            if (!polygon.Box.Intersect(area).IsEmpty)
            {
                culled.AddRange(all.Slice(polygon.FirstIndex, polygon.IndexCount));
            }
        }

        return culled.AsSpan();
    }

    private readonly record struct Operation(
        Surface Surface,
        PixelRect? Scissor,
        QuadBatch? Batch,
        QuadBatch.State State,
        RenderView? View,
        int FirstByte,
        int ByteLength,
        int FirstIndex,
        int IndexCount,
        Color? Color,
        bool Depth);

    private readonly record struct Polygon(
        int Hash, int Operation, int FirstByte, int ByteLength, int FirstIndex, int IndexCount, PixelRect Box);

    private sealed class Frame
    {
        private readonly List<RenderView> views = [];
        private int viewsUsed;

        public List<Operation> Operations { get; } = [];
        public NativeList<byte> Bytes { get; } = new();
        public NativeList<int> Indices { get; } = new();
        public NativeList<Polygon> Polygons { get; } = new();
        public Surface Surface { get; set; }

        /// <summary>Whether every pixel of the frame was drawn from what it holds.</summary>
        public bool IsWhole { get; set; }

        /// <summary>Where an operation's polygons begin among the frame's: they are kept in the order of operations.</summary>
        public int FirstPolygonOf(int operation)
        {
            var (low, high) = (0, Polygons.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = Polygons[middle].Operation < operation ? (middle + 1, high) : (low, middle);
            }

            return low;
        }

        public RenderView TakeView()
        {
            if (viewsUsed == views.Count)
            {
                views.Add(new RenderView());
            }

            return views[viewsUsed++];
        }

        public void Clear()
        {
            Operations.Clear();
            Bytes.Clear();
            Indices.Clear();
            Polygons.Clear();
            views.ForEach(view => view.Forget());
            viewsUsed = 0;
            IsWhole = false;
        }
    }
}
