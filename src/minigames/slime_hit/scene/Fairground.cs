/*
 * Sets up the camera with its sky of rays, and the flat pictures behind the wheel. The pictures
 * are layered by z: clouds at 8, balloons at 7, hills at 6 and the wheel's stand at 5, nearest to
 * the camera.
 */
namespace SlimeToy.SlimeHit;

/// <summary>What lies behind the wheel: a sky of rays, clouds, balloons and a fair on the hills.</summary>
internal static class Fairground
{
    private static readonly Shader SkyShader = Shader.FullScreen("minigames/slime_hit/scene/shaders/rays.frag");

    public static Camera Camera()
    {
        var camera = Toy.Camera(Color.White, Color.White);
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 2f / SpriteRenderer.ArtUnitsPerWorldUnit;
        // Puts the middle of the rays behind the wheel, as a fraction of the view's height. The
        // view is twice OrthographicSize high, so a size of 10 would give 0.5 + 1.85 / 20 =
        // 0.5925. This holds while the camera stands at y 0 in the world.
        camera.Backdrop = new Material(SkyShader).Set("_Centre", 0.5f + Layout.WheelY / (2 * camera.OrthographicSize));
        return camera;
    }

    public static SceneObject Build() => new(
        "fairground",
        Cloud(-4.1f, 6.5f, scale: 0.9f, seconds: 11),
        Cloud(4.4f, 5.7f, scale: 1.1f, seconds: 14),
        Cloud(-4.7f, -2.1f, scale: 1.15f, seconds: 13),
        Cloud(4.5f, -2.9f, scale: 0.85f, seconds: 9),
        Balloon(Tone.Pink, -4.65f, 4.75f, seconds: 4),
        Balloon(Tone.Sun, 4.7f, -1.5f, seconds: 5),
        Layout.Flat(FairArt.Hills, 0, -6.6f, 6),
        Layout.Flat(WheelArt.Stand, 0, Layout.WheelY - 3.7f, 5));

    private static SceneObject Cloud(float x, float y, float scale, float seconds) =>
        Layout.Flat(FairArt.Cloud, x, y, 8).Scaled(scale).With(new Sway(0.4f, 0, seconds));

    private static SceneObject Balloon(Tone tone, float x, float y, float seconds) =>
        Layout.Flat(FairArt.Balloon(tone), x, y, 7).With(new Sway(0.04f, 0.22f, seconds));
}
