namespace SlimeToy.Pet;

/// <summary>Shows how much of the level is in the glass, and plips a little higher as that grows.</summary>
public sealed class FillMeter : Widget
{
    private const float SecondsBetweenPlips = 0.06f;

    private readonly ProgressBar bar = Kit.ProgressBar("filled", Tone.Mint, 190, 36);
    private double nextPlip;

    public FillMeter()
        : base("fill meter") =>
        this.With(Kit.Card("card", 240, 170), Percent.At(0, 26), bar.At(0, -42));

    public Label Percent { get; } = Kit.Text("percent", "0%", 68, 220);

    public void Show(int percent)
    {
        bar.Fill = percent / 100f;
        if (percent > 0 && Clock.Total >= nextPlip)
        {
            nextPlip = Clock.Total + SecondsBetweenPlips;
            Audio.Play(PinSounds.Plip, 1, 1 + bar.Fill);
        }
    }
}
