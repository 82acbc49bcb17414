namespace SlimeToy.PaintPop;

/// <summary>The floating road that the stations stand on.</summary>
internal static class Lane
{
    private const float Width = 1.1f;
    private const float Start = -4;
    private const float Length = 18;
    private const float Middle = Start + Length / 2;

    private static readonly Lazy<Texture[]> Textures = new(() =>
    [
        Pattern(uv => MathF.Sin(uv.X * MathF.Tau) * MathF.Sin(uv.Y * MathF.Tau)),
        Pattern(uv => MathF.Sin((uv.Y + MathF.Abs(uv.X - 0.5f)) * MathF.Tau)),
        Pattern(uv => 6 * (0.3f - Vector2.Distance(uv, new Vector2(0.5f)))),
        Pattern(uv => MathF.Sin(uv.Y * MathF.Tau + MathF.Sin(uv.X * MathF.Tau))),
    ]);

    private static readonly Lazy<Mesh> Rails = new(BuildRails);

    /// <summary>Checks, chevrons, dots and waves, in greys for the level's colour to tint.</summary>
    public static Texture[] Patterns => Textures.Value;

    public static SceneObject Build(PaintPopMaterials materials)
    {
        materials.Floor.Tiling = new Vector2(3, 3 * Length / Width);

        // Drawn after what stands on it, so that its hidden pixels are not shaded.
        materials.Floor.Queue = RenderQueue.Opaque + 1;
        var ground = new Box3D(new Vector3(Width, 0, Length));
        return new SceneObject(
            "lane",
            new SceneObject("ground", ground) { Layer = Sizes.GroundLayer },
            Toy.Shape("floor", Meshes.Floor(Width, Length), materials.Floor),
            Toy.Shape("rails", Rails.Value, Toy.Plastic(Color.White))).At(0, 0, Middle);
    }

    /// <summary>Light where the shape is above 0.</summary>
    private static Texture Pattern(Func<Vector2, float> shape)
    {
        var grey = Color.Hex(0xd9d9d9);
        var texture = Texture.Paint(128, 128, uv => Color.Lerp(grey, Color.White, 0.5f + 10 * shape(uv)));
        (texture.Wrap, texture.Mipmaps) = (TextureWrap.Repeat, true);
        return texture;
    }

    // Sticks of rock, in pieces of white and pink.
    private static Mesh BuildRails()
    {
        const float PieceLength = 0.25f;
        var piece = Meshes.Lathe([new(0.055f, 0), new(0.055f, PieceLength)], segments: 10);
        var rails = new MeshBuilder();
        for (var i = 0; i < Length / PieceLength; i++)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var place = new Vector3(side * Width / 2, 0.01f, i * PieceLength - Length / 2);
                rails.Add(piece, place, i % 2 == 0 ? Palette.Panel : Tone.Pink.Base, new Vector3(90, 0, 0));
            }
        }

        return rails.Build("rails");
    }
}
