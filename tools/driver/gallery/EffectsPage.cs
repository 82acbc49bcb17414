/*
 * Builds two scenes, one of eight rows and one of confetti, seen through the same kind of
 * orthographic camera. A row's Make function is called twice with the size of one unit: 1 for the
 * copy in the world and 192 for the copy on a widget. Sizes inside Make must therefore be
 * multiples of that unit, or the two copies will not match. Row turns its index into a height and
 * sets the caption and both copies there.
 */
namespace SlimeToy.Driver;

/// <summary>Shows each effect over and over: in the world on the left, and on widgets on the right.</summary>
internal static class EffectsPage
{
    private const float WidgetUnitsPerWorldUnit = 192;
    private const float RowHeight = 220;
    private const float TopRow = 720;

    /// <summary>
    /// The bursts go through Repeated so that they are seen more than once; the sparkles, line and
    /// trail are used as they come.
    /// </summary>
    private static readonly (string Name, Func<float, Element> Make)[] Rows =
    [
        ("Splash", unit => Repeated(Effects.Splash(Tone.Mint.Base, unit))),
        ("Burst", unit => Repeated(Effects.Burst(Tone.Sun.Base, unit * 0.7f))),
        ("Fireworks", unit => Repeated(Effects.Fireworks(unit * 0.7f))),
        ("Shards", unit => Repeated(Effects.Shards(Tone.Pink.Base, unit))),
        ("Ripple", unit => Repeated(Effects.Ripple(Tone.Sky.Base, unit * 0.6f))),
        ("Sparkles", unit => Effects.Sparkles(1.4f * unit, unit, 0.4f * unit, rate: 14)),
        ("Line", Zigzag),
        ("Trail", Comet),
    ];

    [DeveloperScene("gallery.effects")]
    public static SceneObject[] Build() => [Viewer(), .. Rows.SelectMany(Row)];

    [DeveloperScene("gallery.confetti")]
    public static SceneObject[] BuildConfetti() => [Viewer(), Effects.Confetti()];

    private static SceneObject Viewer() => new SceneObject("camera", new Camera
    {
        Orthographic = true,
        Backdrop = Backdrops.Sky(Palette.Quiet, Palette.Ink),
    }).At(0, 0, -10);

    private static SceneObject[] Row((string Name, Func<float, Element> Make) row, int index)
    {
        // Counted in widget units and divided for the world objects. The first row is at 720 and
        // the eighth at 720 - 7 * 220 = -820, which in the world are 3.75 and about -4.27.
        var y = TopRow - index * RowHeight;
        var caption = new TextRenderer(row.Name) { FontSize = 0.26f, OutlineColor = Palette.Ink, OutlineWidth = 0.03f };
        return
        [
            new SceneObject("caption", caption).At(0, y / WidgetUnitsPerWorldUnit),
            new SceneObject("world", row.Make(1)).At(-1.7f, y / WidgetUnitsPerWorldUnit),
            new Widget("widget", row.Make(WidgetUnitsPerWorldUnit)).At(1.7f * WidgetUnitsPerWorldUnit, y),
        ];
    }

    /// <summary>
    /// Changes the emitter it is given and hands back the same one, now starting over every second.
    /// </summary>
    private static ParticleEmitter Repeated(ParticleEmitter effect)
    {
        effect.Duration = 1;
        effect.Loops = true;
        effect.PlayOnEnable = true;
        return effect;
    }

    private static LineRenderer Zigzag(float unit)
    {
        // The wave's 21 points run from x -0.9 to -0.1 and the corners follow from 0.3, so one
        // line shows both gentle bends and hard turns while its width and colour change.
        var wave = Enumerable.Range(0, 21).Select(i => new Vector3(i / 25f - 0.9f, MathF.Sin(i / 3f) / 3, 0));
        Vector3[] corners = [new(0.3f, -0.3f, 0), new(0.5f, 0.3f, 0), new(0.8f, 0, 0)];
        var line = new LineRenderer
        {
            StartWidth = unit / 16,
            EndWidth = unit / 5,
            StartColor = Tone.Sun.Base,
            EndColor = Tone.Pink.Base,
        };
        line.Points.AddRange(wave.Concat(corners).Select(point => point * unit));
        return line;
    }

    private static SceneObject Comet(float unit)
    {
        var trail = new TrailRenderer { StartWidth = 0.25f * unit, Color = Tone.Sky.Base, Seconds = 0.5f };
        // The tween turns the parent, which carries the comet round at 0.4 units from the centre
        // and so gives the trail a path to draw.
        var orbit = new RotationTween { To = new Vector3(0, 0, -360), Repeat = Repeat.Loop, Running = true };
        // Row passes a literal 1 for the world, so an exact comparison is enough to choose between
        // a scene object and a widget.
        var comet = unit == 1 ? new SceneObject("comet", trail) : new Widget("comet", trail);
        return new SceneObject("orbit", orbit, comet.At(0.4f * unit, 0));
    }
}
