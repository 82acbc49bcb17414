namespace SlimeToy.Host;

/// <summary>
/// Tells a window whether the next frame would look as the last one that it drew, so that it can leave the frame
/// undrawn while nothing on the screen moves. Poses, meshes, textures, materials, the common looks of widgets and
/// renderers, tweens, routines, particles, input, new art, shaders that follow the clock and loads all count as
/// changes. A window still draws a few times a second while nothing changes, for what changes in ways not told here.
/// What loops on by itself, such as glints and drifting bubbles, is shown at a calmer rate once nobody has touched the
/// screen for a while; anything else that moves, and any touch, brings back every frame, and the loops move in every
/// frame with it.
/// </summary>
public static class Redraws
{
    /// <summary>How often a window draws while nothing changes.</summary>
    public const int StillRate = 5;

    /// <summary>How often a window draws while only loops change and nobody touches the screen.</summary>
    public const int CalmRate = 15;

    // A touch keeps every frame drawn for a while, as a player who has just let go watches what the touch did.
    private const float CalmAfterSeconds = 2;

    private static long changes;
    private static long drawnChanges = -1;

    // Changes that loops make as they move themselves, which alone ask only for the calm rate, and the other changes
    // as counted when a loop last asked whether to move.
    private static long loopsOwnChanges;
    private static int loopsMoving;
    private static long othersCounted;
    private static long othersCountedInFrame = -1;
    private static bool othersChanged;
    private static long loopChanges;
    private static long drawnLoopChanges = -1;
    private static float lastTouch = float.NegativeInfinity;
    private static long drawnScene = -1;
    private static bool lastDrawFollowedClock;
    private static bool drawingFollowsClock;

    // What changes while a frame is drawn, as art is rasterised and batches pick their looks, is the drawing's own.
    private static bool drawing;
    private static bool leftForLater;

    /// <summary>Something that is drawn has changed.</summary>
    public static void Note()
    {
        if (!drawing)
        {
            changes++;
            loopsOwnChanges += loopsMoving > 0 ? 1 : 0;
        }
    }

    /// <summary>Whether nobody has touched the screen for a while, so that loops are shown at the calm rate.</summary>
    public static bool IsCalm => Clock.RealTotal - lastTouch >= CalmAfterSeconds;

    /// <summary>
    /// Whether a loop that moves things itself should move them in this frame: in every frame, or while it is calm,
    /// in those that are drawn for loops and in those that something else keeps drawn. Its own clock runs on in
    /// between. A loop that moves does so inside <see cref="MoveLoop"/>.
    /// </summary>
    public static bool LoopMoves => !IsCalm || IsCalmFrame || OthersChange();

    /// <summary>
    /// Counts the changes made until the scope ends as a loop's own, which keep no frame drawn after the calm one.
    /// </summary>
    public static LoopMove MoveLoop()
    {
        loopsMoving++;
        return default;
    }

    /// <summary>The changes of a loop moving; it ends when disposed.</summary>
    public readonly ref struct LoopMove
    {
        public void Dispose() => loopsMoving--;
    }

    // Whether anything but a loop has changed in the frame before, which, moving on, keeps the frames drawn: counted
    // once a frame, when the first loop asks.
    private static bool OthersChange()
    {
        if (othersCountedInFrame != Clock.Frame)
        {
            var others = changes - loopsOwnChanges;
            (othersChanged, othersCounted, othersCountedInFrame) = (others != othersCounted, others, Clock.Frame);
        }

        return othersChanged;
    }

    // Loops of every kind are shown in the same frames, so that a calm screen is drawn no more than the calm rate.
    private static bool IsCalmFrame => Clock.Frame % (Clock.Rate / CalmRate) == 0;

    /// <summary>Whether a change to a loop is waiting for the next calm frame.</summary>
    public static bool LoopWaits => loopChanges != drawnLoopChanges;

    /// <summary>Something that loops on by itself has changed, and may wait for the next calm frame.</summary>
    public static void NoteLoop()
    {
        if (!drawing)
        {
            loopChanges++;
        }
    }

    /// <summary>
    /// Whether the frame that was just stepped may look different from the last one drawn. A window that draws it
    /// calls <see cref="Drawn"/>.
    /// </summary>
    public static bool AnythingChanged()
    {
        if (Input.Fingers.Length > 0 || Input.Wheel != 0)
        {
            lastTouch = Clock.RealTotal;
            return true;
        }

        if (changes != drawnChanges || SceneChanges.Count != drawnScene || lastDrawFollowedClock)
        {
            return true;
        }

        if (Engine.Current.Stage.FramesSinceLoading < 2)
        {
            return true;
        }

        return loopChanges != drawnLoopChanges && LoopMoves;
    }

    /// <summary>Marks the state of the scene as drawn.</summary>
    public static void Drawn() =>
        (drawnChanges, drawnLoopChanges, drawnScene) = (changes, loopChanges, SceneChanges.Count);

    /// <summary>Reads a picture back: the textures that it makes are no change to the screen.</summary>
    internal static Texture Unnoticed(Func<Texture> read)
    {
        var wasDrawing = drawing;
        drawing = true;
        try
        {
            return read();
        }
        finally
        {
            drawing = wasDrawing;
        }
    }

    internal static void BeginDrawing() => (drawingFollowsClock, drawing, leftForLater) = (false, true, false);

    internal static void EndDrawing() => (lastDrawFollowedClock, drawing) = (drawingFollowsClock || leftForLater, false);

    /// <summary>Something was left out of the frame being drawn, to be drawn in a later one.</summary>
    internal static void LeftForLater() => leftForLater = true;

    /// <summary>A shader read the clock, so the picture changes with time alone.</summary>
    internal static void FollowsClock() => drawingFollowsClock = true;
}
