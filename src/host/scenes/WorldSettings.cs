namespace SlimeToy.Host;

/// <summary>
/// The settings that outlast scenes: physics, light and which layers pass through each other. A game declares all
/// of them in one record and applies it as its controller starts, so that it never runs on another scene's values by
/// forgetting one. They then last until another scene applies its own.
/// </summary>
public sealed record WorldSettings
{
    /// <summary>Seconds of game time in one physics step.</summary>
    public required float PhysicsStep { get; init; }

    public required int VelocityIterations { get; init; }

    public required int PositionIterations { get; init; }

    public required Vector2 Gravity2D { get; init; }

    /// <summary>Whether 2D rays and point queries see triggers.</summary>
    public required bool QueriesHitTriggers { get; init; }

    public required Color Ambient { get; init; }

    public Vector3 Gravity3D { get; init; } = new(0, -9.81f, 0);

    /// <summary>Pairs of 2D layers that pass through each other; every other pair collides.</summary>
    public IReadOnlyList<(int Layer, int OtherLayer)> IgnoredLayers { get; init; } = [];

    /// <summary>Puts every setting in place at once.</summary>
    public void Apply()
    {
        Clock.PhysicsStep = PhysicsStep;
        World2D.VelocityIterations = VelocityIterations;
        World2D.PositionIterations = PositionIterations;
        World2D.Gravity = Gravity2D;
        World2D.QueriesHitTriggers = QueriesHitTriggers;
        World2D.CollideAll();
        foreach (var (layer, other) in IgnoredLayers)
        {
            World2D.Ignore(layer, other);
        }

        World3D.Gravity = Gravity3D;
        RenderStage.Current.Ambient = Ambient;
    }

    /// <summary>The settings in place now.</summary>
    public static WorldSettings Current() => new()
    {
        PhysicsStep = Clock.PhysicsStep,
        VelocityIterations = World2D.VelocityIterations,
        PositionIterations = World2D.PositionIterations,
        Gravity2D = World2D.Gravity,
        QueriesHitTriggers = World2D.QueriesHitTriggers,
        Ambient = RenderStage.Current.Ambient,
        Gravity3D = World3D.Gravity,
        IgnoredLayers = World2D.IgnoredPairs(),
    };
}
