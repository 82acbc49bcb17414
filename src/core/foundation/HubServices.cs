namespace SlimeToy.Core;

/// <summary>The services that live in the hub and serve the mini-games above it: texts and sounds.</summary>
public static class HubServices
{
    public static SceneObject Build() =>
        new("services",
            new LocalizationAssistant(),
            new SceneObject("sound player",
                new SoundSource().Keep(out var mainLoop),
                new SoundPlayer { loopSoundSource = mainLoop, sources = [mainLoop] }),
            new SceneObject("audio player",
                new SoundSource().Keep(out var secondLoop),
                new SoundSource().Keep(out var oneShots),
                new AudioPlayer
                {
                    loopSoundSource = secondLoop,
                    oneShotSoundsSource = oneShots,
                    sources = [secondLoop, oneShots],
                }));
}
