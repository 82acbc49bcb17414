namespace SlimeToy.Match3;

/// <summary>A developer's tool that plays a level by itself, for trying designs out; never part of play.</summary>
public abstract class AIPlayer
{
    // Every kind of player, with how a new one is made, in the order they are tried.
    private static readonly (AIPlayer sample, Func<AIPlayer> make)[] Kinds =
    [
        (new MatchThreeSwapAIPlayer(), () => new MatchThreeSwapAIPlayer()),
    ];

    public static IEnumerable<AIPlayer> players => Kinds.Select(kind => kind.sample);

    /// <summary>A new player for the session's rule, or none where no kind plays it.</summary>
    public static AIPlayer? Create(SessionInfo session) =>
        Kinds.FirstOrDefault(kind => kind.sample.IsSuitableFor(session)).make?.Invoke();

    public abstract bool IsSuitableFor(SessionInfo session);

    public abstract IEnumerator<Wait> Work(SessionInfo session);
}
