using Silk.NET.OpenGL;

namespace SlimeToy.Host;

/// <summary>The depth of the casters as the light sees them. It is fitted around them anew for each camera.</summary>
internal sealed class ShadowMap
{
    public const int Size = 512;

    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly RenderView lightView = new();
    private readonly GpuHandle depth = new(GpuObjectKind.Texture);
    private readonly GpuHandle framebuffer = new(GpuObjectKind.Framebuffer);
    private readonly Material depthOnly =
        new(new Shader(Shader.MeshVertex, "host/graphics/shaders/depth.frag") { Batches = true });

    public unsafe ShadowMap()
    {
        var gl = Gpu.Gl;
        Bind(0);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gpu.DrawTo(Surface);
        Attachments.AddTexture(FramebufferAttachment.DepthAttachment, depth.Id);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 Matrix => lightView.ViewProjection;

    /// <summary>The width in the world of one of its pixels.</summary>
    public float PixelSpan { get; private set; }

    private Surface Surface => new(framebuffer.Id, new PixelRect(0, 0, Size, Size));

    public void Bind(int unit)
    {
        Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gpu.Gl.BindTexture(Target, depth.Id);
    }

    public void Draw(Light light, List<(MeshRenderer Renderer, Bounds Bounds)> casters)
    {
        Fit(light.Owner.Rotation, casters);
        Gpu.DrawTo(Surface);
        Gpu.Clear(null, depth: true);
        foreach (var (caster, _) in casters)
        {
            for (var part = 0; part < caster.Mesh?.SubMeshCount; part++)
            {
                caster.DrawWith(depthOnly, lightView, part);
            }
        }

        Gpu.Flush();
    }

    private void Fit(Quaternion rotation, List<(MeshRenderer Renderer, Bounds Bounds)> casters)
    {
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var box = casters[0].Bounds.Transformed(toLight);
        foreach (var (_, bounds) in casters)
        {
            box = box.Union(bounds.Transformed(toLight));
        }

        // The width goes in steps and the centre by whole pixels, so that edges do not crawl as things move. The margin
        // keeps the border empty: everything beyond it reads the border, and is lit.
        var needed = MathF.Max(MathF.Max(box.Size.X, box.Size.Y) * 1.05f, 6);
        var width = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * 2) / 2);
        PixelSpan = width / Size;
        var centre = Vector3.Round(box.Centre / PixelSpan) * PixelSpan;
        var reach = box.Extents.Z + 1;
        var lens = new Lens(Orthographic: true, width / 2, Aspect: 1, Near: -reach, Far: reach);
        lightView.Aim(Vector3.Transform(centre, rotation), rotation, lens, Size, Size);
    }
}
