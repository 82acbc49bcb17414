namespace SlimeToy.Host;

/// <summary>Something with an opacity, from 0 to 1, that a tween can drive.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
