namespace SlimeToy.Host;

/// <summary>
/// A round brush that stamps colour into a texture's pixels: full strength inside its hard core, fading to nothing
/// at its rim. Texture coordinates run from (0, 0) at the bottom left to (1, 1), and wrap around.
/// </summary>
public sealed record PaintBrush(float Radius, Color Color, float Hardness = 0.5f)
{
    /// <summary>Stamps the brush at a texture coordinate, with the radius a fraction of the texture's width.</summary>
    public void Stamp(Texture texture, Vector2 uv)
    {
        var (width, height) = (texture.Width, texture.Height);
        var centre = new Vector2(Wrap(uv.X) * width, Wrap(uv.Y) * height);
        var reach = Radius * width;
        var core = reach * Math.Clamp(Hardness, 0, 1);
        var (left, right) = ((int)MathF.Floor(centre.X - reach), (int)MathF.Ceiling(centre.X + reach));
        var (bottom, top) = ((int)MathF.Floor(centre.Y - reach), (int)MathF.Ceiling(centre.Y + reach));
        if (reach * 2 >= Math.Max(width, height))
        {
            (left, right, bottom, top) = (0, width - 1, 0, height - 1);
        }

        var pixels = texture.Pixels;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                if (distance > reach && reach * 2 < Math.Max(width, height))
                {
                    continue;
                }

                var strength = distance <= core ? 1 : 1 - (distance - core) / Math.Max(reach - core, 1e-3f);
                ref var pixel = ref pixels[Maths.Wrap(y, height) * width + Maths.Wrap(x, width)];
                pixel = Color.Lerp(pixel, Color with { A = 1 }, Maths.Clamp01(strength) * Color.A);
            }
        }

        texture.MarkChanged();
    }

    private static float Wrap(float value) => value - MathF.Floor(value);
}
