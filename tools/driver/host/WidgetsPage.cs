using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// Widgets beyond the plain ones: a coin seen through a material's star mask, textured triangles with vertex colours,
/// a map of coins that glides on after a drag, and a corner of a room seen through an orthographic camera's zoom.
/// </summary>
internal static class WidgetsPage
{
    private const float Zoom = 1.5f;

    private static readonly Vector2 RoomPlace = new(270, -380);

    [DeveloperScene("host.widgets")]
    public static SceneObject[] Build()
    {
        var zoom = new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2f / Zoom, LayerMask = 0, Background = null };
        var canvas = new Widget("canvas", Kit.Background()).Sized(1080, 1920);
        canvas.With(
            Caption("material", Masked(), new Vector2(-270, 480)),
            Caption("triangles", Fan(), new Vector2(270, 480)),
            Caption("glide", Map(), new Vector2(-270, -380)),
            Kit.Text("camera title", "camera", 44).At(RoomPlace.X, RoomPlace.Y + 300));
        var room = new Widget("room", Room().At(RoomPlace.X, RoomPlace.Y)) { Camera = zoom };
        // The camera's position is seen in the middle of the screen, so it stands where the room lands at its place.
        var eye = RoomPlace - RoomPlace / Zoom;
        return [canvas, room, new SceneObject("room camera", zoom).At(eye.X, eye.Y, -10)];
    }

    private static Widget Caption(string name, Widget shown, Vector2 place) =>
        new Widget(name, shown, Kit.Text($"{name} title", name, 44).At(0, 300)).At(place.X, place.Y);

    // The star is a texture of its own; the material hands it to the widget shader as the second texture.
    private static Widget Masked()
    {
        var star = Texture.Paint(128, 128, StarShape);
        var material = new Material(Shader.Widget).Set("_Mask", star);
        return Kit.Well("masked well", 440, 440, new Sprite("masked coin", Pictures.Coin) { Material = material }.Sized(380));
    }

    private static Color StarShape(Vector2 point)
    {
        var offset = point - new Vector2(0.5f);
        var angle = MathF.Atan2(offset.Y, offset.X) + MathF.PI / 2;
        var reach = 0.3f + 0.18f * MathF.Cos(5 * angle);
        return offset.Length() < reach ? Color.White : Color.Clear;
    }

    // Twelve slices round a centre, striped by the texture and coloured round the rim.
    private static Widget Fan()
    {
        const int Slices = 12;
        var stripes = Texture.Paint(64, 64, point => (int)(point.X * 8) % 2 == 0 ? Color.White : Color.Hex(0xd8c8ff));
        var vertices = new List<Vector3> { Vector3.Zero };
        var uv = new List<Vector2> { new(0.5f) };
        var colors = new List<Color> { Color.White };
        var triangles = new List<int>();
        for (var i = 0; i < Slices; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Slices);
            vertices.Add(new Vector3(cos, sin, 0) * 200);
            uv.Add(new Vector2(cos, sin) * 0.5f + new Vector2(0.5f));
            colors.Add(Color.Hsv(i / (float)Slices, 0.55f, 1));
            triangles.AddRange([0, 1 + i, 1 + (i + 1) % Slices]);
        }

        var mesh = new Mesh { Vertices = [.. vertices], Uv = [.. uv], Colors = [.. colors], Triangles = [.. triangles] };
        return Kit.Well("fan well", 440, 440, new MeshWidget("fan", mesh, stripes));
    }

    private static Widget Map()
    {
        var coins = Enumerable.Range(0, 24).Select(i => Kit.Image($"map coin{i}", Pictures.Coin, 90).At(-240 + i % 4 * 160, 420 - i / 4 * 170));
        var content = new Widget("map content", [.. coins]).Sized(700, 1100);
        var glide = new DragGlide { Content = content, Range = new Rect(-150, -330, 300, 660) };
        return Kit.Well("map well", 440, 440, new Widget("map", content, glide).Sized(400).Clipping());
    }

    // Shown at one and a half times its size.
    private static Widget Room() => Kit.Well(
        "room well",
        300,
        300,
        Kit.Image("room coin", Pictures.Coin, 120).At(-60, 40),
        Kit.Text("room text", "zoom", 40).At(40, -90));
}
