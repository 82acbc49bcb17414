/*
 * Pairs one sprite with its pictures. Init moves the list into the map that ApplyLanguage reads,
 * so it comes first. A null picture leaves the sprite's present art alone.
 */
namespace SlimeToy.Core;

/// <summary>A sprite with its picture for each language.</summary>
public sealed class SpriteLanguageInfo
{
    public Sprite? ui2dSprite;
    public List<LocalizedSprite> localizedSprites = [];

    private readonly LanguageMap<Art> pictures = new();

    public void Init() => localizedSprites.ForEach(sprite => pictures.Set(sprite.lng, sprite.localizedSprite));

    public Art? GetLocalizedSprite(SystemLanguage language) => pictures.Get(language);

    public void ApplyLanguage(SystemLanguage language)
    {
        if (GetLocalizedSprite(language) is { } art)
        {
            ui2dSprite.OrNull()?.Art = art;
        }
    }
}
