namespace SlimeToy.JellySlice;

/// <summary>The runner with the jelly it carries, its bubbles and shield, and the run and finish cameras.</summary>
internal sealed class JellyRig
{
    private const int BubbleCount = 10;

    // Stiff enough that the jelly lags a hundredth of its speed, a second, and soft enough to wobble as it settles.
    private const float SpringStiffness = 6400;
    private const float SpringDamping = 64;

    public JellyRig(Material sectionMaterial)
    {
        (MatJelly, MatJellyPlain, MatCut, MatCutPlain) = (JellyLook.Jelly(0.5f), JellyLook.Plain(), JellyLook.Jelly(0.8f), JellyLook.Plain());
        (MatBubbles, MatBubblesPlain) = (JellyLook.Jelly(0.6f), JellyLook.Plain());
        Jelly = BuildJelly(sectionMaterial, out var bubbles);
        Bubbles = bubbles;
        Shield = new SceneObject("shield", new MeshRenderer(Meshes.Box(Vector3.One), ShieldMaterial)).Hidden();
        Tremor = new PositionTween { From = Vector3.Zero, To = new Vector3(0.004f, 0.002f, 0), Duration = 0.09f, Repeat = Repeat.PingPong };
        Container = new SceneObject("slime container", Jelly, Shield, Dress.SpeedHolder).At(0, RunnerDress.SeatHeight, 0).Scaled(0.05f);
        GateBubbles = [.. Bubbles.Select(bubble => new SceneObject("shaped bubble", new MeshRenderer(bubble.Get<MeshRenderer>()!.Mesh, MatBubbles))
            .At(bubble.LocalPosition * 0.1f + new Vector3(0, 0.05f, 0)).Scaled(bubble.LocalScale.X * 0.1f).Hidden())];
        Seat = new SceneObject("shape seat").At(0, RunnerDress.SeatHeight, 0).With(GateBubbles);
        Mount = new SceneObject("mount", Tremor, Container, Seat, ShieldTrail, new SceneObject("medkit burst", MedkitBurst).At(0, 0.05f, 0)).With(Dress.Models);
        FollowPoint = new SceneObject("follow point");
        var spring = new SpringJoint3D { Anchor = FollowPoint, Stiffness = SpringStiffness, Damping = SpringDamping };
        Follower = new SceneObject("slime follower", spring, new JellyHang { joint = spring }, new StepInterpolation(),
            new Body3D { IsKinematic = true, Continuous = true }, Mount);
        Hop = new SceneObject("hop", HopTween, FlipTween, FollowPoint);
        ModelsParent = new SceneObject("models", Hop).With(Dress.Halos);
        Trail = new TrailRenderer { Seconds = 0.12f, StartWidth = 0.06f, StartColor = Tone.Mint.Light with { A = 0.3f } };
        Root = new SceneObject("runner", new StepInterpolation(), ModelsParent,
            new SceneObject("trail", Trail).At(0, 0.01f, -0.03f), new SceneObject("hit", Dress.Hit), Dress.Background);
        RunCamera = new Camera { Depth = 1, FieldOfView = 62, Near = 0.02f, Far = 60, SmoothEdges = true, Backdrop = Backdrops.Sky(Color.Hex(0xffd9f0), Color.Hex(0xc4e6ff)) };
        FinishCamera = new Camera { Depth = 1, FieldOfView = 55, Near = 0.02f, Far = 60, SmoothEdges = true, Backdrop = RunCamera.Backdrop };
        CameraRig = new SceneObject("finish rig", CameraRotator, new SceneObject("finish camera", FinishCamera, CameraTweener).Hidden());
        Root.Add(CameraRig);
        Fireworks.particles = [FireworksLeft.Get<ParticleEmitter>()!, FireworksRight.Get<ParticleEmitter>()!];
        Root.Add(new SceneObject("fireworks", Fireworks, FireworksLeft.At(-0.2f, 0, 0), FireworksRight.At(0.2f, 0, 0)).At(0, 0.3f, 0.6f));
    }

    public SceneObject Root { get; }

    /// <summary>Two bursts of every colour either side of the road ahead, for a developer's celebration.</summary>
    public CustomParticle_Simple Fireworks { get; } = new() { isVibrateOnPlay = false };

    private SceneObject FireworksLeft { get; } = new("left burst", Effects.Fireworks(reach: 0.35f));

    private SceneObject FireworksRight { get; } = new("right burst", Effects.Fireworks(reach: 0.35f));

