/*
 * Builds the shop's customers from simple meshes and moves them by formulas of time. Register
 * hands Templates one factory per design; Template assembles body, face, hat, hands and shadow and
 * wires them to the order, mover and animator components. Animate gives the animator its states,
 * which write only to the pose, the body and the hands. The static meshes and materials are shared
 * between customers, so a change to one shows on all of them, while skin and belly are made anew
 * for each template.
 */
namespace SlimeMaker_Ksv;

/// <summary>
/// The customers: round slimes with faces and something on their heads, who bob while they wait, hop when they are
/// pleased, droop when they are not, and waddle as they walk.
/// </summary>
internal static class CustomerModels
{
    public const string Folder = "SlimeShop/Customers/";

    /// <summary>Tall enough to look over the counter.</summary>
    public const float Scale = 1.8f;

    private static readonly Mesh Body = SlimeToy.Core.Meshes.Blob(1.7f, 28);
    private static readonly Mesh Eye = SlimeToy.Core.Meshes.Sphere(0.26f, 14);
    private static readonly Mesh Shine = SlimeToy.Core.Meshes.Sphere(0.09f, 8);
    private static readonly Mesh Hand = SlimeToy.Core.Meshes.Sphere(0.42f, 14);
    private static readonly Material Ink = Toy.Plastic(Color.Hex(0x3a2470)).Set("_Glossiness", 0.9f);
    private static readonly Material White = Toy.Plastic(Color.White);

    public static void Register()
    {
        foreach (var design in ShopContent.Customers)
        {
            Templates.Register(Folder + design.Name, () => Template(design));
        }
    }

    public static SceneObject Template(CustomerDesign design)
    {
        var skin = JellyMaterial.Plain(design.Body, Color.Lerp(design.Body, Color.White, 0.3f));
        var belly = Toy.Plastic(design.Belly).Set("_Glossiness", 0.6f);
        var left = new SceneObject("left hand", new MeshRenderer(Hand, skin)).At(-1.65f, 1.5f, -0.4f);
        var right = new SceneObject("right hand", new MeshRenderer(Hand, skin)).At(1.65f, 1.5f, -0.4f);
        // The point hangs in the pose, so whatever is put under it follows the hops and tilts. Its
        // size there is 0.17 × 1.8, about 0.31 of its own.
        var getOrderPoint = new SceneObject("slime point").At(0, 1.9f, -2.1f).Scaled(0.17f);
        // Face and hat are children of the body and so squash with it. The hands and the slime
        // point are its siblings and take only the pose's lift and tilt. The front of the figure
        // is towards negative z.
        var body = new SceneObject(
            "body",
            new MeshRenderer(Body, skin) { CastsShadows = true },
            new SceneObject("belly", new MeshRenderer(SlimeToy.Core.Meshes.Sphere(1.1f, 20), belly)).At(0, -0.35f, -1.05f).Scaled(1, 1, 0.5f),
            Face(),
            Hat(design.Hat)).At(0, 1.7f, 0).Scaled(1, 1.05f, 1);
        var pose = new SceneObject("pose", body, left, right, getOrderPoint);
        // The scale sits above the pose and so enlarges the movements too: Win's lift of 1.1
        // becomes a rise of 1.98. The shadow is added outside the figure, so it keeps its own size
        // and stays down during a hop.
        var figure = new SceneObject("figure", pose).Scaled(Scale);
        var animator = Animate(new SM_Animator(), pose, body, left, right);
        var mover = new SM_CustomerMover();
        var order = new SM_Order();
        // The triggers below are the names of states registered in Animate; rename a state and its
        // trigger here must change with it.
        var customer = new SM_Customer
        {
            order = order,
            mover = mover,
            getOrderPoint = getOrderPoint,
            animator = animator,
            animTriggers_Idle = ["Idle", "Look"],
            animTriggers_Win = ["Win", "Spin"],
            animTriggers_Lose = ["Lose"],
        };
        return new SceneObject(design.Name, customer, order, mover, animator, figure,
            new SceneObject("shadow", new MeshRenderer(SlimeToy.Core.Meshes.Floor(5.6f, 5.6f), Shadow)).At(0, 0.02f, 0)).Hidden();
    }

