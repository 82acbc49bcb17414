/*
 * Chooses the eyes, mouth and extras in MascotArt; Happy is default(Mood).
 */
namespace SlimeToy.Core;

/// <summary>The mascot's faces.</summary>
public enum Mood
{
    Happy,
    Excited,
    Sad,
    Surprised,
    Wink,
    Sleepy,
    Love,
}
