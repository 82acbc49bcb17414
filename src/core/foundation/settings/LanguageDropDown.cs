/*
 * Assembles a head row, a hidden list below it and the component that drives them. The component
 * is handed out and not added here, so the caller must place it in the scene, as the settings
 * window does in its root.
 */
namespace SlimeToy.Core;

/// <summary>Builds the drop-down of flags.</summary>
internal static class LanguageDropDown
{
    private const float Width = 324;

    // 48 pixels in the window as it opens.
    private const float RowHeight = 96;

    public static Widget Build(out Pet.LanguageChangerWidget changer)
    {
        // The background's pivot is its top edge, set at 48, the top of the head row. The
        // component adds 96 for the second button, so it grows from 96 to 192 downwards, behind
        // both rows. The grid starts one row lower, at -96.
        var list = new Widget("language.list",
            Box("background").Pivoted(0.5f, 1).At(0, RowHeight / 2).Keep(out var background),
            new Grid("rows", Row("language.other", out var other)) { CellSize = new(Width, RowHeight), LineLimit = 1 }
                .At(0, -RowHeight)
                .Keep(out var grid));
        var arrow = Kit.Image("arrow", Icons.Down, 36).Tinted(Tone.Violet.Base).At(Width / 2 - 36, 0);
        var head = Row("language", out var current).With(arrow);
        // Makes the head toggle the list; the other row keeps false and selects.
        current.listButton = true;
        // Buttons and languages are paired in sorted order, so a further language needs a further
        // row. The current one sorts as 0: with Russian active, Russian takes the head and
        // English, at 1, the row below.
        changer = new Pet.LanguageChangerWidget
        {
            rowHeight = RowHeight,
            languagesContainer = list.Hidden(),
            languagesGrid = grid,
            listBgWidget = background,
            arrowSprite = arrow,
            arrowOnIcon = Icons.Up,
            arrowOffIcon = Icons.Down,
            buttons = [current, other],
            languages =
            [
                new() { language = SystemLanguage.English, icon = Pictures.FlagEnglish, sort = 1 },
                new() { language = SystemLanguage.Russian, icon = Pictures.FlagRussian, sort = 2 },
            ],
        };
        return new Widget("drop-down", Box("face"), list, head).Sized(Width, RowHeight);
    }

    private static Sprite Box(string name) =>
        new Sprite(name, Surfaces.Rounded(36),
                new Sprite("rim", Surfaces.Frame(36, 5)).Tinted(Tone.Violet.Light).FillingParent())
            .Sized(Width, RowHeight);

    private static ClickyButton Row(string name, out Pet.LanguageButton button)
    {
        // Positions count from the row's centre, so 54 from the left edge is 54 - 162 = -108.
        var flag = Kit.Image("flag", null, 68).At(54 - Width / 2, 0);
        var caption = Kit.Text("caption", "", 36, 166).LeftAligned().At(20, 0);
        button = new Pet.LanguageButton { flagIcon = flag, nameLabel = caption };
        return Kit.PlainButton(name, Width, RowHeight, null, flag, caption, button);
    }
}
