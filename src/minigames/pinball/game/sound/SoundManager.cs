/*
 * Sends each sound through PlaySound, which picks a clip, to CreatePlayAndDestroy, which plays it
 * on an idle voice or a newly made one. OnFrame watches the end times and moves finished voices
 * back to the idle list, so the number of sources grows only when no voice is idle. The ball's
 * start sound has a source of its own outside this cycle. Bind ties IsMute to the current model's
 * sound switch, so it has to be called again for each new model.
 */
namespace SlimeToy.Pinball;

/// <summary>
/// Plays every sound of the pinball on pooled voices, following the saved sound switch. There is one for the
/// whole run; it binds to each new core's switch.
/// </summary>
public sealed class SoundManager : Component
{
    public SoundNew start = new(PinballSounds.Start);
    public SoundNew pop = new(PinballSounds.Pop);
    public SoundNew bass = new(PinballSounds.Bass);
    public SoundNew flipperDown = new(PinballSounds.FlipperRight);
    public SoundNew flipperDown1 = new(PinballSounds.FlipperLeft);
    public SoundNew ballrun = new(PinballSounds.Roll);
    public SoundNew ballRoll4 = new(PinballSounds.Roll);
    public SoundNew tap = new(PinballSounds.Tap);
    public SoundNew paint = new(PinballSounds.Paint);
    public SoundNew techno_kick = new(PinballSounds.TechnoKick);
    public SoundNew bust = new(Sounds.Pop);
    public SoundNew pinball_buttons = new(PinballSounds.BoostStart);
    public SoundNew gate1 = new(PinballSounds.Gate);
    public SoundNew dead = new(PinballSounds.Dead);
    public SoundNew win = new(Sounds.Win);
    public SoundNew lose = new(Sounds.Lose);
    public SoundNew cash = new(Sounds.Coin);
    public SoundNew click = new(Sounds.Click);
    public SoundNew rulet = new(PinballSounds.Roulette);
    public SoundNew open = new(Sounds.Open);
    public SoundNew close = new(Sounds.Close);
    public SoundNew star = new(Sounds.Sparkle);
    public SoundNew but1 = new(Sounds.Deny);
    public SoundNew coinln = new(Sounds.Purchase);
    public SoundNew coinln2 = new(Sounds.Purchase);
    public SoundNew cristal = new(Sounds.Crystal);
    public SoundNew clock = new(PinballSounds.Tick);
    public SoundNew five = new(PinballSounds.Five);
    public SoundNew click1 = new(Sounds.Tick);
    public SoundNew Bumper7 = new(PinballSounds.Pop);

    /// <summary>
    /// A voice sits in pool_USE from its start until its end time, then in pool_UNuse with no clip,
    /// and never in both.
    /// </summary>
    public List<AudioPlayerCustom> pool_USE = [];
    public List<AudioPlayerCustom> pool_UNuse = [];
    public SoundSource? SoundBallStart;
    public SoundSource? SoundBallOnTheWall;
    public bool isPlaySoundBallOnTheWall;
    public int maxSimultaneousSounds = 7;
    public float TIMER_WAIT_DESTROY_AUDIOSOURCE = 3;

    private bool isMute;
    private Model? boundModel;

    public static SoundManager? Instance { get => field.OrNull(); private set; }

    public bool IsMute
    {
        get => isMute;
        set
        {
            // Only the change from sound to silence does any work. Playing voices are destroyed,
            // not handed back, and the list is replaced so that OnFrame can't touch a dead source;
            // idle voices stay for later. Turning the sound on again restarts nothing.
            if (!isMute && value)
            {
                foreach (var player in pool_USE)
                {
                    player.sequence?.Stop();
                    player.audioSource.DestroyNow();
                }

                pool_USE = [];
                isPlaySoundBallOnTheWall = false;
                SoundBallOnTheWall.OrNull()?.Stop();
                SoundBallStart.OrNull()?.Stop();
            }

            isMute = value;
        }
    }