    private static readonly Material Shadow = new(Shader.Unlit)
    {
        MainTexture = Texture.Paint(64, 64, uv =>
        {
            // The distance is scaled to be 0 at the centre, 1 at the middle of an edge and about
            // 1.41 in a corner.
            var d = Vector2.Distance(uv, new Vector2(0.5f)) * 2;
            // Opacity falls from 0.35 at the centre to about 0.26 halfway out and 0 at the edge.
            // The clamp keeps the corners, where the term goes negative, fully clear, so the
            // square sheet shows as a round spot.
            return Color.Hex(0x5636c4).WithAlpha(0.35f * Maths.Clamp01(1 - d * d));
        }),
        Blend = BlendMode.Transparent,
        DepthWrite = false,
    };

    /// <summary>
    /// Places are relative to the body's centre. The two shines share one offset instead of
    /// mirroring it, so both eyes seem lit from the same side.
    /// </summary>
    private static SceneObject Face() => new(
        "face",
        new SceneObject("left eye", new MeshRenderer(Eye, Ink), new SceneObject("shine", new MeshRenderer(Shine, White)).At(-0.08f, 0.1f, -0.2f)).At(-0.55f, 0.35f, -1.5f),
        new SceneObject("right eye", new MeshRenderer(Eye, Ink), new SceneObject("shine", new MeshRenderer(Shine, White)).At(-0.08f, 0.1f, -0.2f)).At(0.55f, 0.35f, -1.5f),
        new SceneObject("mouth", new MeshRenderer(SlimeToy.Core.Meshes.Torus(0.26f, 0.07f, 16, 8), Ink)).At(0, -0.2f, -1.58f).Turned(80, 0, 0).Scaled(1, 1, 0.5f),
        new SceneObject("cheek l", new MeshRenderer(SlimeToy.Core.Meshes.Sphere(0.22f, 10), Toy.Plastic(Color.Hex(0xff8cc8)))).At(-1.0f, -0.05f, -1.25f).Scaled(1, 0.6f, 0.4f),
        new SceneObject("cheek r", new MeshRenderer(SlimeToy.Core.Meshes.Sphere(0.22f, 10), Toy.Plastic(Color.Hex(0xff8cc8)))).At(1.0f, -0.05f, -1.25f).Scaled(1, 0.6f, 0.4f));

    /// <summary>
    /// Each hat is placed from the body's centre, hence heights near 1.5. A value with no arm of
    /// its own gives null, meaning a bare head. The antennae's balls are placed by hand at the
    /// stalks' tips, so a new stalk length or tilt needs new places for them.
    /// </summary>
    private static SceneObject? Hat(CustomerHat hat) => hat switch
    {
        CustomerHat.Bow => new SceneObject(
            "bow",
            Toy.Shape("left", SlimeToy.Core.Meshes.Sphere(0.45f, 14), Toy.Plastic(Tone.Pink.Base)).At(-0.45f, 0, 0).Scaled(1, 0.7f, 0.5f),
            Toy.Shape("right", SlimeToy.Core.Meshes.Sphere(0.45f, 14), Toy.Plastic(Tone.Pink.Base)).At(0.45f, 0, 0).Scaled(1, 0.7f, 0.5f),
            Toy.Shape("knot", SlimeToy.Core.Meshes.Sphere(0.2f, 10), Toy.Plastic(Tone.Pink.Light))).At(0.6f, 1.55f, -0.3f).Turned(0, 0, -20),
        CustomerHat.Leaf => new SceneObject(
            "sprout",
            Toy.Shape("stem", SlimeToy.Core.Meshes.Cylinder(0.07f, 0.6f), Toy.Plastic(Tone.Mint.Edge)).At(0, 0.25f, 0),
            Toy.Shape("leaf", SlimeToy.Core.Meshes.Sphere(0.4f, 12), Toy.Plastic(Tone.Mint.Base)).At(0.3f, 0.6f, 0).Scaled(1, 0.35f, 0.6f)).At(0, 1.6f, 0),
        CustomerHat.Crown => Toy.Shape("crown", SlimeToy.Core.Meshes.Lathe(Crown(), 10), Toy.Plastic(Tone.Sun.Base).Set("_Glossiness", 0.95f)).At(0, 1.55f, 0),
        CustomerHat.Cap => new SceneObject(
            "cap",
            Toy.Shape("top", SlimeToy.Core.Meshes.Sphere(1.05f, 18), Toy.Plastic(Tone.Sky.Edge)).Scaled(1, 0.55f, 1),
            Toy.Shape("peak", SlimeToy.Core.Meshes.Cylinder(0.7f, 0.08f), Toy.Plastic(Tone.Sky.Edge)).At(0, -0.05f, -0.9f)).At(0, 1.25f, 0),
        CustomerHat.Antennae => new SceneObject(
            "antennae",
            Toy.Shape("left", SlimeToy.Core.Meshes.Cylinder(0.05f, 0.8f), Toy.Plastic(Tone.Violet.Edge)).At(-0.5f, 0.3f, 0).Turned(0, 0, 18),
            Toy.Shape("right", SlimeToy.Core.Meshes.Cylinder(0.05f, 0.8f), Toy.Plastic(Tone.Violet.Edge)).At(0.5f, 0.3f, 0).Turned(0, 0, -18),
            Toy.Shape("left ball", SlimeToy.Core.Meshes.Sphere(0.2f, 12), Toy.Plastic(Tone.Sun.Base)).At(-0.65f, 0.72f, 0),
            Toy.Shape("right ball", SlimeToy.Core.Meshes.Sphere(0.2f, 12), Toy.Plastic(Tone.Sun.Base)).At(0.65f, 0.72f, 0)).At(0, 1.5f, 0),
        _ => null,
    };

