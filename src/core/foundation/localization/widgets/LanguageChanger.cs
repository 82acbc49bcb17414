/*
 * Sets labels and sprites to the system's language in two phases: creation fills every entry's
 * map, and start looks the language up in them. Applying before the maps are filled would find
 * none of the listed values.
 */
namespace SlimeToy.Core;

/// <summary>Applies the system's language to its labels and sprites, once.</summary>
public sealed class LanguageChanger : Component
{
    public List<LabelLanguageInfo> labelsLanguageInfo = [];
    public List<SpriteLanguageInfo> spritesLanguageInfo = [];

    public void ApplyCurrentlanguage()
    {
        labelsLanguageInfo.ForEach(info => info.ApplyLanguage(Languages.OfSystem));
        spritesLanguageInfo.ForEach(info => info.ApplyLanguage(Languages.OfSystem));
    }

    protected override void OnCreate()
    {
        labelsLanguageInfo.ForEach(info => info.Init());
        spritesLanguageInfo.ForEach(info => info.Init());
    }

    protected override void OnStart() => ApplyCurrentlanguage();
}
