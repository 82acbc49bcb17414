namespace SlimeToy.PopIt;

/// <summary>Where a toy is played: the toys' parent before a sky, and the camera on a pivot that turns about them.</summary>
internal sealed class GameRig
{
    public const float CameraDistance = 2.2f;

    public GameRig()
    {
        Camera = Toy.Camera(Rgb.Parse("ffd9f0"), Rgb.Parse("c4e6ff"), fieldOfView: 50);
        Camera.Backdrop = Backdrops.Sky(Rgb.Parse("ffc4e6"), Rgb.Parse("e3d4ff"), Rgb.Parse("b8e2ff"));
        Camera.LayerMask = ~(1 << CanvasRig.CanvasLayer);
        Camera.Enabled = false;

        // The pivot's own forward axis points up, so that turning about it shows the toy's back.
        // The light turns with the camera, so that the back of the toy is lit as well as its front.
        var light = new Light();
        var sun = new SceneObject("sun", light, new LightWithCamera(Camera, light)).Turned(20, 25, 0);
        var cameraObject = new SceneObject("game camera", Camera, sun).At(0, CameraDistance, 0).Turned(90, 0, 0);
        Pivot = new SceneObject("camera pivot", cameraObject);
        Root = new SceneObject(
            "game",
            ToyParent,
            new SceneObject("gimbal", Pivot).Turned(-90, 0, 0),
            Backdrop());
    }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public SceneObject Pivot { get; }

    public SceneObject ToyParent { get; } = new("toys");

    // Soft balls that float round the toy, so that a turn is seen to turn.
    private static SceneObject Backdrop()
    {
        var balls = new SceneObject("scenery");
        var tones = (Tone[])[Tone.Pink, Tone.Sky, Tone.Sun, Tone.Mint, Tone.Violet];
        for (var i = 0; i < 14; i++)
        {
            var angle = i * 360f / 14;
            var place = Angles.Direction(angle) * (i % 2 == 0 ? 4.4f : 5.6f);
            var size = 0.22f + (0.12f * (i % 3));
            balls.Add(Toy.Shape($"ball {i}", Meshes.Sphere(size, 18), Toy.Plastic(tones[i % tones.Length].Light))
                .At(place.X, (i % 5 * 0.6f) - 1.4f, place.Y));
        }

        return balls;
    }
}
