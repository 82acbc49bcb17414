namespace SlimeToy.Core;

/// <summary>
/// Builds the effects of a win and of a loss: roots that wait to be played. The win's confetti falls over the game and
/// under its windows, whose own confetti flies behind their panels; the loss's splash lands on the windows.
/// </summary>
public static class ResultEffects
{
    private const int WinDepth = Depths.GameWindows - 1;

    // Over a game's windows, and under its shop.
    private const int LossDepth = Depths.GameWindows + 350;

    /// <summary>Confetti, a fanfare and a buzz.</summary>
    public static Widget Win(out CustomParticle_Simple effect)
    {
        var confetti = Effects.Confetti(out var emitter);
        return Build("win effect", confetti, emitter, Sounds.Win, out effect).AtDepth(WinDepth);
    }

    /// <summary>A splash of slime, a sad tune and a buzz.</summary>
    public static Widget Loss(out CustomParticle_Simple effect)
    {
        var splash = Effects.Splash(Tone.Coral.Base, reach: 480, count: 40);
        splash.Size = (30, 80);
        splash.RealTime = true;
        return Build("loss effect", new Widget("splash", splash), splash, Sounds.Lose, out effect).AtDepth(LossDepth);
    }

    private static Widget Build(
        string name, Widget picture, ParticleEmitter emitter, SoundClip clip, out CustomParticle_Simple effect)
    {
        var sound = new SoundSource(clip);
        effect = new CustomParticle_Simple { particles = [emitter], soundPLay = sound };
        return new Widget(name, new Widget("effect", effect, sound, picture));
    }
}
