using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// 2D bodies in a box: a kinematic bar that a tween sweeps to and fro pushes balls by velocity, at a long step with
/// interpolated drawing, and the left and right keys hold fingers on the two flipper pads.
/// </summary>
internal static class BoardPage
{
    private static readonly WorldSettings Board = new()
    {
        PhysicsStep = 0.04f,
        VelocityIterations = 8,
        PositionIterations = 3,
        Gravity2D = new Vector2(0, -9.8f),
        QueriesHitTriggers = false,
        Ambient = Color.White,
    };

    [DeveloperScene("host.board")]
    public static SceneObject[] Build()
    {
        var bar = new SceneObject(
            "bar",
            new Body2D { Kind = BodyKind.Kinematic, MovesByVelocity = true, Interpolates = true },
            new Rectangle2D(0.3f, 2.4f),
            new SpriteRenderer(Pictures.Crystal) { Size = new Vector2(0.3f, 2.4f) },
            new PositionTween { From = new Vector3(-1.9f, -2.6f, 0), To = new Vector3(1.9f, -2.6f, 0), Duration = 1.6f, Ease = Ease.InOutQuad, Repeat = Repeat.PingPong, Running = true, RealTime = false })
            .At(-1.9f, -2.6f);
        return
        [
            new SceneObject("camera", new Camera { Orthographic = true, OrthographicSize = 5 }, new Settings()).At(0, 0, -10),
            Wall("floor", 0, -4, 5.4f, 0.3f),
            Wall("left wall", -2.6f, 0, 0.3f, 8),
            Wall("right wall", 2.6f, 0, 0.3f, 8),
            bar,
            .. Enumerable.Range(0, 12).Select(i => Ball(i)),
        ];
    }

    private static SceneObject Wall(string name, float x, float y, float width, float height) => new SceneObject(
        name, new Rectangle2D(width, height), new SpriteRenderer(Pictures.Crystal) { Size = new Vector2(width, height) }).At(x, y);

    private static SceneObject Ball(int i) => new SceneObject(
        $"ball{i}",
        new Body2D { Continuous = true, Interpolates = true },
        new Circle2D(0.25f) { Bounciness = 0.3f },
        new SpriteRenderer(Pictures.Coin) { Size = new Vector2(0.5f) }).At(-2f + i % 6 * 0.75f, -1 + i / 6 * 0.8f);

    // The page's own physics, as a game declares them, and the keys that press the pads.
    private sealed class Settings : Component
    {
        protected override void OnCreate()
        {
            Board.Apply();
            Input.HoldKeyAsPointer(Key.Left, new Vector2(200, 200));
            Input.HoldKeyAsPointer(Key.Right, new Vector2(880, 200));
        }

        protected override void OnDestroy()
        {
            Input.HoldKeyAsPointer(Key.Left, null);
            Input.HoldKeyAsPointer(Key.Right, null);
        }
    }
}
