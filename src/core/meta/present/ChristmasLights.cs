namespace SlimeToy.Core;

/// <summary>Gives the blinking light below it a pace and colours of its own.</summary>
public sealed class ChristmasLights : Component
{
    public bool useLights;
    public bool randomize = true;
    public (float From, float To) fpsLimits = (1, 2);
    public Color[] colors = [];

    private SpriteAnimation? spriteAnimation;
    private Sprite? sprite;

    /// <summary>The frames a second, and also the seconds between two colours.</summary>
    public int currentFPS { get; private set; } = 1;

    protected override void OnCreate()
    {
        if (useLights)
        {
            spriteAnimation = Owner.Find<SpriteAnimation>(includeHidden: true);
            sprite = spriteAnimation?.Owner as Sprite;
        }
    }

    protected override void OnStart()
    {
        if (spriteAnimation == null || !randomize)
        {
            return;
        }

        currentFPS = (int)Dice.Range(fpsLimits.From, fpsLimits.To);
        spriteAnimation.FramesPerSecond = currentFPS;
        if (colors.Length > 0)
        {
            Run(ChangeColors());
        }
    }

    private IEnumerator<Wait> ChangeColors()
    {
        yield return Wait.Seconds(Dice.Range(0.5f, 2));
        while (true)
        {
            sprite?.Color = Dice.Pick(colors);
            yield return Wait.Seconds(currentFPS);
        }
    }
}
