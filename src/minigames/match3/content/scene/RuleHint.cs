namespace SlimeToy.Match3;

/// <summary>Says how the level's rule is played: drag, tap or trace.</summary>
internal sealed class RuleHint : Component
{
    protected override void OnEnable()
    {
        var key = SessionInfo.current?.rule switch
        {
            MatchClickRule => "match3/hint_click",
            MatchChainRule => "match3/hint_chain",
            _ => "match3/hint",
        };
        ((Label)Owner).Say(new Phrase(key));
    }
}
