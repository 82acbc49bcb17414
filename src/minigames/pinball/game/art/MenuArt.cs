/*
 * Fills a 540 by 960 picture with a shade of the style's backdrop, then lays a staggered grid of
 * one faint figure over it, chosen by the style's name.
 */
namespace SlimeToy.Pinball;

/// <summary>The menu's backgrounds: the style's colours behind a pattern of its own.</summary>
public static class MenuArt
{
    public static Art Back(StyleLook look) => Art.Drawn("pinball/menu-" + look.Style, new Vector2(540, 960), canvas =>
    {
        canvas.Box(0, 0, 540, 960, 0, new Shade(look.Backdrop.Lighter(0.25f), look.Backdrop));
        for (var row = 0; row < 12; row++)
        {
            for (var column = 0; column < 7; column++)
            {
                // Odd rows shift by 42, half the 84 pitch, and their last column lands on 6 * 84 +
                // 42 = 546, just past the right edge.
                var x = column * 84 + (row % 2) * 42;
                var y = row * 84 + 20;
                switch (look.Style)
                {
                    case "steam":
                        canvas.Stroke($"M{x - 14} {y}a14 14 0 1 0 28 0a14 14 0 1 0 -28 0", 5, look.Rail.WithAlpha(0.12f));
                        break;
                    case "neon":
                        canvas.Stroke($"M{x - 12} {y + 10}L{x} {y - 12}L{x + 12} {y + 10}z", 4, look.Accent.WithAlpha(0.2f), blur: 2);
                        break;
                    // Wood comes here, as does a style without a case of its own.
                    default:
                        canvas.Disc(x, y, 8, look.Rail.WithAlpha(0.1f));
                        break;
                }
            }
        }
    });
}
