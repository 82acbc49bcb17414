/*
 * Applies one set of world settings and reads the live values back to compare them.
 */
namespace SlimeToy.Host.Tests;

public sealed class WorldSettingsTests : BareEngineTest
{
    private static readonly WorldSettings Board = new()
    {
        PhysicsStep = 0.01f,
        VelocityIterations = 8,
        PositionIterations = 3,
        Gravity2D = new Vector2(0, -20),
        QueriesHitTriggers = true,
        Ambient = new Color(0.2f, 0.3f, 0.4f),
        Gravity3D = new Vector3(0, -1, 0),
        IgnoredLayers = [(9, 14), (10, 15)],
    };

    [Fact]
    public void ApplyingPutsEverySettingInPlaceAndReplacesTheLayersThatPassThrough()
    {
        // This pair must be gone afterwards, which proves that the layers are replaced rather than
        // added to.
        World2D.Ignore(3, 4);

        Board.Apply();

        var current = WorldSettings.Current();
        Assert.Equal([(9, 14), (10, 15)], current.IgnoredLayers);
        // The layer lists were compared by content above, so sharing one list here leaves record
        // equality to judge the other settings.
        Assert.Equal(Board, current with { IgnoredLayers = Board.IgnoredLayers });
    }
}
