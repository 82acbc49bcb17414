namespace SlimeToy.Host;

/// <summary>Musical pitches in hertz.</summary>
public static class Notes
{
    private const string Octave = "C D EF G A B";

    private static ReadOnlySpan<int> PentatonicSemitones => [0, 2, 4, 7, 9];

    /// <summary>The pitch of a note written like "C5", "F#4" or "Bb3".</summary>
    public static float Hertz(string note)
    {
        if (note.Length is < 2 or > 3 || note[0] is < 'A' or > 'G' || !char.IsAsciiDigit(note[^1])
            || (note.Length == 3 && note[1] is not ('#' or 'b')))
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        int accidental = note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0;
        return FromMiddleC(12 * (note[^1] - '4') + Octave.IndexOf(note[0]) + accidental);
    }

    /// <summary>A step of the major pentatonic scale, on which any notes agree. Step 0 is C5, step 5 is C6.</summary>
    public static float Pentatonic(int step)
    {
        int octave = (int)MathF.Floor(step / 5f);
        return FromMiddleC(12 * (octave + 1) + PentatonicSemitones[step - 5 * octave]);
    }

    private static float FromMiddleC(int semitones) => 440 * MathF.Pow(2, (semitones - 9) / 12f);
}
