namespace SlimeToy.Helix;

/// <summary>While the ball is one of the player's slimes, gives its splashes and blots that slime's colour.</summary>
internal sealed class OwnSlimePaint(SlimeInGame slime) : Component
{
    private int? shownColor;

    protected override void OnEnable() => shownColor = null;

    protected override void OnFrame()
    {
        if (shownColor != slime.indexColor)
        {
            shownColor = slime.indexColor;
            var material = slime.ballRenderer.SharedMaterial;
            var pattern = Art.From(material.MainTexture ?? Texture.White).PixelAt(new Vector2(0.5f));
            HelixBall.Instance?.SetBasicColor((material.Color * pattern).WithAlpha(1));
        }
    }
}
