namespace SlimeToy.Core;

/// <summary>The parts of a pooled button that its catalogue dresses from a record.</summary>
public abstract class OptimPref_Par : Component
{
    public required Sprite ui2dSprite;

    /// <summary>On a child of the button, because it is hidden with its object for an item without a lock.</summary>
    public required Pet.CustomCurrencyLI lockItem;

    public SceneObject? iconNew;
}