    /// <summary>The volume arguments have never had an effect.</summary>
    public void PlaySound(SoundNew sound, bool autoScaleVolume = false, float maxVolumeScale = 1)
    {
        if (isMute)
        {
            return;
        }

        // A sound needs at least one clip, since an empty list throws at clips[0]. The dice are
        // rolled only when there is a choice.
        var clip = sound.clips.Count > 1 ? sound.clips[Dice.Range(0, sound.clips.Count)] : sound.clips[0];
        CreatePlayAndDestroy(clip);
    }

    public void CreatePlayAndDestroy(SoundClip clip)
    {
        AudioPlayerCustom player;
        if (pool_UNuse.Count > 0)
        {
            // Taking the last idle voice spares the list from shifting its other entries.
            player = pool_UNuse[^1];
            pool_UNuse.RemoveAt(pool_UNuse.Count - 1);
            player.sequence?.Stop();
        }
        else
        {
            player = new AudioPlayerCustom(CreateAudioSource());
        }

        player.audioSource.Clip = clip;
        pool_USE.Add(player);
        player.audioSource.Play();
        // Clip length plus one second: a clip of length 0.5 started at time 10 frees its voice at
        // 11.5.
        player.endTime = Clock.Total + clip.Length + 1;
    }

    public void IsPlaySoundBallStart(float value)
    {
        if (isMute)
        {
            return;
        }

        // A weaker value skips more of the clip's opening: 1 plays it whole, 0.8 skips a fifth,
        // and 0.5 or less skips half. The one source is made on first use and then reused, so a
        // new call takes over from the last.
        value = Math.Clamp(value, 0.5f, 1);
        SoundBallStart ??= CreateAudioSource();
        SoundBallStart.Clip = start.clips[0];
        SoundBallStart.Play();
        SoundBallStart.Time = (1 - value) * start.clips[0].Length;
    }

    /// <summary>Nothing reports a roll along a wall, so this stays quiet.</summary>
    public void IsPlaySoundBallOnTheWall(bool flag)
    {
    }

    public SoundSource CreateAudioSource() => Owner.Add(new SoundSource { PlayOnEnable = false });

    /// <summary>
    /// Leaves both pool lists alone, so the caller must take the player out of them.
    /// </summary>
    public void DestroyAudioSource(AudioPlayerCustom player)
    {
        player.sequence?.Stop();
        player.audioSource.DestroyNow();
    }

    /// <summary>Follows the sound switch of the core now running, which each launch from the hub replaces.</summary>
    public void Bind(Model model)
    {
        // Binding the same model twice would register the callback twice. For a new one, the
        // callback leaves the old model first, so a switch there no longer changes the mute.
        if (boundModel == model)
        {
            return;
        }

        var sound = Core.Q.Data.typesIndication.INDICATION_SOUND;
        boundModel?.SetListerIndicationValueRemove(sound, callBackFunctionSound);
        boundModel = model;
        model.SetListerIndicationValue(sound, callBackFunctionSound);
    }

    /// <summary>
    /// The saved value means "sound on", the reverse of IsMute.
    /// </summary>
    public void callBackFunctionSound(ValuesIndication value) => IsMute = !value.GetValue(false, 0);

    protected override void OnCreate()
    {
        // A second manager removes its whole object before it can replace Instance or persist.
        if (Instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        Instance = this;
        Owner.Persist();
    }

    protected override void OnStart() => Bind(Core.Q.Model);

    // A voice goes back to the pool a second after its clip has played out; checked here so that a sound costs
    // no timer of its own.
    protected override void OnFrame()
    {
        // Runs backwards because RemoveAt shifts only the later entries, which have already been
        // checked.
        for (var i = pool_USE.Count - 1; i >= 0; i--)
        {
            var player = pool_USE[i];
            if (Clock.Total >= player.endTime)
            {
                player.audioSource.Clip = null;
                pool_USE.RemoveAt(i);
                pool_UNuse.Add(player);
            }
        }
    }
}
