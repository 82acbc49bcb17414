/*
 * Holds one sound source for each event of a run, made with the object and kept for its life, so
 * callers that share this object play and stop the same sources. The music and the roll loop at
 * reduced volume, so they sound until something stops them, while the others are left at their
 * defaults. A caller that must reach them together goes through the list at the end.
 */
namespace SlimeToy.JellySlice;

/// <summary>The run's sound sources, played by the controller, the slicer and the chest room.</summary>
public sealed class JellySounds
{
    public SoundSource win { get; } = new(Sounds.Win);
    public SoundSource lose { get; } = new(Sounds.Lose);
    public SoundSource takeCoin { get; } = new(Sounds.Coin);
    public SoundSource startFly { get; } = new(JellyClips.Fly);
    public SoundSource takeShield { get; } = new(JellyClips.Shield);
    public SoundSource takeSlime { get; } = new(JellyClips.Slime);
    public SoundSource medkitAvailable { get; } = new(JellyClips.MedkitReady);
    public SoundSource medkitUsed { get; } = new(JellyClips.MedkitUsed);
    public SoundSource breakKnife { get; } = new(JellyClips.KnifeBreak);
    public SoundSource cutSlime { get; } = new(JellyClips.Cut);
    public SoundSource chestOpened { get; } = new(JellyClips.Chest);
    public SoundSource skinFromChest { get; } = new(Sounds.Reward);
    public SoundSource click { get; } = new(Sounds.Click);
    public SoundSource music { get; } = new(JellyClips.Music) { Loop = true, Volume = 0.7f };
    public SoundSource roll { get; } = new(JellyClips.Roll) { Loop = true, Volume = 0.5f };

    /// <summary>
    /// Written out by hand: a source added above must be added here too, or code that walks this
    /// list misses it.
    /// </summary>
    public IEnumerable<SoundSource> All =>
        [win, lose, takeCoin, startFly, takeShield, takeSlime, medkitAvailable, medkitUsed, breakKnife, cutSlime,
            chestOpened, skinFromChest, click, music, roll];
}
