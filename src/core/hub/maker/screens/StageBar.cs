namespace SlimeToy.Core;

/// <summary>The maker's progress bar, with a medal at the end of each stage.</summary>
internal sealed class StageBar : Widget
{
    private const float Length = 760;

    // The first two stand over the parts of the bar that a new stage skips.
    private static readonly (float At, Art Icon, Tone Tone)[] medals =
        [(0.35f, Icons.Slime, Tone.Sky), (0.73f, Icons.Drop, Tone.Pink), (1.06f, Icons.Star, Tone.Sun)];

    public StageBar()
        : base("stages")
    {
        Bar = Add(Kit.ProgressBar("maker.progress", Tone.Mint, Length, 60).At(-50, 0));
        Marks = [.. medals.Select(medal => AddMedal(medal.At, medal.Icon, medal.Tone))];
    }

    public ProgressBar Bar { get; }

    /// <summary>The tick of each stage.</summary>
    public SceneObject[] Marks { get; }

    private Sprite AddMedal(float at, Art icon, Tone tone)
    {
        var tick = Kit.Image("done", Pictures.Tick, 70).At(48, -40).With(new PopIn(0.2f)).Hidden();
        Bar.Add(new Candy("medal", tone, new Vector2(124, 116), icon: icon).At((at - 0.5f) * Length, 0).With(tick));
        return tick;
    }
}
