using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>
/// The two road runners as a beginner plays them: it holds the button and drags across the screen towards where the
/// steering that its bot wants lies, taking a new grip in the middle when it nears an edge.
/// </summary>
public static class RoadRounds
{
    private const float Height = 0.62f;
    private const float Edge = 0.06f;

    /// <summary>
    /// Where to hold the pointer for a steering value. A drag steers by how far it goes, so the place wanted is the
    /// pointer's place now, moved by the steering still to come.
    /// </summary>
    public static Wish Steer(Beginner beginner, float wanted, float now, float rotateSpeed)
    {
        var pointer = beginner.Pointer;
        if (!beginner.IsHeld)
        {
            var middle = new Vector2(0.5f, Height);
            return new Wish(middle, Held: Vector2.Distance(pointer, middle) < 0.03f);
        }

        var x = pointer.X + (wanted - now) / (rotateSpeed * GameDriver.FrameSeconds);
        return x is < Edge or > 1 - Edge ? new Wish(pointer, Held: false) : new Wish(new Vector2(x, Height), Held: true);
    }
}
