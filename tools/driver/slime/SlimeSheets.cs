/*
 * Builds scenes that show many pieces of slime content at once, for looking over by eye. Three of
 * them only choose pictures and a column count, and Sheet lays those out as a grid of sprites on
 * one widget. Balls instead sets up a scene with its own camera and sun, where Ball stores a slime
 * under the ball's name and then makes the object of that name.
 */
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

    /// <summary>The player's slimes as mini-games show them, on balls.</summary>
    [DeveloperScene("slime-balls")]
    public static SceneObject[] Balls()
    {
        (int Texture, int Color, int Item)[] slimes =
            [(0, 0, 0), (3, 3, -1), (2, 30, -11), (18, 45, -1), (5, 4, 108), (36, 1, 130)];
        var rig = new SlimeRig();
        // The rig's slime and camera are off and its root is set 100 up, so the view is that of
        // the camera made below.
        rig.Slime.Active = rig.Camera.Enabled = false;
        var camera = new SceneObject("camera", Toy.Camera(Tone.Sky.Light, Color.White)).At(0, 0, -5.5f);
        // Two columns at x -0.7 and 0.7, with rows 1.5 apart from the top: index 5 is in column 1
        // of row 2, at (0.7, -1.5).
        var balls = slimes.Select((slime, index) =>
            Ball($"Ball{index}", slime.Texture, slime.Color, slime.Item)
                .At(index % 2 * 1.4f - 0.7f, 1.5f - index / 2 * 1.5f));
        return [rig.Root.At(0, 100), camera, Toy.Sun(), .. balls];
    }

    /// <summary>
    /// The store keys hold the same name as gameName, so each ball needs a name of its own or it
    /// would overwrite another's slime. The values are written before the object is made.
    /// </summary>
    private static SceneObject Ball(string name, int texture, int color, int item)
    {
        Store.SetInt($"LastSlimeInGame_{name}_indexTexture", texture);
        Store.SetInt($"LastSlimeInGame_{name}_indexColor", color);
        Store.SetInt($"LastSlimeInGame_{name}_indexItem", item);
        var renderer = new MeshRenderer(Meshes.Sphere(), Toy.Plastic(Color.White));
        var look = new SlimeInGame { gameName = name, ballRenderer = renderer, pointsOnSphere = SlimeInGame.Anchors() };
        return new SceneObject(name, [renderer, look, .. look.pointsOnSphere]);
    }

    private static SceneObject[] Sheet(int columns, IEnumerable<Art> pictures)
    {
        var cell = (float)Screen.Width / columns;
        // The centre of the top left cell, measured from the middle of the screen: at a width of
        // 1000 and 10 columns a cell is 100 wide and the first x is -450.
        var first = new Vector2(cell - Screen.Width, Screen.Height - cell) / 2;
        var sprites = pictures.Select((art, index) =>
        {
            // Scaled by width alone to 92% of the cell, which keeps the art's proportions and
            // leaves a gap between columns.
            var size = art.Size * (0.92f * cell / art.Size.X);
            // Whole-number division gives the row, so with 10 columns index 23 lands in column 3,
            // two rows down.
            var place = first + cell * new Vector2(index % columns, -(index / columns));
            return new Sprite(art.Name, art).Sized(size.X, size.Y).At(place.X, place.Y);
        });
        return [new Widget("sheet", [Kit.Background(), .. sprites])];
    }
}
