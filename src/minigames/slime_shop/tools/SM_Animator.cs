namespace SlimeMaker_Ksv;

/// <summary>
/// Procedural animation of a model: named states that pose it at a time, started by triggers or held at a
/// normalised time. Disabling it freezes the pose; enabling it goes on from there.
/// </summary>
public sealed class SM_Animator : Component
{
    private readonly Dictionary<string, AnimState> states = [];
    private AnimState? current;
    private float time;
    private float? heldAt;

    /// <summary>The state that a finished one-shot state returns to.</summary>
    public string Resting { get; set; } = "";

    public string Current => current?.Name ?? "";

    public float NormalizedTime => current is null ? 0 : heldAt ?? Math.Min(time / current.Seconds, 1);

    /// <summary>Adds a state: its pose at a fraction of its length, and whether it repeats.</summary>
    public SM_Animator State(string name, float seconds, bool loops, Action<float> pose)
    {
        states[name] = new AnimState(name, seconds, loops, pose);
        return this;
    }

    public bool Has(string name) => states.ContainsKey(name);

    public void SetTrigger(string name)
    {
        if (states.TryGetValue(name, out var state))
        {
            (current, time, heldAt) = (state, 0, null);
        }
    }

    /// <summary>Holds a state at a normalised time, as a pose rather than a motion.</summary>
    public void Play(string name, int layer, float normalizedTime)
    {
        if (states.TryGetValue(name, out var state))
        {
            (current, heldAt) = (state, Maths.Clamp01(normalizedTime));
            state.Pose(heldAt.Value);
        }
    }

    protected override void OnFrame()
    {
        if (current is null || heldAt is not null)
        {
            return;
        }

        time += Clock.Delta;
        var fraction = time / current.Seconds;
        if (fraction >= 1 && !current.Loops)
        {
            current.Pose(1);
            if (Resting.Length > 0 && current.Name != Resting && states.TryGetValue(Resting, out var rest))
            {
                (current, time) = (rest, 0);
            }

            return;
        }

        current.Pose(fraction - MathF.Floor(fraction));
    }

    private sealed record AnimState(string Name, float Seconds, bool Loops, Action<float> Pose);
}
