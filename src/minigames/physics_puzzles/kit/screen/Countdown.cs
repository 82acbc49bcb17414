namespace SlimeToy.PhysicsPuzzles;

/// <summary>The last seconds of a round, on a sweet that pops at each of them.</summary>
public sealed class Countdown : Widget
{
    private readonly Candy face;
    private readonly PopIn pop = new();
    private int shown;

    public Countdown()
        : base("countdown")
    {
        Active = false;
        face = Add(new Candy("seconds", Tone.Coral, new Vector2(150), "0").With(pop));
        face.Label.FontSize = 92;
    }

    public void Show(int seconds)
    {
        if (Active && seconds == shown)
        {
            return;
        }

        (Active, shown) = (true, seconds);
        face.Label.Text = seconds.ToString();
        pop.Play();
        Audio.Play(Sounds.Tick);
    }
}
