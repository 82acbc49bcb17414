namespace SlimeToy.Core;

/// <summary>
/// Builds the effects of a win and of a loss: roots that draw over a game's windows and wait to be played.
/// </summary>
public static class ResultEffects
{
    // Over a game's windows, and under its shop.
    private const int Depth = Depths.GameWindows + 350;

    /// <summary>Confetti, a fanfare and a buzz.</summary>
    public static Widget Win(out CustomParticle_Simple effect)
    {
        var confetti = Effects.Confetti(out var emitter);
        return Build("win effect", confetti, emitter, Sounds.Win, out effect);
    }

    /// <summary>A splash of slime, a sad tune and a buzz.</summary>
    public static Widget Loss(out CustomParticle_Simple effect)
    {
        var splash = Effects.Splash(Tone.Coral.Base, reach: 480, count: 40);
        splash.Size = (30, 80);
        splash.RealTime = true;
        return Build("loss effect", new Widget("splash", splash), splash, Sounds.Lose, out effect);
    }

    private static Widget Build(
        string name, Widget picture, ParticleEmitter emitter, SoundClip clip, out CustomParticle_Simple effect)
    {
        var sound = new SoundSource(clip);
        effect = new CustomParticle_Simple { particles = [emitter], soundPLay = sound };
        return new Widget(name, new Widget("effect", effect, sound, picture)).AtDepth(Depth);
    }
}
