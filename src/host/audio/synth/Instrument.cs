namespace SlimeToy.Host;

/// <summary>The voices that a melody can be played in.</summary>
public enum Instrument
{
    Bell,
    Marimba,
    Pluck,
    Flute,
    Pad,
    Bass,
}
