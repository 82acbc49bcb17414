/*
 * Builds the tab bar and, in the same pass, fills the table through which BroSelect switches tabs
 * on and off. The local function Tab makes one button, attaches a TabMode to it and stores that
 * same object under its HubTab index. A click runs the matching method of BroSelect, which turns
 * every tab off and then its own on.
 */
namespace SlimeToy.Core;

/// <summary>Builds the bar of tabs at the bottom of the select screens.</summary>
internal static class TabBar
{
    private const float TabWidth = 148;
    private const float SlabHeight = 300;

    public static Widget Build(BroSelect select)
    {
        // The array must exist before the row is built, because each Tab call writes into it.
        // Indexes without a tab, such as 1, stay null, so readers have to check for that.
        select.tabs = new TabMode?[HubTab.Count];
        // Argument order sets the order in the row, not the HubTab number: Crystal has index 9 but
        // comes second.
        var row = Kit.Row(
            "row",
            0,
            Tab(HubTab.Slimes, "slimes", MascotArt.Of(Mood.Happy), select.ShowSelect_01)
                .Marked(NewBadges.AnyOf(SlimeShelves.Categories.SelectMany(shelf => shelf.LockIndexes))),
            Tab(HubTab.Crystal, "crystal", Pictures.Crown, select.ShowSelect_10, startsNew: true)
                .Marked(NewBadges.Category(Pet.LIA_ItemType.Slime, SlimeShelves.CrystalCategory)),
            Tab(HubTab.Mine, "mine", Pictures.Jar, select.ShowSelect_04)
                .Marked(NewBadges.Group(Pet.LIA_ItemType.MakeItem)),
            Tab(HubTab.Games, "games", Pictures.Gamepad, select.OpenSelectContainer).Marked(NewBadges.GamesTab()),
            Tab(HubTab.Paint, "paint", Pictures.Palette, select.OpenSelectContainer_Mode3),
            Tab(HubTab.Photo, "photo", Pictures.Camera, select.ShowSelect_05),
            Tab(HubTab.Fluid, "fluid", Pictures.Fluid, select.ShowSelect_11, startsNew: true));

        // Half the height is subtracted to put the slab's upper edge on SelectPage.Bottom: the
        // centre is -770 - 150 = -920.
        var slab = Kit.Panel("slab", Screen.Width, SlabHeight).At(0, SelectPage.Bottom - SlabHeight / 2);
        return new Widget("tab bar", slab, row.At(0, SelectPage.Bottom - 92));

        TabButton Tab(int index, string name, Art picture, Action open, bool startsNew = false)
        {
            var button = Kit.BarTab($"tab.{name}", picture, new Phrase($"hub/tab/{name}"), open, TabWidth);
            // The on and off pictures are the same; only a tab that starts as new gets a different
            // one, for its off state.
            return button.With(select.tabs[index] = new TabMode
            {
                sprite = button.Find<Sprite>(),
                spriteOn = picture,
                spriteOff = picture,
                useNewSprite = startsNew,
                newSpriteOn = picture,
                newSpriteOff = startsNew ? Twinkling(picture) : null,
            });
        }
    }

    private static TabButton Marked(this TabButton tab, Widget mark) => tab.With(mark.At(48, 66));

    private static Art Twinkling(Art picture) => Art.Drawn($"new tab {picture.Name}", new Vector2(100), canvas =>
    {
        // Later shapes cover earlier ones, so the picture goes first, and the white twinkle of 19
        // precedes the pink one of 16 at the same point to leave a white rim.
        canvas.Stamp(picture, 50, 50, 100);
        canvas.Twinkle(81, 19, 19, Color.White);
        canvas.Twinkle(81, 19, 16, Tone.Pink.Base);
        canvas.Twinkle(12, 12, 10, Tone.Sun.Base);
    });
}
