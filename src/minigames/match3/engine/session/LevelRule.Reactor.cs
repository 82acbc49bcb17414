/*
 * Pairs a reaction with its running routine, and rewinds by calling the factory again, since a C#
 * iterator cannot be restarted.
 */
namespace SlimeToy.Match3;

public abstract partial class LevelRule
{
    /// <summary>A reaction routine waiting to run; it can be made afresh to run again.</summary>
    public sealed class Reactor(Func<IEnumerator<object?>> provider, Reaction? reaction = null)
    {
        public readonly Reaction? reaction = reaction;
        private IEnumerator<object?> _logic = provider();

        public IEnumerator<object?> logic => _logic;

        public void Reset() => _logic = provider();

        /// <summary>
        /// One shared bit is enough to match, so a combined type gathers several kinds at once, in
        /// the order of the rule's reactions.
        /// </summary>
        public static List<Reactor> GenerateRectionList(LevelRule rule, ReactionType type) =>
        [
            .. rule.reactions
                .Where(reaction => (reaction.GetReactionType() & type) != 0)
                .Select(reaction => new Reactor(reaction.React, reaction)),
        ];
    }
}
