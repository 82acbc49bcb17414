namespace SlimeToy.Pet;

/// <summary>Every shape drains to the middle of its bottom.</summary>
public enum ChamberShape
{
    Round,
    Diamond,
    Hexagon,
    Funnel,
    Heart,
    Flask,
    Jar,
    Star,
    Cat,
}
