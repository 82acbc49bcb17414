namespace SlimeToy.Host;

/// <summary>
/// A phone's vibrator, played on a connected controller and recorded as events. Amplitudes run to 255.
/// </summary>
public sealed class Vibrator : Component
{
    private const float FullAmplitude = 255;

    /// <summary>Always true: without a controller, vibrations are still recorded.</summary>
    public bool HasVibrator => true;

    public bool HasAmplitudeControl => true;

    /// <summary>Makes a vibrator that lasts for the run.</summary>
    public static Vibrator Create()
    {
        var vibrator = new Vibrator();
        Scenes.Place(new SceneObject("vibrator", vibrator)).Persist();
        return vibrator;
    }

    public void VibrateOneShot(long milliseconds, int amplitude)
    {
        StopRoutines();
        Record(milliseconds, amplitude);
        Rumble(milliseconds, amplitude);
    }

    /// <summary>
    /// Plays steps of the given milliseconds, then again from step <paramref name="repeat"/> unless that is -1.
    /// A step without an amplitude is a pause.
    /// </summary>
    public void VibratePattern(long[] timings, int[] amplitudes, int repeat)
    {
        StopRoutines();
        Record(timings.Sum(), amplitudes.DefaultIfEmpty().Max());
        Run(PlayPattern(timings, amplitudes, repeat));
    }

    public void CancelVibration()
    {
        StopRoutines();
        Devices.Rumble.Stop();
    }

    private static void Record(long milliseconds, long amplitude) =>
        Services.Current.Events.Record(
            "vibration", new EventParameter("milliseconds", milliseconds), new EventParameter("amplitude", amplitude));

    private static void Rumble(long milliseconds, int amplitude) =>
        Devices.Rumble.Play((int)milliseconds, amplitude / FullAmplitude);

    private static IEnumerator<Wait> PlayPattern(long[] timings, int[] amplitudes, int repeat)
    {
        for (var step = 0; step >= 0 && step < timings.Length; step = step + 1 < timings.Length ? step + 1 : repeat)
        {
            Rumble(timings[step], amplitudes.ElementAtOrDefault(step));
            yield return Wait.RealSeconds(timings[step] / 1000f);
        }
    }
}
