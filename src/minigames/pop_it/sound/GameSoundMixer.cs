/*
 * Plays music through one source, with OnFrame driving both the fades and the move to the next
 * track from the playing position. OnStart begins silent on a random track, and SetBattle swaps in
 * the special clip or returns to the list. ChangeMusic leaves the volume alone, so a new track
 * carries on from the level the last one reached.
 */
namespace SlimeToy.PopIt;

/// <summary>The music: the tracks one after another, each fading in and out, and a special track.</summary>
public sealed class GameSoundMixer : Component
{
    private const float FadeSeconds = 5;
    private const float FadeInUntil = 10;

    public required SoundSource audioSource;
    public SoundClip[] clips = [];
    public SoundClip? battleClip;
    public float maxVolume = 0.9f;
    public int currentTrack;
    public bool isBattle;

    public void ChangeMusic()
    {
        if (clips.Length == 0)
        {
            return;
        }

        currentTrack = (currentTrack + 1) % clips.Length;
        audioSource.Clip = clips[currentTrack];
        audioSource.Play();
    }

    public void SetBattle(bool f)
    {
        if (f == isBattle)
        {
            return;
        }

        isBattle = f;
        if (f)
        {
            audioSource.Clip = battleClip;
        }
        else
        {
            ChangeMusic();
        }

        audioSource.Stop();
        audioSource.Play();
    }

    protected override void OnStart()
    {
        if (clips.Length > 0)
        {
            currentTrack = Dice.Range(0, clips.Length);
            audioSource.Volume = 0;
            ChangeMusic();
        }
    }

    protected override void OnFrame()
    {
        if (audioSource.Clip is not { } clip)
        {
            return;
        }

        var position = audioSource.Time;
        // The share of a full 5 s fade due this frame: at 0.9 and 60 frames a second, 0.003.
        var step = maxVolume * Clock.Delta / FadeSeconds;
        if (position <= FadeInUntil && audioSource.Volume < maxVolume)
        {
            audioSource.Volume = Math.Min(audioSource.Volume + step, maxVolume);
        }

        if (position >= clip.Length - FadeSeconds && audioSource.Volume > 0)
        {
            audioSource.Volume = Math.Max(audioSource.Volume - step, 0);
        }

        // Changes one second before the end, when a fade from 0.9 has come down to about 0.18; the
        // next track rises from there.
        if (position >= clip.Length - 1)
        {
            ChangeMusic();
        }
    }
}
