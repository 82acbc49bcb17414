/*
 * Listens to the controller's events and turns them into moods, particles, sounds and changes to
 * the jar and the HUD. Build subscribes and places the emitters, and from then on the handlers run
 * when the controller raises an event. They read the controller's state as it stands at that
 * moment, so they depend on its order: the next blob is made before RoundBegan and Thrown are
 * raised.
 */
namespace SlimeToy.SlimeHit;

/// <summary>Answers what happens in a round with faces, sparks and sounds.</summary>
internal sealed class Reactions(SlimeHit_Controller game, TargetSlime slime, JarRig jar, SlimeHitHud hud)
{
    private readonly ParticleEmitter ripple = Effects.Ripple(Color.White, reach: 1.5f);
    private readonly ParticleEmitter stars = Effects.Burst(Color.White, reach: 2, count: 8);
    private readonly ParticleEmitter fireworks = Effects.Fireworks(reach: 3, count: 70);
    private readonly ParticleEmitter coins = Effects.Splash(Color.White, reach: 2.2f, count: 1);

    /// <summary>Starts to listen, and gives the object that holds the effects.</summary>
    public SceneObject Build()
    {
        // Nothing here unsubscribes, so a second call to Build would double each reaction.
        game.RoundBegan += Begin;
        game.Thrown += Throw;
        game.Scored += Score;
        game.Won += Win;
        game.Lost += Lose;
        game.Revived += () => slime.Feel(Mood.Happy);

        (coins.Art, coins.Size, coins.Lifetime) = (Pictures.Coin, (0.6f, 0.7f), (0.6f, 0.8f));
        // This emitter is the controller's, which emits from it on a strike; here it gets its
        // size, direction and place.
        game.particleHit.Size = (0.3f, 0.6f);
        fireworks.Shape = EmitterShape.Ring(Layout.RingRadius);

        // Away from the ring, which the player must go on watching.
        foreach (var effect in (ParticleEmitter[])[coins, stars, game.particleHit])
        {
            (effect.Direction, effect.Cone) = (-Vector3.UnitY, 85);
        }

        return new SceneObject(
            "effects",
            Place(ripple, Layout.StrikeY + 0.3f),
            Place(stars, Layout.StrikeY),
            Place(coins, Layout.StrikeY),
            Place(game.particleHit, Layout.StrikeY),
            Place(fireworks, Layout.WheelY));
    }

    private static SceneObject Place(ParticleEmitter effect, float y)
    {
        effect.Flat = true;
        return new SceneObject("effect", effect).At(0, y, -5);
    }

    private void Begin()
    {
        slime.Feel(Mood.Happy);
        slime.Crown.Active = game.IsBoss();
        hud.BossBadge.Active = game.IsBoss();
        FillJar();
        Audio.Play(game.IsBoss() ? SlimeHitSounds.Boss : SlimeHitSounds.Appear);
    }

    private void Throw()
    {
        hud.Hint.Active = false;
        jar.Recoil();
        FillJar();
        Audio.Play(SlimeHitSounds.Throw);
    }

    /// <summary>
    /// Follows a strike on a fresh part. The blob's object has already been told to be destroyed,
    /// so no more than its colour is read.
    /// </summary>
    private void Score(SlimeHit_Bullet blob)
    {
        slime.Tickle();
        stars.Color = blob.color.Lighter(0.5f);
        stars.Play();
        ripple.Play();
        coins.Play();

        // Each hit rings a step higher than the last.
        var step = game.maxAttempts - game.curAttempt - 2;
        // With 8 throws the first leaves curAttempt at 6, so step is 8 - 6 - 2 = 0 and the chime
        // keeps its own pitch. The last leaves -1, which makes step 7.
        Audio.Play(SlimeHitSounds.Chime, 1, Notes.Pentatonic(step) / Notes.Pentatonic(0));
    }

    private void Win()
    {
        // Feel also drops a return to Happy that Tickle may have left pending, so the excited face
        // stays.
        slime.Feel(Mood.Excited);
        fireworks.Play();
    }

    private void Lose()
    {
        slime.Feel(Mood.Sad);
        Audio.Play(SlimeHitSounds.Bounce);
    }

    /// <summary>
    /// Shows the colour of the coming blob. After the last throw none waits, and the jar keeps the
    /// colour it had.
    /// </summary>
    private void FillJar()
    {
        if (game.curBullet is { } next)
        {
            jar.Color = next.color;
        }
    }
}
