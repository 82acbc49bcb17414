/*
 * Builds the pages up front and keeps them all in the scene; a tab only changes which one is
 * active. The pages array and the tabs list must keep the same order, as Show switches both by one
 * index.
 */
namespace SlimeToy.Driver;

/// <summary>The whole kit on a few pages, with a tab for each.</summary>
public static class KitGallery
{
    [DeveloperScene("gallery")]
    public static SceneObject[] Build()
    {
        (Art Picture, Widget Page)[] pages =
        [
            (Pictures.Gamepad, ControlsPage.Build()),
            (Pictures.Palette, ArtPages.Glyphs()),
            (MascotArt.Of(), ArtPages.Colour()),
            (Pictures.Jar, ShopPage.Build()),
            (Pictures.Gift, DialogsPage.Build()),
        ];
        var tabs = new List<TabButton>();
        tabs.AddRange(pages.Select((each, index) =>
            Kit.BarTab($"page.{each.Page.Name}", each.Picture, each.Page.Name, () => Show(index))));
        // Has to come after the tabs are added, since Show reads tabs[i] for each page. It leaves
        // the first page active and the others off.
        Show(0);

        var bar = Kit.Panel("bar", 1080, 320, Kit.Row("tabs", 16, [.. tabs]).At(0, 50)).At(0, -900);
        return [HubServices.Build(), Kit.Background(), .. pages.Select(each => each.Page), bar];

        void Show(int chosen)
        {
            for (int i = 0; i < pages.Length; i++)
            {
                pages[i].Page.Active = tabs[i].Selected = i == chosen;
            }
        }
    }
}
