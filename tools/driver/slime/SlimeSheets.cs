using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>Contact sheets of the slime's content, each a scene of its own.</summary>
internal static class SlimeSheets
{
    [DeveloperScene("slime-jars")]
    public static SceneObject[] Jars() =>
        Sheet(columns: 10, SlimeLooks.All.Except(SlimeLooks.Maker).Select(look => look.Jar));

    [DeveloperScene("slime-maker")]
    public static SceneObject[] Maker() => Sheet(columns: 6,
    [
        .. SlimeLooks.Maker.Select(look => look.Swatch),
        .. MakerPalette.Gradients.Select(gradient => gradient.Filling),
        SlimeLooks.Maker[3].Filling,
        SlimeJar.Glass(Tone.Pink),
    ]);

    [DeveloperScene("slime-items")]
    public static SceneObject[] Items() =>
        Sheet(columns: 8, [.. Templates.LoadAll<Art>(Stickers.Path), .. Templates.LoadAll<Art>(Charms.PicturesPath)]);

    private static SceneObject[] Sheet(int columns, IEnumerable<Art> pictures)
    {
        var cell = (float)Screen.Width / columns;
        var first = new Vector2(cell - Screen.Width, Screen.Height - cell) / 2;
        var sprites = pictures.Select((art, index) =>
        {
            var size = art.Size * (0.92f * cell / art.Size.X);
            var place = first + cell * new Vector2(index % columns, -(index / columns));
            return new Sprite(art.Name, art).Sized(size.X, size.Y).At(place.X, place.Y);
        });
        return [new Widget("sheet", [Kit.Background(), .. sprites])];
    }
}
