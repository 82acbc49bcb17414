namespace SlimeToy.Roads;

/// <summary>The world the two road runners run in. Nothing falls by physics but the pieces of a broken ring.</summary>
public static class RoadWorld
{
    public static readonly WorldSettings Settings = new()
    {
        PhysicsStep = 0.02f,
        VelocityIterations = 1,
        PositionIterations = 1,
        Gravity2D = new Vector2(0, -9.81f),
        QueriesHitTriggers = false,
        Ambient = new Color(0.5f, 0.5f, 0.5f),
    };
}
