namespace SlimeToy.Host;

/// <summary>Collects geometry that can be drawn in one call. See <see cref="Gpu.Open"/>.</summary>
public interface IBatch
{
    /// <summary>Draws what has been collected, if anything.</summary>
    void Flush();
}
