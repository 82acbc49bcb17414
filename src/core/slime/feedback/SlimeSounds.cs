namespace SlimeToy.Core;

/// <summary>The loops that the player can choose from for the sound of kneading.</summary>
public static class SlimeSounds
{
    public static IReadOnlyList<SoundClip> Loops { get; } =
    [
        SquishSounds.Loop("SlimeSquish"),
        SquishSounds.Loop("SlimeGloop", hertz: 380, squeezes: 5, bubbles: 3),
        SquishSounds.Loop("SlimeSplash", hertz: 1450, squeezes: 11, bubbles: 7),
        SquishSounds.Loop("SlimeCrunch", hertz: 1000, squeezes: 6, bubbles: 1, crackles: 260),
        SquishSounds.Loop("SlimeBubbles", hertz: 620, squeezes: 7, bubbles: 16),
        SquishSounds.Loop("SlimeFluff", hertz: 560, squeezes: 4, bubbles: 0, crackles: 30),
    ];
}
