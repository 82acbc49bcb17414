namespace SlimeToy.Core;

/// <summary>A test tool that keeps the gravity of some bodies at one value.</summary>
public sealed class TestLocalGravity : Component
{
    public List<Body2D> balls = [];
    public float gravityValue = 1;
    public float ballsRadius = 2;

    protected override void OnFrame()
    {
        foreach (var ball in balls)
        {
            ball.GravityScale = gravityValue;
        }
    }
}
