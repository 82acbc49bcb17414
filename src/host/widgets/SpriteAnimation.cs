namespace SlimeToy.Host;

/// <summary>Shows pictures in turn on the sprite that it is on, round and round in real time.</summary>
public sealed class SpriteAnimation(params Art[] frames) : Component
{
    private float position;

    public IReadOnlyList<Art> Frames { get; set; } = frames;

    /// <summary>At 0 the present frame stays.</summary>
    public float FramesPerSecond { get; set; } = 12;

    protected override void OnFrame()
    {
        if (Frames.Count > 0 && Owner is Sprite sprite)
        {
            position = (position + MathF.Max(0, FramesPerSecond) * Clock.RealDelta) % Frames.Count;
            sprite.Art = Frames[(int)position];
        }
    }
}
