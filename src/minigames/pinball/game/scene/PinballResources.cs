/*
 * Binds resource paths to factories, so that settings, palettes, table parts, boards and balls are
 * built when a path is loaded. Register does the settings first, then RegisterStyle for each
 * style, then the balls, the menu, the GUI templates and the sounds. Board descriptions are read
 * during registration, and the factories keep what was read.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>Registers the pinball's resources by path: settings, palettes, style parts, boards and balls.</summary>
public static class PinballResources
{
    /// <summary>
    /// MenuScene.Register loops over these names too, but MenuScene.Build loads its three
    /// backgrounds by literal name, so a renamed style must change there as well.
    /// </summary>
    public static readonly string[] Styles = ["wood", "steam", "neon"];

    public static void Register()
    {
        Templates.Register(DataGameDefines.ResourcePath, DataGameDefines.Authored);
        foreach (var style in Styles)
        {
            RegisterStyle(style);
        }

        Templates.Register("balls/ball", BallTemplate.Build);
        PinballBalls.Register();
        MenuScene.Register();

        GuiTemplates.Register();
        SoundPlayer.Register(PinballSounds.All);
    }

    private static void RegisterStyle(string style)
    {
        var look = StyleLook.Of(style);
        var folder = "styles/" + style + "/";
        Templates.Register(PaletteStyle.PathOf(style), () => Palette(look));
        for (var lower = 0; lower < BoardShape.Lowers.Count; lower++)
        {
            // A local per pass, because the factories run later: a lambda using lower itself would
            // share the loop's one variable and see its final value, Lowers.Count.
            var table = BoardShape.Lowers[lower];
            Templates.Register(folder + ObjectLoader.OfLower("Slopes", lower), () => StyleParts.Slopes(look, table));
            Templates.Register(folder + ObjectLoader.OfLower("Flippers", lower), () => StyleParts.Flippers(look, table));
        }

        Templates.Register(folder + "Brick", () => StyleParts.Brick(look));
        if (style == "steam")
        {
            Templates.Register(folder + "SteamTimer", StyleParts.SteamTimer);
        }

        var blots = StyleParts.BlotShapes.ToList();
        for (var i = 0; i < blots.Count; i++)
        {
            var splash = blots[i];
            // Paths count from 1, so the first shape is Blots/blot_1.
            Templates.Register(folder + "Blots/blot_" + (i + 1).ToString(CultureInfo.InvariantCulture), () => Bolt.Template(splash));
        }

        foreach (var board in BoardDescription.ReadStyle(style))
        {
            Templates.Register(ObjectLoader.LevelPath(style, board.Level), () => LevelParts.Level(board));
            Templates.Register(ObjectLoader.CellsPath(style, board.Level), () => LevelParts.Cells(board));
        }
    }

    /// <summary>
    /// Throws InvalidOperationException if no entry of the style list has the look's style as its
    /// text.
    /// </summary>
    private static PaletteStyle Palette(StyleLook look) => new()
    {
        typeStyle = Core.Q.Data.styleList.styleList.First(style => style._text == look.Style),
        nameStyle = look.Style,
        backSprite = TableArt.Of(look),
        ballPointView = PieceArt.LaunchMark,
        color1 = StyleLook.Paint("green"),
        color2 = StyleLook.Paint("yellow"),
        color3 = StyleLook.Paint("red"),
        colorFont = look.Rail,
    };
}
