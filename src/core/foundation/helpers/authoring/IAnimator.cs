namespace SlimeToy.Core;

/// <summary>A character that plays named animation states.</summary>
public interface IAnimator
{
    /// <summary>Plays a state on a layer, from a time between 0 (its start) and 1 (its end).</summary>
    void Play(string state, int layer = 0, float normalizedTime = 0);

    void SetInteger(string name, int value);
}
