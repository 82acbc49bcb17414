namespace SlimeToy.Host;

/// <summary>One thing that a <see cref="Sequence"/> runs.</summary>
internal interface ISequenceStep
{
    bool IsDone { get; }

    /// <summary>Set for a step that takes no time, such as a callback.</summary>
    bool IsInstant => false;

    void Begin();

    /// <summary>Moves it on, and returns the seconds that it did not need, or infinity if it does not tell.</summary>
    float Advance(float seconds);
}
