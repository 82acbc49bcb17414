namespace SlimeToy.Core.Tests;

/// <summary>A game with the slime rig and its presets, and nothing else of the hub.</summary>
public abstract class SlimeFixture : GameTest
{
    /// <summary>The vertex nearest to the middle of the screen.</summary>
    protected const int Middle = 25 + 25 * 50;

    protected SlimeFixture()
    {
        Rig = new SlimeRig();
        Game.Open(() => [Rig.Root, PresetTable.Build()]);
    }

    protected SlimeRig Rig { get; }

    protected SlimeMeshDeformer Slime => Rig.Deformer;

    /// <summary>Where a vertex is, in fractions of the screen from its top left.</summary>
    protected Vector2 OnScreen(int vertex) =>
        Gestures.ToFraction(Rig.Camera.WorldToScreen(Rig.Slime.ToWorld(Slime.posNew[vertex])).XY());

    protected Vector3 Displacement(int vertex) => Slime.posNew[vertex] - Slime.posOrig[vertex];

    protected float FastestSpeed() => Slime.vecData.Max(vertex => vertex.velocity.Length());
}