    /// <summary>
    /// The profile that is spun round the axis, as radius and height: it flares to 0.75 at the rim,
    /// dips to 0.35 inside it and rises to 0.5 in the middle.
    /// </summary>
    private static Vector2[] Crown() => [new(0, 0), new(0.7f, 0), new(0.75f, 0.55f), new(0.5f, 0.35f), new(0, 0.5f)];

    // Poses by time: a bob at rest, a hop of joy, a sad droop, a waddle, and arms held out to take the slime.
    private static SM_Animator Animate(SM_Animator animator, SceneObject pose, SceneObject body, SceneObject left, SceneObject right)
    {
        // Every state goes through here and sets all the animated values, so nothing of the
        // previous pose lingers when the state changes.
        void Set(float lift, float squash, float tilt, float leftArm, float rightArm)
        {
            pose.LocalPosition = new Vector3(0, lift, 0);
            // What the body loses in height it gains in width: a squash of 0.12 gives 1.12 wide
            // and 0.93 high. The 1.05 repeats the resting height set in Template, and the two must
            // agree.
            body.LocalScale = new Vector3(1 + squash, 1.05f - squash, 1 + squash);
            pose.LocalEuler = new Vector3(0, 0, tilt);
            // A raised hand also comes forward by half its rise, while a lowered one stays at its
            // depth: 0.9 gives y 2.4 and z -0.85, and -0.5 gives y 1 and z -0.4. The resting
            // places repeat those in Template.
            left.LocalPosition = new Vector3(-1.65f, 1.5f + leftArm, -0.4f - MathF.Max(0, leftArm) * 0.5f);
            right.LocalPosition = new Vector3(1.65f, 1.5f + rightArm, -0.4f - MathF.Max(0, rightArm) * 0.5f);
        }

        // Whole cycles start and end at 0 as t runs from 0 to 1, which lets a looping state join
        // up without a jump.
        float Wave(float t, float cycles) => MathF.Sin(t * cycles * MathF.Tau);
        animator.Resting = "Idle";
        // The absolute value of one sine cycle makes two hops, and the squash runs at twice the
        // rate to match: the body stretches going up and flattens coming down. Take ends with the
        // hands still held out, 0.7 up. Lose reaches its full droop at t = 0.25 and holds it while
        // the tilt sways on.
        return animator
            .State("Idle", 2, true, t => Set(0, 0.03f * Wave(t, 1), 0, 0.05f * Wave(t, 1), 0.05f * Wave(t, 1)))
            .State("Look", 2, false, t => Set(0, 0.03f * Wave(t, 1), 8 * Wave(t, 1), 0.1f, 0))
            .State("Move", 0.5f, true, t => Set(0.25f * MathF.Abs(Wave(t, 1)), -0.05f * Wave(t, 2), 6 * Wave(t, 1), 0.2f * Wave(t, 1), -0.2f * Wave(t, 1)))
            .State("Take", 0.6f, false, t => Set(0, 0.04f * Wave(t, 0.5f), 0, 0.7f * MathF.Sin(t * MathF.PI / 2), 0.7f * MathF.Sin(t * MathF.PI / 2)))
            .State("Win", 1.2f, true, t => Set(1.1f * MathF.Abs(Wave(t, 1)), -0.1f * Wave(t, 2), 0, 0.9f, 0.9f))
            .State("Spin", 1.2f, true, t => Set(0.7f * MathF.Abs(Wave(t, 1)), -0.08f * Wave(t, 2), 12 * Wave(t, 1), 0.9f, 0.9f))
            .State("Lose", 3, false, t => Set(-0.25f * MathF.Min(1, t * 4), 0.12f * MathF.Min(1, t * 4), 4 * Wave(t, 2), -0.5f, -0.5f));
    }
}
