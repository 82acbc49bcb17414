using SkiaSharp;

namespace SlimeToy.JellySlice;

/// <summary>
/// What rides with the jelly besides the jelly: the boards it sits on, the glow under it in the lane's colour, the
/// splash of a landing, the speed streaks, and the far sky, hills and haze ahead of it.
/// </summary>
internal sealed class RunnerDress
{
    /// <summary>How high the boards lift the jelly off the road.</summary>
    public const float SeatHeight = 0.008f;

    // The background's holder is scaled down, so that the heading's shift, counted in tens, moves it a little.
    private const float BackgroundScale = 0.05f;

    public RunnerDress()
    {
        Models = [Board("saucer", Meshes.Cylinder(0.07f, SeatHeight, 0.003f, 40), Tone.Violet), Board("tile", Meshes.Box(new Vector3(0.13f, SeatHeight, 0.13f), 0.02f, 3), Tone.Sky), Board("petal", Flower(), Tone.Pink)];
        Halos = [Halo("halo red", Tone.Pink.Base), Halo("halo green", Tone.Mint.Base), Halo("halo yellow", Tone.Sun.Base)];
        Speed = new ParticleEmitter
        {
            Art = Streak,
            Space = Space.World,
            Rate = 40,
            Loops = true,
            Duration = 1,
            Direction = -Vector3.UnitZ,
            Cone = 8,
            Lifetime = (0.18f, 0.32f),
            Speed = (0.3f, 0.6f),
            Size = (0.015f, 0.03f),
            FacesTravel = true,
            AlphaOverLife = OverLife.FallLate,
            Color = Tone.Mint.Light,
        };
        SpeedHolder = new SceneObject("speed particles", Speed).Scaled(1 / 0.05f);
        (BgUpper, BgSprite, BgBottom) = (Layer(Art.White, 1600, 700), Layer(Hills, 1800, 360), Layer(Art.White, 1800, 180));
        Bg = new SceneObject(
            "background",
            new SceneObject("sky glow", BgUpper).At(0, 350, 60),
            new SceneObject("far hills", BgSprite).At(0, 60, 40),
            new SceneObject("haze", BgBottom).At(0, -30, 0));
        Background = new SceneObject("background holder", Bg).At(0, 0, 48).Scaled(BackgroundScale);
    }

    public SceneObject[] Models { get; }

    public SceneObject[] Halos { get; }

    public ParticleEmitter Hit { get; } = Effects.Splash(Tone.Pink.Light, reach: 0.06f, count: 12);

    public ParticleEmitter Speed { get; }

    public SceneObject SpeedHolder { get; }

    /// <summary>The layers' holder, which slides with the camera's heading.</summary>
    public SceneObject Bg { get; }

    public SceneObject Background { get; }

    public SpriteRenderer BgUpper { get; }

    public SpriteRenderer BgSprite { get; }

    public SpriteRenderer BgBottom { get; }

    /// <summary>A streak that fades to nothing at its tail.</summary>
    private static Art Streak { get; } = Art.Drawn("jelly.streak", new Vector2(24, 128), canvas =>
        canvas.Box(4, 4, 16, 120, 8, new Shade(Color.White, Color.White with { A = 0 })));

    /// <summary>A row of round candy hills, white, to be tinted; their feet run off the bottom.</summary>
    private static Art Hills { get; } = Art.Drawn("jelly.far.hills", new Vector2(1024, 220), canvas =>
    {
        (float X, float Radius)[] hills = [(40, 120), (190, 90), (330, 140), (500, 100), (640, 150), (800, 95), (950, 130)];
        foreach (var (x, radius) in hills)
        {
            canvas.Oval(x, 220, radius * 1.3f, radius, Color.White);
        }

        using var paint = new SKPaint { Color = Sketch.ToSkia(Color.White with { A = 0.5f }), IsAntialias = true };
        canvas.DrawRect(0, 200, 1024, 20, paint);
    });

    private static SceneObject Board(string name, Mesh mesh, Tone tone) =>
        Toy.Shape(name, mesh, RoadKit.Glow(Toy.Plastic(tone.Light), tone.Base, 0.3f)).At(0, SeatHeight / 2, 0).Hidden();

    private static SceneObject Halo(string name, Color color) =>
        new SceneObject(name, new SpriteRenderer(EffectArt.Glow) { Size = new Vector2(0.26f), Color = color with { A = 0.55f } })
            .At(0, 0.002f, 0).Turned(90, 0, 0).Hidden();

    private static SpriteRenderer Layer(Art art, float width, float height) =>
        new(art) { Size = new Vector2(width, height) };

    /// <summary>Five round petals about a round middle, flat.</summary>
    private static Mesh Flower()
    {
        var builder = new MeshBuilder();
        var petal = Meshes.Cylinder(0.035f, SeatHeight, 0.003f, 24);
        builder.Add(Meshes.Cylinder(0.045f, SeatHeight, 0.003f, 32), Vector3.Zero);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5;
            builder.Add(petal, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.045f);
        }

        return builder.Build("petal board");
    }
}
