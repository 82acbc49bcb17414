/*
 * Bakes one tiling texture for each relief on first request and keeps it. Paint embosses the
 * recipe's height field, lays bubbles over it and then sets flecks. A pixel holds the downhill
 * lean in red and green, the tone in blue and the glitter in alpha. Bubbles and flecks are placed
 * by seeded noise, so a relief comes out the same each time.
 */
using System.Runtime.CompilerServices;

namespace SlimeToy.Core;

/// <summary>The slime shader's maps of fine relief, with their air bubbles and glitter flecks.</summary>
public static class ReliefMaps
{
    /// <summary>
    /// A power of two, because Field and PixelAt wrap coordinates by masking with Size - 1.
    /// </summary>
    private const int Size = 512;
    private const int Flecks = 1900;

    /// <summary>
    /// Indexed by the enum's number, so Relief must count up from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Texture>[] maps =
        [.. Enum.GetValues<Relief>().Select(relief => new Lazy<Texture>(() => Paint(relief)))];

    public static Texture Of(Relief relief) => maps[(int)relief].Value;

    /// <summary>Packs a lean and a tone, each from -1 to 1, into a pixel without glitter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Encode(Vector2 lean, float tone)
    {
        Vector3 bytes = Vector3.ClampNative(new Vector3(lean, tone), -Vector3.One, Vector3.One) * 127;
        // Puts 0 at 128 and makes the cast round to nearest: -1 gives 1, and 1 gives 255.
        bytes += new Vector3(128.5f);
        return new Color32((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, 0);
    }

    private static Texture Paint(Relief relief)
    {
        ReliefRecipe recipe = Reliefs.Recipe(relief);
        Color32[] pixels = Emboss(recipe);
        for (int i = 0; i < recipe.Bubbles; i++)
        {
            AddBubble(pixels, i);
        }

        // Flecks come last, since a bubble's zero alpha would blend them away.
        for (int i = 0; i < Flecks; i++)
        {
            AddFleck(pixels, i);
        }

        return new Texture(Size, Size, pixels) { Name = relief.ToString(), Wrap = TextureWrap.Repeat };
    }

    private static Color32[] Emboss(ReliefRecipe recipe)
    {
        var heights = new Field(Size, recipe.Height);
        float average = heights.Average();
        var pixels = new Color32[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Size);
            // Taking off the average centres the tone on 0, so a relief does not shift the overall
            // brightness.
            pixels[i] = Encode(heights.Lean(x, y) * recipe.Depth, (heights[x, y] - average) * recipe.Tone);
        }
        return pixels;
    }

    private static void AddBubble(Color32[] pixels, int number)
    {
        Vector2 centre = Noise.Direction(number, 0, 50) * Size;
        Vector2 luck = Noise.Direction(number, 1, 50);
        float radius = 5 + 8 * luck.X * luck.X;
        int reach = (int)radius + 1;
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                Vector2 offset = new Vector2(x, y) / radius;
                // The limits run backwards, so cover falls from 1 to 0 across the rim: at radius
                // 5, from 4.3 to 5.7 pixels, within the reach of 6.
                float cover = Curves.Ramp(1 + 0.7f / radius, 1 - 0.7f / radius, offset.Length());
                Color bubble = Encode(offset * 0.85f, 0.08f + 0.3f * offset.LengthSquared());
                ref Color32 pixel = ref PixelAt(pixels, (int)centre.X + x, (int)centre.Y + y);
                pixel = Color.Lerp(pixel, bubble, cover);
            }
        }
    }

    // Most flecks are one dim pixel; the brightest few spill into their neighbours.
    private static void AddFleck(Color32[] pixels, int number)
    {
        Vector2 place = Noise.Direction(number, 0, 51) * Size;
        (int x, int y) = ((int)place.X, (int)place.Y);
        float luck = (float)number / Flecks;
        // Cubing keeps the bulk dim: fleck 950 gets 71, the last one 254. Brightness grows with
        // the number, so the brighter fleck wins an overlap.
        byte brightness = (byte)(45 + 210 * luck * luck * luck);
        for (int i = 0; i < (luck > 0.88f ? 4 : 1); i++)
        {
            ref Color32 pixel = ref PixelAt(pixels, x + i % 2, y + i / 2);
            pixel = pixel with { A = brightness };
        }
    }

    private static ref Color32 PixelAt(Color32[] pixels, int x, int y) =>
        ref pixels[(x & (Size - 1)) + (y & (Size - 1)) * Size];
}
