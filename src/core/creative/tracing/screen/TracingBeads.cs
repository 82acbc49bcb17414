/*
 * Shows how far the current shape has been traced, in sight and sound. OnLateFrame picks up the
 * shape from the controller, starts afresh when it changes, and lets Swell advance the passed
 * points; Paint only reads the result. The swelling list runs parallel to the shape's points and
 * pointsIsPassed, so it has to be refilled whenever the shape changes, before either method
 * indexes it.
 */
namespace SlimeToy.Core;

/// <summary>
/// Shows the check points of the shape on the slime: a sprinkle for each that is left, which swells into a golden
/// bead with a rising note as it is passed.
/// </summary>
internal sealed class TracingBeads(YekoController game) : Widget("beads")
{
    private const float SprinkleSize = 26;
    private const float BeadSize = 62;
    private const float SwellSeconds = 0.18f;
    private const int NotesInARun = 9;

    private static readonly SoundClip chime = new("TracingBead", 0.25f, peak: 0.16f, recipe: synth => synth
        .Bell(0, Notes.Pentatonic(0), 0.24f));

    private readonly List<float> swelling = [];
    private YekoElementInGame? shape;
    private int lastNote;

    public static Art Bead { get; } = Art.Drawn("tracing/bead", new Vector2(64), canvas =>
    {
        canvas.Disc(32, 32, 30, Tone.Sun.Edge);
        canvas.Disc(32, 30.5f, 26.5f, Tone.Sun.Shade);
        canvas.Oval(23, 20, 9, 6.5f, Color.White.WithAlpha(0.85f));
    });

    protected override void OnLateFrame()
    {
        // Only a list of exactly one element counts as a shape; none or several give null, and
        // nothing is painted.
        var current = game.elements is [var only] ? only : null;
        // Starting lastNote at -1 lets note 0 sound for the first bead.
        if (current != shape)
        {
            (shape, lastNote) = (current, -1);
            swelling.Clear();
            for (int i = 0; i < (shape?.points.Length ?? 0); i++)
            {
                swelling.Add(0);
            }
        }

        if (shape is not null)
        {
            Swell(shape.pointsIsPassed);
        }
    }

    protected override void Paint(Painter painter)
    {
        // The beads of a traced shape have flown off as sparks.
        if (shape is null || shape.CheckIsAllPointsPassed())
        {
            return;
        }

        // The beads borrow the icing's alpha, so they fade in and out with the shape under them.
        float alpha = game.yekoMat.Color.A;
        for (int i = 0; i < swelling.Count; i++)
        {
            bool isPassed = shape.pointsIsPassed[i];
            float size = float.Lerp(SprinkleSize, BeadSize, Ease.OutBack.Apply(swelling[i]));
            var color = isPassed ? Color.White : Tone.All[i % Tone.All.Count].Base;
            var box = Rect.Around(game.ToWidgets(shape.points[i]), new Vector2(size));
            painter.Draw(isPassed ? Bead : EffectArt.Drop, box, color.WithAlpha(alpha));
        }
    }

    private void Swell(bool[] isPassed)
    {
        int passed = 0;
        for (int i = 0; i < isPassed.Length; i++)
        {
            if (isPassed[i])
            {
                passed++;
                swelling[i] = Math.Min(swelling[i] + Clock.Delta / SwellSeconds, 1);
            }
        }

        // Integer division spreads the run over any number of points: with 18 points, 1 passed
        // gives note 0, 2 give note 1 and all 18 give note 9. Several points can share a note, and
        // then only the first of them chimes.
        int note = passed * NotesInARun / isPassed.Length;
        if (passed > 0 && note > lastNote)
        {
            lastNote = note;
            Audio.Play(chime, 1, Notes.Pentatonic(note) / Notes.Pentatonic(0));
        }
    }
}
