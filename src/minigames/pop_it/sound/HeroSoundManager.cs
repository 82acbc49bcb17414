/*
 * Plays the scene's sounds in two ways: named sources are played directly by other code, while
 * pops, effects and loops take voices from the slots and loopSlots pools. Each pool is used in
 * turn, with currentSlot and currentLoop pointing at the next voice, so the voice started longest
 * ago is reused first. The private Play sets up a voice and, when given a duration, schedules its
 * stop.
 */
namespace SlimeToy.PopIt;

/// <summary>The scene's named effects, and small pools of voices for the pops and the loops.</summary>
public sealed class HeroSoundManager : Component
{
    /// <summary>Off for this scene: a manager that outlived it would play on in the hub.</summary>
    public bool dntDestroyOnLoad = true;

    public required SoundSource soundClick;
    public required SoundSource soundNot;
    public required SoundSource soundCoinsOn;
    public required SoundSource soundCoinsOff;
    public required SoundSource soundWin;
    public required SoundSource soundLose;
    public required SoundSource soundStartToy;
    public required SoundSource soundNewGift;
    public required SoundSource soundOpenGifts;
    public required SoundSource soundSelectGift;
    public required SceneObject soundFx;
    public GameSoundMixer? gsm;
    public SoundClip[] popGroup1 = [];
    public SoundClip[] popGroup2 = [];
    public SoundClip[] popGroup3 = [];
    public int popGroupNum;
    public SoundSource[] slots = [];
    public SoundSource[] loopSlots = [];

    public int currentSlot;
    public int currentLoop;
    public SoundSource? currentLoopSource;

    public static HeroSoundManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Groups 0 to 2 exist; with another number PlayPop finds an empty group and stays silent.
    /// </summary>
    public void SelectPopGroup(int i) => popGroupNum = i;

    public void PlayPop()
    {
        var group = popGroupNum switch
        {
            0 => popGroup1,
            1 => popGroup2,
            2 => popGroup3,
            _ => [],
        };
        if (group.Length > 0)
        {
            PlayEffect(group[Dice.Range(0, group.Length)], 0, 1);
        }
    }

    /// <summary>
    /// A time of 0.01 or less sets no stop, so the voice is left to play on; a longer one stops it
    /// after that many seconds.
    /// </summary>
    public void PlayEffect(SoundClip clip, float time, float volume)
    {
        if (slots.Length == 0)
        {
            return;
        }

        Play(slots[currentSlot], clip, time, volume);
        // With 4 slots the voices run 0, 1, 2, 3, 0, so a fifth effect takes over the first voice
        // even if it is still sounding.
        currentSlot = (currentSlot + 1) % slots.Length;
    }

    public void PlayLoop(SoundClip clip, float time, float volume)
    {
        if (loopSlots.Length == 0)
        {
            return;
        }

        // Remembered before currentLoop moves on, so StopCurrentLoop reaches the loop started last
        // and leaves earlier ones running.
        currentLoopSource = loopSlots[currentLoop];
        Play(currentLoopSource, clip, time, volume);
        currentLoop = (currentLoop + 1) % loopSlots.Length;
    }

    public void PlaySound(SoundSource sfx) => sfx.Play();

    /// <summary>
    /// Covers the pooled voices alone; the named sources and the loops are not stopped.
    /// </summary>
    public void StopAllEffects() => Array.ForEach(slots, voice => voice.Stop());

    public void StopAllLoop() => Array.ForEach(loopSlots, voice => voice.Stop());

    public void StopCurrentLoop() => currentLoopSource?.Stop();

    /// <summary>
    /// An iterator: calling it plays nothing until it is run as a coroutine, as Play does with
    /// StopOnDelay through Run.
    /// </summary>
    public IEnumerator<Wait> PlayOnDelay(SoundSource source, float time)
    {
        yield return Wait.Seconds(time);
        source.Play();
    }

    public IEnumerator<Wait> StopOnDelay(SoundSource source, float time)
    {
        yield return Wait.Seconds(time);
        source.Stop();
    }

    protected override void OnCreate()
    {
        // With dntDestroyOnLoad off, the newest manager takes over Instance; with it on, a later
        // one is destroyed and the first stays.
        if (KeptFirst.Register(this, dntDestroyOnLoad, Instance))
        {
            Instance = this;
        }
    }

    private void Play(SoundSource voice, SoundClip clip, float time, float volume)
    {
        voice.Clip = clip;
        voice.Volume = volume;
        voice.Play();
        if (time > 0.01f)
        {
            Run(StopOnDelay(voice, time));
        }
    }
}
