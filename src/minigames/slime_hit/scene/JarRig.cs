/*
 * Assembles the thrower once, in the constructor: the jar, the spawn point and the rebound points
 * under one root. Blob is the factory that the controller calls for each throw, and it gives a
 * blob that is still inert. The controller then hangs that blob on the spawn point, whose turn
 * makes the blob's own z axis run upwards.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Builds the jar that the blobs rise from, and the blobs.</summary>
internal sealed class JarRig
{
    // Longer than a flight, so that only one blob is ever in the air.
    private const float ArrivalSeconds = 0.18f;

    private const float JarY = -7.75f;

    /// <summary>
    /// The pivot lies near the foot of the picture, so the recoil squashes the jar down towards its
    /// base. The glass shares it to stay lined up with the goo.
    /// </summary>
    private readonly SpriteRenderer goo = new(JarArt.Goo) { Pivot = new Vector2(0.5f, 0.1f) };
    private readonly ScaleTween recoil = new() { From = new(1.14f, 0.8f, 1), Duration = 0.5f, Ease = Ease.OutElastic };

    public JarRig()
    {
        var glass = new SpriteRenderer(JarArt.Glass) { Pivot = goo.Pivot };
        var jar = new SceneObject("jar", recoil, goo, new SceneObject("glass", glass).At(0, 0, -0.1f));
        Root = new SceneObject("thrower", [jar.At(0, JarY, -2), SpawnPoint, .. ReboundPoints]);
    }

    public SceneObject Root { get; }

    /// <summary>Its forward axis points up at the ring.</summary>
    public SceneObject SpawnPoint { get; } = new SceneObject("spawn point").At(0, Layout.SpawnY).Turned(-90, 0, 0);

    public SceneObject[] ReboundPoints { get; } = [Rebound(-4.5f, -3.2f), Rebound(4.5f, -3.2f), Rebound(3.2f, -4.5f)];

    public Color Color { set => goo.Color = value; }

    /// <summary>
    /// Makes a blob that cannot strike yet: its body is kinematic, its collider disabled and its
    /// trail off. The start tween is already running, and CanThrow refuses a throw until it ends.
    /// It lifts the blob 1.2 along the spawn point's axis, from y -6.45 to -5.25.
    /// </summary>
    public static SlimeHit_Bullet Blob()
    {
        var jelly = Toy.Plastic(Color.White).Set("_Glossiness", 1);
        jelly.Emission = Color.Hex(0x181410);
        var blob = new SlimeHit_Bullet
        {
            rb = new Body3D { IsKinematic = true, GravityScale = 0 },

            // Only the tip strikes, so that the part which is hit is the one that the player aimed at.
            coll = new Sphere3D(0.05f) { Offset = new Vector3(0, 0, 0.15f), Enabled = false },
            mr = new MeshRenderer(Shapes.Blob, jelly),
            trail = new TrailRenderer { Seconds = 0.09f, StartWidth = 0.95f, EndWidth = 0.1f, Emits = false },
            startTweenPos = new PositionTween
            {
                From = new Vector3(0, 0, -1.2f),
                Duration = ArrivalSeconds,
                Ease = Ease.OutBack,
                RealTime = false,
                Running = true,
            },
            startForce = 1800,
            reboundForce = 90,
        };
        // The object is not lost: it stays reachable as blob.Owner, which CreateBullet adds to the
        // spawn point.
        _ = new SceneObject("blob", blob, blob.rb, blob.coll, blob.trail, blob.startTweenPos, Look(blob.mr));
        return blob;
    }

    public void Recoil() => recoil.Restart();

    /// <summary>
    /// The turn of 90 degrees undoes the spawn point's -90, so that the face looks at the camera
    /// while the blob's own axis points up.
    /// </summary>
    private static SceneObject Look(MeshRenderer body)
    {
        var face = new SpriteRenderer(MascotArt.Face(Mood.Happy)) { Size = new Vector2(2.3f * Layout.BlobRadius) };
        return new SceneObject("look", body, new Pulse(0.05f, 0.9f, asJelly: true))
            .With(new SceneObject("face", face).At(0, 0.62f, -0.8f))
            .At(0, 0, -0.5f)
            .Turned(90, 0, 0);
    }

    private static SceneObject Rebound(float x, float y) => new SceneObject("rebound point").At(x, y, -2);
}
