namespace SlimeToy.Match3;

/// <summary>When a reaction runs: once for each spent move, or after the field has matched and settled.</summary>
[Flags]
public enum ReactionType
{
    Move = 1,
    Match = 2,
}

/// <summary>What follows a reaction: the field falls, falls and the reaction runs again, or the next one runs.</summary>
public enum ReactionResult
{
    Gravity = 0,
    GravityAndRepeate = 1,
    Complete = 2,
}

/// <summary>
/// The field's own moves between the player's: ice and lava spread, dynamite counts down, ingredients leave. A
/// session keeps one of every registered kind that suits its level, in ascending priority.
/// </summary>
public abstract class Reaction
{
    private static readonly List<Func<Reaction>> Kinds = [];

    public virtual int GetPriority() => 0;

    /// <summary>Its routine; the last <see cref="ReactionResult"/> it yields decides what follows.</summary>
    public abstract IEnumerator<object?> React();

    public virtual ReactionType GetReactionType() => ReactionType.Move;

    public virtual bool IsSuitable() => true;

    /// <summary>Registers a kind; the registry stands in for a search of the loaded types.</summary>
    public static void Register(Func<Reaction> make)
    {
        var type = make().GetType();
        if (!Kinds.Exists(kind => kind().GetType() == type))
        {
            Kinds.Add(make);
        }
    }

    public static List<Reaction> GetReactions() =>
        [.. Kinds.Select(make => make()).Where(reaction => reaction.IsSuitable()).OrderBy(reaction => reaction.GetPriority())];
}

/// <summary>A reaction that something in play adds to a session, such as a booster's; it is saved with the session.</summary>
public interface IReactionProvider
{
    void Serialize(System.Xml.Linq.XElement element);

    void Deserialize(System.Xml.Linq.XElement element);
}
