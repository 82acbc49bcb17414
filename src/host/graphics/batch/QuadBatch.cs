using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SlimeToy.Host;

/// <summary>Collects polygons for as long as they share a texture, and draws them in one call.</summary>
internal sealed class QuadBatch : IBatch
{
    private readonly Material premultiplied = NewMaterial();
    private readonly Material straight = NewMaterial().Set("_StraightAlpha", 1);
    private readonly Material custom = NewMaterial();
    private readonly VertexStream stream =
        new(VertexField.Position, VertexField.Uv, VertexField.Uv2, VertexField.Color32);

    // Kept outside the managed heap, so that a batch that grows a little each frame, as a long trail, leaves no
    // arrays behind.
    private readonly NativeList<Vertex> vertices = new();
    private readonly NativeList<int> indices = new();
    private RenderView view = null!;
    private (bool DepthTest, Stencil Stencil) tests;
    private Patch source;
    private bool isSeeThrough;

    /// <summary>Says where what follows is drawn.</summary>
    public void Aim(RenderView target, bool depthTest, Stencil stencil)
    {
        if (view != target || tests != (depthTest, stencil))
        {
            Flush();
            view = target;
            tests = (depthTest, stencil);
        }
    }

    public void Add(in Patch patch, ReadOnlySpan<Corner> polygon, float alpha, bool additive)
    {
        Gpu.Open(this);
        if (patch with { Area = source.Area } != source)
        {
            Flush();
            source = patch;
        }

        var first = vertices.Count;
        foreach (ref readonly var corner in polygon)
        {
            var color = Premultiply(corner.Color, alpha, additive);
            isSeeThrough |= color.A < byte.MaxValue;
            vertices.Add(new Vertex(corner.Position, patch.UvAt(corner.Point), corner.Place, color));
        }

        for (var last = first + 2; last < vertices.Count; last++)
        {
            indices.Add(first);
            indices.Add(last - 1);
            indices.Add(last);
        }
    }

    public void Flush()
    {
        if (indices.Count == 0)
        {
            return;
        }

        try
        {
            // A widget's own material may change its values from frame to frame, so its frame is drawn whole.
            if (Gpu.IsRecording && source.Material is null)
            {
                var (surface, scissor) = Gpu.Target;
                var bytes = MemoryMarshal.AsBytes(vertices.AsSpan());
                var state = new State(source with { Area = default }, tests.DepthTest, tests.Stencil, isSeeThrough);
                Gpu.Recorder!.AddQuads(this, state, view, surface, scissor, bytes, Unsafe.SizeOf<Vertex>(), indices.AsSpan());
                return;
            }

            ChooseMaterial().Bind(view);
            stream.Draw<Vertex>(vertices.AsSpan(), indices.AsSpan());
        }
        finally
        {
            vertices.Clear();
            indices.Clear();
            isSeeThrough = false;
        }
    }

    /// <summary>Draws a batch that a frame recorder held back, as it would have been drawn then.</summary>
    internal void Replay(in State state, RenderView target, ReadOnlySpan<byte> batchVertices, ReadOnlySpan<int> batchIndices)
    {
        var kept = (source, tests, isSeeThrough);
        (source, tests, isSeeThrough) = (state.Source, (state.DepthTest, state.Stencil), state.IsSeeThrough);
        try
        {
            ChooseMaterial().Bind(target);
            stream.Draw(MemoryMarshal.Cast<byte, Vertex>(batchVertices), batchIndices);
        }
        finally
        {
            (source, tests, isSeeThrough) = kept;
        }
    }

    private static Material NewMaterial() => new(Shader.Widget) { TwoSided = true, DepthWrite = false };

    // A premultiplied colour with no alpha adds light, so glows need no batch of their own.
    private static Color32 Premultiply(Color color, float fade, bool additive)
    {
        var alpha = Math.Clamp(color.A * fade, 0, 1);
        var channels = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One);
        var bytes = new Vector4(channels * alpha, additive ? 0 : alpha) * byte.MaxValue + new Vector4(0.5f);
        return new Color32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private Material ChooseMaterial()
    {
        var material = source.Material is null ? source.Alpha == PatchAlpha.Straight ? straight : premultiplied : Own();
        var isOpaque = source is { Alpha: PatchAlpha.Opaque, Mask: null, Material: null } && !isSeeThrough;
        if (source.Material?.MainTexture is null)
        {
            material.MainTexture = source.Texture == Texture.White ? null : source.Texture;
        }

        if (source.Alpha != PatchAlpha.Straight && material.MainTexture is { } raster)
        {
            raster.Filter = source.IsUnfiltered ? TextureFilter.Point : default;
        }

        if (source.Material?.Has("_Mask") != true)
        {
            material.Set("_Mask", source.Mask);
        }

        (material.DepthTest, material.Stencil) = tests;
        material.WritesColor = tests.Stencil.Mode != StencilMode.Write;
        material.Blend = !material.WritesColor ? BlendMode.Cutout : isOpaque ? BlendMode.Opaque : BlendMode.Transparent;
        return material;
    }

    /// <summary>What a batch's polygons share.</summary>
    internal readonly record struct State(Patch Source, bool DepthTest, Stencil Stencil, bool IsSeeThrough);

    // A widget's material brings its shader and values; the batch still decides the blending and the tests.
    private Material Own()
    {
        custom.CopyPropertiesFrom(source.Material!);
        (custom.TwoSided, custom.DepthWrite) = (true, false);
        if (!custom.Shader.IsForWidgets)
        {
            custom.Shader = Shader.Widget;
        }

        if (source.Alpha == PatchAlpha.Straight && !custom.Has("_StraightAlpha"))
        {
            custom.Set("_StraightAlpha", 1);
        }

        return custom;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector2 MaskUv, Color32 Color);
}
