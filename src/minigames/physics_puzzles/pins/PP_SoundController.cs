/*
 * Gives pull-the-pin one place to ask for sounds: the named methods pick a clip and hand it to
 * SoundPlayer. Creating the component sets the static Instance, which PP_Controller reaches
 * through a null check. While SoundPlayer has no instance, a request does nothing.
 */
namespace SlimeToy.Pet;

/// <summary>Plays the game's clips through the hub's player.</summary>
public sealed class PP_SoundController : Component
{
    // Grey drops are lost by the dozen, and so many clips at once would be a roar.
    private const float InactiveDropGap = 0.07f;

    public SoundClip looseSound = PinSounds.Loss;
    public SoundClip pinSound = PinSounds.Pin;
    public SoundClip bombExplosionSound = PinSounds.Blast;
    public SoundClip makeDeadDropSound = PinSounds.DeadDrop;
    public SoundClip makeInactiveDropSound = PinSounds.GreyDrop;

    private double nextInactiveDrop;

    public static PP_SoundController? Instance { get => field.OrNull(); private set; }

    public void PlaySound(SoundClip clip) => SoundPlayer.Instance?.PlaySound(clip, 1);

    /// <summary>
    /// The clip's name is the loop's key, so StopLoopSound must be given a clip of the same name to
    /// end it.
    /// </summary>
    public void PlayLoopSound(SoundClip clip) => SoundPlayer.Instance?.PlayLoopSound(clip, 0, clip.Name);

    public void StopLoopSound(SoundClip clip) => SoundPlayer.Instance?.StopLoopSound(clip.Name);

    public void PlayLooseSound() => PlaySound(looseSound);

    public void PlayPinSound() => PlaySound(pinSound);

    public void PlayExplosionSound() => PlaySound(bombExplosionSound);

    public void PlayDeadDropSound() => PlaySound(makeDeadDropSound);

    public void PlayInactiveDropSound()
    {
        // A call inside the gap is dropped, not queued: after a clip at 2.00 s, one at 2.05 is
        // silent and one at 2.08 plays.
        if (Clock.Total >= nextInactiveDrop)
        {
            nextInactiveDrop = Clock.Total + InactiveDropGap;
            PlaySound(makeInactiveDropSound);
        }
    }

    protected override void OnCreate() => Instance = this;
}