    public RunnerDress Dress { get; } = new();

    /// <summary>Where the shape that the gate cuts sits on the boards, as the jelly does.</summary>
    public SceneObject Seat { get; }

    public ParticleEmitter MedkitBurst { get; } = Effects.Burst(Tone.Mint.Light, reach: 0.2f);

    public SceneObject ModelsParent { get; }

    public SceneObject Hop { get; }

    /// <summary>The jelly's follower, which hangs on <see cref="FollowPoint"/> by a spring and lies outside the runner.</summary>
    public SceneObject Follower { get; }

    /// <summary>Where the jelly rests on the runner.</summary>
    public SceneObject FollowPoint { get; }

    public SceneObject Mount { get; }

    public SceneObject Container { get; }

    public SceneObject Jelly { get; }

    public SceneObject[] Bubbles { get; }

    /// <summary>The bubbles that show inside the gate's shape, in the mount's space.</summary>
    public SceneObject[] GateBubbles { get; }

    public SceneObject Shield { get; }

    public PositionTween Tremor { get; }

    public PositionTween HopTween { get; } = new() { From = Vector3.Zero, To = new Vector3(0, 0.2f, 0), Duration = 0.9f, Curve = t => MathF.Sin(t * MathF.PI) };

    public RotationTween FlipTween { get; } = new() { Duration = 1, Ease = Ease.InOut };

    public TrailRenderer Trail { get; }

    /// <summary>A sky-blue wake behind the jelly while its shield is on.</summary>
    public SceneObject ShieldTrail { get; } = new SceneObject(
        "shield trail", new TrailRenderer { Seconds = 0.25f, StartWidth = 0.09f, StartColor = Tone.Sky.Light with { A = 0.45f } }).At(0, 0.05f, -0.03f).Hidden();

    public Camera RunCamera { get; }

    public Camera FinishCamera { get; }

    public SceneObject CameraRig { get; }

    public PositionTween CameraTweener { get; } = new() { To = new Vector3(0.55f, 0.3f, 0.7f), Duration = 1.6f, Ease = Ease.InOut };

    public RotationTween CameraRotator { get; } = new() { From = Vector3.Zero, To = new Vector3(0, -40, 0), Duration = 3, Ease = Ease.InOut };

    public Material MatJelly { get; }

    public Material MatJellyPlain { get; }

    public Material MatCut { get; }

    public Material MatCutPlain { get; }

    public Material MatBubbles { get; }

    public Material MatBubblesPlain { get; }

    public Material ShieldMaterial { get; } = JellyLook.Shield(Tone.Sky.Light with { A = 0.9f });

    private SceneObject BuildJelly(Material sectionMaterial, out SceneObject[] bubbles)
    {
        var mesh = JellyLook.Shaded(Meshes.Box(Vector3.One, 0.14f, 3));
        // One material for each sub-mesh: each cut adds a cap, and its slot then.
        var renderer = new MeshRenderer(mesh, MatJelly) { CastsShadows = true };
        var found = new List<SceneObject>();
        var bubbleMesh = Meshes.Sphere(0.5f, 12);
        for (var i = 0; i < BubbleCount; i++)
        {
            var at = new Vector3(Scatter(i, 0.37f), Scatter(i, 0.61f), Scatter(i, 0.83f)) * 0.56f - new Vector3(0.28f);
            var size = 0.12f + 0.14f * Scatter(i, 0.29f);
            found.Add(new SceneObject("bubble", new MeshRenderer(bubbleMesh, MatBubbles), new CheckCollider()).At(at).Scaled(size));
        }

        bubbles = [.. found];
        var piece = new SliceableCollider
        {
            SectionViewMaterial = sectionMaterial,
            bubblesRenderers = [.. found.Select(b => b.Get<MeshRenderer>()!)],
        };
        // The core: a ball a little below the middle, which every piece cut off keeps where it was.
        var mass = new SceneObject("inside mass").At(0, -0.06f, 0).Scaled(0.62f);
        var feed = new SetInsideMassMatrix { JellyRenderer = renderer, InsideMassTransform = mass };
        return new SceneObject("Slime1", renderer, new Box3D(Vector3.One), piece, feed, new AnimateScale { scaleFactor = 2 }).Scaled(2).At(0, 1, 0).With(found).With(mass);
    }

    private static float Scatter(int index, float step) => (index + 1) * step % 1;
}
