namespace SlimeToy.Core;

/// <summary>Where a game keeps the player's own slimes.</summary>
/// <param name="GameName">The prefix of its ball shop's keys.</param>
/// <param name="FirstItemIndex">The shop item of the first slot; the other slots take the next numbers.</param>
public sealed record SlimeSlots(string GameName, int FirstItemIndex)
{
    /// <summary>The same for every game, since they share one slot window.</summary>
    public const int Count = 3;
}
