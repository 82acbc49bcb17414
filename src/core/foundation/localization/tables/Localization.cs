namespace SlimeToy.LocalizationKSV;

/// <summary>Dresses widgets in Russian or in English, by the system's language, each time it is enabled.</summary>
public abstract class Localization : Component
{
    public void ApplyCurrentlanguage()
    {
        if (Languages.OfSystem == SystemLanguage.Russian)
        {
            ApplyRussianLanguage();
        }
        else
        {
            ApplyEnglishLanguage();
        }
    }

    public abstract void ApplyRussianLanguage();

    public abstract void ApplyEnglishLanguage();

    protected override void OnEnable() => ApplyCurrentlanguage();
}
