namespace SlimeToy.Core;

/// <summary>Registers the resources that every scene may ask for.</summary>
internal static class FoundationResources
{
    public static void Register()
    {
        Languages.Register();
        Tutorials.Register();
        SoundPlayer.Register(NamedSounds.All());
    }
}
