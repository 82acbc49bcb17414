namespace SlimeToy.Core;

/// <summary>The box drops in, rattles and throws off its lid, and the mascot jumps out with the reward.</summary>
public sealed class PresentAnimation(ChristmasAnimationEvent opened) : Component
{
    private const float DropHeight = 1400;

    public required Widget box;
    public required Widget lid;
    public required Widget mascot;

    /// <summary>What appears as the box opens.</summary>
    public required SceneObject[] surprises;

    protected override void OnEnable()
    {
        Drop(0);
        After(Wait.Until(() => LoadingScreen.Instance is not { isShown: true }), Play);
    }

    private void Play()
    {
        var (lidAt, mascotAt) = (lid.LocalPosition.XY(), mascot.LocalPosition.XY());
        new Sequence()
            .Call(() => Audio.Play(Sounds.Whoosh))
            .Animate(0.8f, Ease.OutBounce, Drop)
            .Call(() => Audio.Play(Sounds.Sparkle))
            .Animate(0.9f, Ease.Linear, Rattle)
            .Call(Open)
            .Animate(0.6f, Ease.Linear, t =>
            {
                lid.At(lidAt + new Vector2(900 * t * t, 1700 * t - 1200 * t * t)).Turned(0, 0, -80 * t);
                mascot.At(mascotAt + new Vector2(0, 295 * Ease.OutBack.Apply(t)));
            })
            .RunOn(this);
    }

    private void Drop(float fraction) => box.At(0, DropHeight * (1 - fraction));

    private void Rattle(float fraction)
    {
        var swing = MathF.Sin(fraction * 5 * MathF.Tau) * fraction;
        box.Turned(0, 0, 8 * swing).LocalScale = new Vector3(1 + 0.08f * fraction, 1 - 0.1f * fraction, 1);
    }

    private void Open()
    {
        box.LocalScale = Vector3.One;
        Audio.Play(Sounds.Pop);
        Array.ForEach(surprises, surprise => surprise.Active = true);
        opened.GivePresent();
    }
}
