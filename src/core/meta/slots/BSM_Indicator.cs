namespace SlimeToy.Pet;

/// <summary>The lamp under a reel, lit from its stop until its prize is claimed.</summary>
public sealed class BSM_Indicator : Component
{
    public required Sprite indicator;
    public required Art activeSprite;
    public required Art inactiveSprite;

    public void SetActive(bool isActive) => indicator.Art = isActive ? activeSprite : inactiveSprite;

    protected override void OnCreate() => SetActive(false);
}
