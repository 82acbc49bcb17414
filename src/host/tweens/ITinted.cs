namespace SlimeToy.Host;

/// <summary>Something with a colour that a tween can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
