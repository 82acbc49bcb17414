/*
 * Runs the ring of lights around the wheel. The first dot created becomes the controller, adds the
 * other lights beside its own sprite and, when enabled, starts the coroutine that keeps replacing
 * the shared test in func. Each dot puts itself to that test every frame and sets its own picture,
 * so one assignment changes the pattern of the whole ring.
 */
namespace SlimeToy.Match3;

/// <summary>A light of the ring around the wheel; the first one builds the ring and runs its patterns.</summary>
public sealed class SpinWheelDot : Component
{
    public static readonly List<SpinWheelDot> all = [];
    public static SpinWheelDot? controller;
    public static Func<SpinWheelDot, bool> func = _ => false;

    public int count = 16;
    /// <summary>
    /// Place on the ring as a fraction of a full turn: index 4 of 16 gives 0.25, a quarter turn.
    /// </summary>
    public float angle;
    public int index;
    public bool state;
    public required Sprite image;

    public static void Forget()
    {
        all.Clear();
        controller = null;
        func = _ => false;
    }

    public void SetLight(bool lit)
    {
        if (lit != state)
        {
            state = lit;
            image.Art = SpinWheelArt.Light(lit);
        }
    }

    public void EmitInstances()
    {
        var centre = image.LocalPosition;
        for (var i = 1; i < count; i++)
        {
            var copy = new Sprite($"light.{i}", SpinWheelArt.Light(false)) { Size = image.Size };
            var dot = new SpinWheelDot { image = copy, count = count, index = i, angle = i / (float)count };
            copy.Add(dot);
            var turn = angle + dot.angle;
            copy.LocalPosition = Turn(centre, dot.angle * MathF.Tau);
            image.Parent!.Add(copy);
        }
    }

    // Blink, chaser, alternate, double chaser, then a fill that runs round with the second.
    public IEnumerator<Wait> Program()
    {
        while (true)
        {
            func = dot => Math.Round(Clock.RealTotal * 2) % 2 == 0;
            yield return Wait.Seconds(2);
            // Lit within 40 degrees of a point that goes round once a second; 16 lights stand 22.5
            // degrees apart, so 3 or 4 show.
            func = dot => Distance(Clock.RealTotal * 360, dot.angle * 360) < 40;
            yield return Wait.Seconds(2);
            func = dot => Math.Round(Clock.RealTotal) % 2 == dot.index % 2;
            yield return Wait.Seconds(2);
            func = dot => Distance(Clock.RealTotal * 360, dot.angle * 360) < 30 || Distance(-Clock.RealTotal * 360, dot.angle * 360) < 15;
            yield return Wait.Seconds(2);
            while (Clock.RealTotal - MathF.Floor(Clock.RealTotal) > 0.05f)
            {
                yield return Wait.Frame;
            }

            func = dot => Clock.RealTotal - MathF.Floor(Clock.RealTotal) > dot.angle;
            // Gets past the first 0.05 of the second; otherwise the loop below would end at once
            // and cut the fill short.
            yield return Wait.Seconds(0.2f);
            while (Clock.RealTotal - MathF.Floor(Clock.RealTotal) > 0.05f)
            {
                yield return Wait.Frame;
            }
        }
    }

    protected override void OnCreate()
    {
        all.Add(this);
        if (controller is null || !controller.HasOwner || controller.Owner.IsDestroyed)
        {
            // Set before the copies are made, so that they find a controller and do not build
            // rings of their own.
            controller = this;
            EmitInstances();
        }
    }

    protected override void OnEnable()
    {
        if (controller == this)
        {
            Run(Program(), "lights");
        }
    }

    protected override void OnDestroy() => all.Remove(this);

    protected override void OnFrame() => SetLight(func(this));

    private static Vector3 Turn(Vector3 point, float radians) => new(
        point.X * MathF.Cos(radians) - point.Y * MathF.Sin(radians),
        point.X * MathF.Sin(radians) + point.Y * MathF.Cos(radians),
        point.Z);

    private static float Distance(float a, float b)
    {
        // The remainder drops whole turns, then the shorter way is taken: 350 and 10 differ by
        // 340, which gives 20.
        var d = Math.Abs((a - b) % 360);
        return d > 180 ? 360 - d : d;
    }
}
