/*
 * Moves the anchor of a SpringJoint3D and follows the hanging object while it swings and settles.
 */
namespace SlimeToy.Host.Tests;

public sealed class SpringJoint3DTests : BareEngineTest
{
    [Fact]
    public void AHangingObjectSwingsAfterItsAnchorAndSettlesWithoutLosingIt()
    {
        Clock.PhysicsStep = 0.01f;
        var anchor = Scenes.Place(new SceneObject("follower"));
        var spring = new SpringJoint3D { Anchor = anchor, Offset = new Vector3(0, -1, 0) };
        var jelly = Scenes.Place(new SceneObject("jelly", spring).At(0, -1, 0));

        // The object starts at rest at its offset, so this jump of 2 is what sets it swinging.
        anchor.At(2, 0, 0);
        var farthest = 0f;
        for (var i = 0; i < 120; i++)
        {
            Frames(1);
            farthest = MathF.Max(farthest, jelly.Position.X);
        }

        // Damped below critical, it overshoots a little and comes to rest under the anchor.
        Assert.InRange(farthest, 2.01f, 2.6f);
        Assert.True(Vector3.Distance(new Vector3(2, -1, 0), jelly.Position) < 0.01f);

        // Without its anchor the object must stay where it came to rest, neither falling nor
        // jumping away.
        anchor.DestroyNow();
        Frames(5);
        Assert.True(Vector3.Distance(new Vector3(2, -1, 0), jelly.Position) < 0.02f);
    }
}
