/*
 * Renders small scenes and checks the colour of chosen pixels. Show opens a scene with the shared
 * camera and the given objects, and Centre or FrameRenderer.Grab then draws it anew, so a change
 * made between two grabs shows in the second. Pictures are mostly 108 by 192, a tenth of the 1080
 * by 1920 units of the screen, with rows counted from the bottom. Other tests read a RenderTarget
 * or decode an image file. Every test has its own game and camera, and Dispose closes the game.
 */
using System.Buffers.Binary;
using SlimeToy.Core;

namespace SlimeToy.Host.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly GameDriver game = new();
    private readonly Camera camera = new() { Background = Color.Black };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_drawn_where_the_camera_says_they_are(bool orthographic)
    {
        camera.Orthographic = orthographic;
        var card = Card(Red).Scaled(0.3f);
        Show(card);
        camera.Owner.At(3, 2, 1).Turned(40, 70, 10);
        card.Rotation = camera.Owner.Rotation;
        // Screen point (900, 1500) is pixel (90, 150) of the picture. The card has the camera's
        // rotation and so faces it, and at a scale of 0.3 it does not reach ten pixels to the
        // left.
        card.Position = camera.ScreenToWorld(new Vector2(900, 1500), 6);

        var picture = FrameRenderer.Grab(108, 192);

        AssertNear(Red, picture.GetPixel(90, 150));
        AssertNear(Color.Black, picture.GetPixel(80, 150));
        Assert.Equal(0, Vector3.Distance(new Vector3(900, 1500, 6), camera.WorldToScreen(card.Position)), 0.05f);
    }

    /// <summary>
    /// The red has an alpha of 0.4 and lies in front of a solid blue. Opaque ignores the alpha,
    /// Cutout drops the pixel whole, Fade and Transparent leave 0.6 of the blue, and Additive keeps
    /// all of it.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0)]
    [InlineData(BlendMode.Cutout, 0, 1)]
    [InlineData(BlendMode.Fade, 0.4f, 0.6f)]
    [InlineData(BlendMode.Transparent, 0.4f, 0.6f)]
    [InlineData(BlendMode.Additive, 0.4f, 1)]
    public void Blend_modes_join_a_faint_red_to_blue(BlendMode mode, float red, float blue)
    {
        Show(Card(Red.WithAlpha(0.4f), material => material.Blend = mode), Card(Blue).At(0, 0, 6));

        AssertNear(new Color(red, 0, blue), Centre());
    }

    [Fact]
    public void Cameras_draw_by_depth_and_only_their_layers()
    {
        var upper = new Camera { Depth = 1, Background = null, LayerMask = 1 << 4 };
        var far = Card(Green).At(0, 0, 9);
        (far.Layer, camera.LayerMask) = (4, 1);
        // The green card is farther away than the red, yet it shows: the upper camera draws later,
        // and having no background it keeps the picture beneath.
        Show(new SceneObject("upper", upper), Card(Red), far);
        AssertNear(Green, Centre());

        // Now the upper camera draws first, and the main one covers its picture with its own
        // background.
        upper.Depth = -1;
        AssertNear(Red, Centre());
    }

    [Fact]
    public void A_stencil_clips_by_an_unseen_shape()
    {
        // The mask comes after the wall in the scene, but its queue of 1000 has it drawn first, as
        // the wall needs the stencil already written. It lies nearer than the wall, at 5 against
        // 6, so if it wrote depth it would hide what it should let through.
        var mask = Card(Green, material =>
        {
            (material.Stencil, material.Queue) = (new Stencil(StencilMode.Write, 7), 1000);
            (material.WritesColor, material.DepthWrite) = (false, false);
        });
        Show(Card(Red, material => material.Stencil = new Stencil(StencilMode.Inside, 7)).At(0, 0, 6).Scaled(20), mask);

        AssertNear(Red, Centre());
        AssertNear(Color.Black, FrameRenderer.Grab(108, 192).GetPixel(54, 170));
    }

    [Fact]
    public void Own_colours_leave_the_shared_material_alone_and_still_share_a_draw_call()
    {
        var (shared, mesh) = (new Material(Shader.Unlit) { Color = Red }, Meshes.Quad());
        var cards = Enumerable.Range(0, 40).Select(i => Toy.Shape("card", mesh, shared).At(0, 0, 5 + i)).ToArray();
        Show(cards);
        // The colour is set on the renderer, not on the material that all 40 share. The copy
        // turning blue must not change the card it was made from.
        cards[0].Get<MeshRenderer>()!.Color = Green;
        cards[0].Copy(null).At(0, 0, 50).Get<MeshRenderer>()!.Color = Blue;
        // Neither a mirrored card nor one of no size may break up the single draw call, and the
        // mirrored one must still be seen.
        cards[0].LocalScale = new Vector3(-1, 1, 1);
        cards[1].LocalScale = Vector3.Zero;

        AssertNear(Green, Centre());
        Assert.Equal(1, Gpu.DrawCalls);
        Assert.Equal(Red, shared.Color);
    }

    [Fact]
    public void Changes_to_textures_vertices_and_blend_shapes_show_in_the_next_frame()
    {
        var texture = new Texture(1, 2, [Red, Red]) { Filter = TextureFilter.Point };
        var mesh = Meshes.Sphere(1, segments: 48).AddBlendShape(point => point + new Vector3(4, 0, 0));
        var renderer = new MeshRenderer(mesh, new Material(Shader.Unlit) { MainTexture = texture });
        // Lowered by 0.4, the ball shows a point above its equator at the centre, which takes its
        // colour from the upper of the two texture rows.
        Show(new SceneObject("ball", renderer).At(0, -0.4f, 5));
        AssertNear(Red, Centre());

        texture.SetPixel(0, 1, Green);
        AssertNear(Green, Centre());

        mesh.Vertices = Array.ConvertAll(mesh.Vertices, point => point - new Vector3(2, 0, 0));
        AssertNear(Color.Black, Centre());

        // Half the weight moves the ball by half of 4, which makes up for the 2 its vertices were
        // shifted: the shape is an offset added to the current vertices.
        renderer.SetBlendShapeWeight(0, 50);
        AssertNear(Green, Centre());
    }

    [Fact]
    public void A_caster_darkens_what_lies_behind_it_while_the_light_casts_shadows()
    {
        var light = new Light();
        // The light runs at 45 degrees, as far to the right as it goes back. From the ball at (-2,
        // 0, 6) it moves 2 each way and meets the wall at (0, 0, 8), the centre of the picture,
        // where the ball itself is out of the way.
        Show(
            new SceneObject("sun", light).Turned(0, 45, 0),
            Toy.Shape("wall", Meshes.Quad(20, 20), Toy.Matte(Color.White)).At(0, 0, 8),
            Toy.Shape("ball", Meshes.Sphere(), Toy.Plastic(Red), castsShadow: true).At(-2, 0, 6));
        var shaded = Centre();

        light.CastsShadows = false;

        Assert.True(Centre().G > shaded.G + 0.15f);
    }

    [Fact]
    public void Float_targets_keep_values_beyond_a_colour_through_a_pass()
    {
        using var source = new RenderTarget(4, 4, TextureFormat.RgbaFloat);
        using var copy = new RenderTarget(2, 2, TextureFormat.RFloat);

        // An ordinary colour channel would clamp this to 0, so the value survives only if both
        // targets and the pass between them keep floats.
        source.Clear(new Color(-300.5f, 0, 0));
        copy.Draw(Backdrops.Picture(source.Texture));

        Assert.All(copy.ReadFloats(), pixel => Assert.Equal(-300.5f, pixel.X));
    }

    [Fact]
    public void An_image_survives_a_file_and_shrinks_to_a_limit()
    {
        var texture = new Texture(40, 20);
        // The part outside is cut off, which leaves red from 0 to 20 across and 0 to 10 up, the
        // lower left quarter.
        texture.Fill(-5, -5, 25, 15, Red);
        var file = texture.EncodePng();

        var small = Texture.Decode(file, longestSide: 10)!;

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Equal((10, 5, Red), (small.Width, small.Height, small.GetPixel(0, 0)));
        // A file cut short gives null and neither an exception nor half a picture.
        Assert.Null(Texture.Decode(file[..(file.Length / 2)]));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void A_screen_clip_keeps_a_group_inside_a_widget_that_it_follows()
    {
        // A red wall and a green sprite in the group, in front of a blue wall outside it.
        var window = new Widget("window").Sized(400, 400).At(-200, 300);
        // The sprite sits at the centre, outside the window at first. The window's middle is at
        // 540 - 200 = 340 across and 960 + 300 = 1260 up, with 200 to each side; divided by ten,
        // that gives the pixel ranges below.
        var sprite = new SpriteRenderer(Art.White) { Size = new Vector2(0.5f), Color = Green, SortingOrder = 5 };
        var group = new SceneObject(
            "group",
            new ScreenClip(window),
            Card(Red).Scaled(20),
            new SceneObject("sprite", sprite).At(0, 0, 4));
        Show(group, Card(Blue).At(0, 0, 6).Scaled(20), window);
        string Seen(Texture picture, int x, int y) => picture.GetPixel(x, y) switch
        {
            { R: > 0.9f, G: < 0.1f, B: < 0.1f } => "red",
            { R: < 0.1f, G: > 0.9f, B: < 0.1f } => "green",
            { R: < 0.1f, G: < 0.1f, B: > 0.9f } => "blue",
            var other => other.ToString(),
        };

        // The window is 14 to 54 across and 106 to 146 up, in a 108 by 192 picture.
        var picture = FrameRenderer.Grab(108, 192);
        Assert.Equal(
            ["red", "red", "blue", "blue", "blue", "blue"],
            [Seen(picture, 16, 108), Seen(picture, 52, 144), Seen(picture, 12, 120), Seen(picture, 56, 120), Seen(picture, 30, 104), Seen(picture, 30, 148)]);
        Assert.Equal("blue", Seen(picture, 54, 96));

        // Moved over the middle, it shows the sprite too; once gone, nothing is clipped.
        window.At(0, 0);
        // The clip follows the window when a frame runs. The window now spans 34 to 74 across and
        // 76 to 116 up, so (54, 96) and (36, 80) lie inside and (30, 120) outside.
        game.Frames(1);
        picture = FrameRenderer.Grab(108, 192);
        Assert.Equal(["green", "red", "blue"], [Seen(picture, 54, 96), Seen(picture, 36, 80), Seen(picture, 30, 120)]);

        window.Destroy();
        game.Frames(1);
        picture = FrameRenderer.Grab(108, 192);
        Assert.Equal(["green", "red", "red"], [Seen(picture, 54, 96), Seen(picture, 30, 120), Seen(picture, 2, 2)]);
    }

    [Fact]
    public void A_picture_far_larger_than_wanted_is_shrunk_band_by_band_as_it_is_read()
    {
        var texture = new Texture(3000, 2000);
        texture.Fill(0, 0, 1500, 2000, Red);
        texture.Fill(1500, 0, 1500, 1000, Blue);
        texture.Fill(1500, 1000, 1500, 1000, Green);

        var small = Texture.Decode(texture.EncodePng(), longestSide: 500)!;

        // 3000 / 500 is 6, and 2000 / 6 is rounded down to 333. The colours therefore meet at
        // about 250 across and 166 up, well away from the pixels checked.
        Assert.Equal((500, 333), (small.Width, small.Height));
        AssertNear(Red, small.GetPixel(100, 160));
        AssertNear(Blue, small.GetPixel(400, 60));
        AssertNear(Green, small.GetPixel(400, 280));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bitmap_far_larger_than_wanted_is_shrunk_band_by_band_from_either_end(bool storedFromTheTop)
    {
        // As the picture is seen: red on the left, blue at the bottom right and green at the top right.
        var file = Bitmap(3000, 2000, storedFromTheTop, (x, y) => (byte)(x < 1500 ? 0 : y < 1000 ? 1 : 2));

        var small = Texture.Decode(file, longestSide: 500)!;

        Assert.Equal((500, 333), (small.Width, small.Height));
        AssertNear(Red, small.GetPixel(100, 160));
        AssertNear(Blue, small.GetPixel(400, 60));
        AssertNear(Green, small.GetPixel(400, 280));
        // The last pixel of the top row: 2000 rows do not divide evenly into 333, so a band lost
        // at the end would show here.
        AssertNear(Green, small.GetPixel(499, 332));
    }

    [Fact]
    public void A_camera_with_a_target_draws_there_and_not_on_the_screen()
    {
        using var target = new RenderTarget(16, 16);
        Show(Card(Red).OnLayer(1), new SceneObject("second", new Camera { Target = target, Background = Green }));
        camera.LayerMask = 1;

        // The screen's camera leaves out layer 1 and sees nothing. This grab also draws the second
        // camera into its target, so it has to come before the read.
        AssertNear(Color.Black, Centre());

        var picture = target.Read();
        AssertNear(Red, picture.GetPixel(8, 8));
        AssertNear(Green, picture.GetPixel(1, 1));
    }

    [Fact]
    public void A_second_camera_draws_only_its_layer_over_the_first_ones_picture_in_a_shared_target()
    {
        const int Map = 9;
        using var target = new RenderTarget(32, 32);
        var board = new Camera { Target = target, Background = Blue, LayerMask = ~(1 << Map) };
        var map = new Camera { Target = target, Depth = 1, Background = null, LayerMask = 1 << Map };
        // The small red card and the far green one fall on the same pixel, (19, 16), because 0.625
        // / 5 equals 1 / 8. Green wins there only if the map's camera does not test against the
        // depths the board's camera left.
        Show(
            new SceneObject("board camera", board),
            new SceneObject("map camera", map),
            Card(Red).At(-1, 0, 5),
            Card(Red).Scaled(0.5f).At(0.625f, 0, 5),
            Card(Green).At(1, 0, 8).OnLayer(Map),
            Card(Green).Scaled(0.5f).At(0, 0.5f, 2));
        camera.LayerMask = 0;

        // Once in the frame, and again by hand, the second camera after the first: the blue stays, a far map card
        // lies over a nearer board card, and the near card, not on the map layer, is left to the board's camera.
        FrameRenderer.Grab(8, 8).Dispose();
        // The elements are evaluated in order, so the picture from the frame is read before
        // Rendered draws over the target.
        Texture[] pictures = [target.Read(), Rendered()];
        foreach (var picture in pictures)
        {
            AssertNear(Blue, picture.GetPixel(1, 1));
            AssertNear(Red, picture.GetPixel(10, 16));
            AssertNear(Green, picture.GetPixel(19, 16));
            AssertNear(Green, picture.GetPixel(16, 23));
        }

        // With nothing on its layers the map's camera adds nothing, and the red card under the
        // green one comes to light.
        map.LayerMask = 0;
        AssertNear(Red, Rendered().GetPixel(19, 16));

        Texture Rendered()
        {
            board.Render();
            map.Render();
            return target.Read();
        }
    }

    [Fact]
    public void Slow_new_art_fills_in_over_a_windows_frames_but_a_grab_waits_for_it()
    {
        Show([.. Enumerable.Range(0, 4).Select(SlowSprite)]);
        game.Frames(5);

        // Each sprite's art takes at least 40 ms. A window's picture does not wait for all of it
        // and gains one sprite at a time here, while Grab returns only when the four are there.
        Assert.Equal(1, CountShown(FrameRenderer.DrawOffscreen(108, 192, asWindow: true).Read()));
        Assert.Equal(2, CountShown(FrameRenderer.DrawOffscreen(108, 192, asWindow: true).Read()));
        Assert.Equal(4, CountShown(FrameRenderer.Grab(108, 192)));

        static int CountShown(Texture picture) =>
            Enumerable.Range(0, 4).Count(place => picture.GetPixel(54 + place * 10, 96).R > 0.5f);

        static SceneObject SlowSprite(int place)
        {
            // Each place has its own name, as art of the same name would be shared and drawn just
            // once.
            var art = Art.Drawn($"slow {place}", new Vector2(80), canvas =>
            {
                Thread.Sleep(40);
                canvas.DrawColor(SkiaSharp.SKColors.Red);
            });
            return new Sprite("slow", art).At(place * 100, 0);
        }
    }

    private static SceneObject Card(Color color, Action<Material>? adjust = null)
    {
        var material = new Material(Shader.Unlit) { Color = color };
        adjust?.Invoke(material);
        return Toy.Shape("card", Meshes.Quad(), material).At(0, 0, 5);
    }

    // An 8-bit BMP of red (0), green (1) and blue (2); rows are counted from the top as the picture is seen.
    private static byte[] Bitmap(int width, int height, bool storedFromTheTop, Func<int, int, byte> colourAt)
    {
        const int headers = 14 + 40 + 3 * 4;
        // Rows of a BMP are padded to a multiple of 4 bytes: 3000 stays 3000, while 3001 would
        // become 3004.
        var stride = (width + 3) / 4 * 4;
        var file = new byte[headers + stride * height];
        file[0] = (byte)'B';
        file[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(2), file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(10), headers);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(18), width);
        // A negative height marks rows stored from the top down; with a positive one the bottom
        // row comes first.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(22), storedFromTheTop ? -height : height);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(26), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(28), 8);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(46), 3);

        // Blue, green, red: each entry is blue, green, red and a spare byte.
        (file[54], file[58 + 1], file[62 + 2]) = (255, 255, 255);
        for (var y = 0; y < height; y++)
        {
            // Stored from the bottom, row 0 of the picture goes last in the file, at height - 1.
            var row = headers + (storedFromTheTop ? y : height - 1 - y) * stride;
            for (var x = 0; x < width; x++)
            {
                // The palette runs the other way from colourAt's numbers: red, 0, becomes entry 2,
                // green stays 1 and blue, 2, becomes entry 0.
                file[row + x] = (byte)(2 - colourAt(x, y));
            }
        }

        return file;
    }

    private static Color Centre() => FrameRenderer.Grab(108, 192).GetPixel(54, 96);

    /// <summary>
    /// The distance is taken over all four channels, alpha included, and allows about 5 steps of
    /// 255 for rounding.
    /// </summary>
    private static void AssertNear(Color expected, Color seen) =>
        Assert.True((expected - seen).ToVector().Length() < 0.02f, $"Expected {expected} but saw {seen}.");

    private void Show(params SceneObject[] things) => game.Open(() => [new SceneObject("camera", camera), .. things]);
}
