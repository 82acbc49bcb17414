namespace SlimeToy.Pinball;

/// <summary>The phase of the paint trail: none, solid, or fading out.</summary>
public enum TypeDrawLine
{
    None,
    Base,
    Fade,
    NeedUpdate,
}
