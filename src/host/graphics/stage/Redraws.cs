namespace SlimeToy.Host;

/// <summary>
/// Tells a window whether the next frame would look as the last one that it drew, so that it can leave the frame
/// undrawn while nothing on the screen moves. Poses, meshes, textures, materials, the common looks of widgets and
/// renderers, tweens, routines, particles, input, new art, shaders that follow the clock and loads all count as
/// changes. A window still draws a few times a second while nothing changes, for what changes in ways not told here.
/// </summary>
public static class Redraws
{
    /// <summary>How often a window draws while nothing changes.</summary>
    public const int StillRate = 5;

    private static long changes;
    private static long drawnChanges = -1;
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
        }
    }

    /// <summary>
    /// Whether the frame that was just stepped may look different from the last one drawn. A window that draws it
    /// calls <see cref="Drawn"/>.
    /// </summary>
    public static bool AnythingChanged()
    {
        if (changes != drawnChanges || SceneChanges.Count != drawnScene || lastDrawFollowedClock)
        {
            return true;
        }

        if (Engine.Current.Stage.FramesSinceLoading < 2 || Input.Fingers.Length > 0 || Input.Wheel != 0)
        {
            return true;
        }

        return false;
    }

    /// <summary>Marks the state of the scene as drawn.</summary>
    public static void Drawn() => (drawnChanges, drawnScene) = (changes, SceneChanges.Count);

    internal static void BeginDrawing() => (drawingFollowsClock, drawing, leftForLater) = (false, true, false);

    internal static void EndDrawing() => (lastDrawFollowedClock, drawing) = (drawingFollowsClock || leftForLater, false);

    /// <summary>Something was left out of the frame being drawn, to be drawn in a later one.</summary>
    internal static void LeftForLater() => leftForLater = true;

    /// <summary>A shader read the clock, so the picture changes with time alone.</summary>
    internal static void FollowsClock() => drawingFollowsClock = true;
}
