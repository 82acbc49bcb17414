/*
 * Plays and stops the sound sources that a caller hands in, and keeps no list of its own. Every
 * way of playing ends in Play, which does nothing for a null source, so the helpers that choose a
 * source return null when there is nothing to play.
 */
namespace SlimeToy.SoundsController_Ksv;

/// <summary>The base of a game's controller that owns its sound sources. "isMusic" makes no difference.</summary>
public class SoundsController : Component
{
    public virtual void Init()
    {
    }

    public void Play(SoundSource? source, bool isMusic = false) => source.OrNull()?.Play();

    public void Play(SoundSource? source, Vector3 position)
    {
        // The move comes first, so that the sound starts at the new place.
        source.OrNull()?.Owner.Position = position;
        Play(source);
    }

    public void Stop(SoundSource? source) => source.OrNull()?.Stop();

    /// <summary>Plays the first source that is silent.</summary>
    public void PlayAnyFree(IReadOnlyList<SoundSource>? sources) => Play(FirstFree(sources));

    public void PlayAnyFree(IReadOnlyList<SoundSource>? sources, Vector3 position) =>
        Play(FirstFree(sources), position);

    public void PlayRandom(IReadOnlyList<SoundSource> sources, bool isStopOther, bool isMusic = false) =>
        Play(PickRandom(sources, isStopOther));

    public void PlayRandom(IReadOnlyList<SoundSource> sources, bool isStopOther, Vector3 position) =>
        Play(PickRandom(sources, isStopOther), position);

    /// <summary>
    /// Null when the list is null, empty or wholly busy; the request is then dropped.
    /// </summary>
    private static SoundSource? FirstFree(IReadOnlyList<SoundSource>? sources) =>
        sources?.FirstOrDefault(source => !source.IsPlaying);

    private SoundSource? PickRandom(IReadOnlyList<SoundSource> sources, bool isStopOther)
    {
        // This stops the later pick as well, so a source that was already sounding starts over.
        if (isStopOther)
        {
            foreach (var source in sources)
            {
                Stop(source);
            }
        }

        return sources.Count == 0 ? null : sources[Dice.Range(0, sources.Count)];
    }
}
