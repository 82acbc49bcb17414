namespace SlimeToy.Host;

/// <summary>Something filled from 0 to 1 that a tween can drive.</summary>
public interface IFilled
{
    float Fill { get; set; }
}
