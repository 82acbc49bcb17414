namespace SlimeToy.Match3;

/// <summary>After each move every dynamite burns down a layer; one that reaches nothing blows up and loses the level.</summary>
public sealed class DynamiteReaction : Reaction
{
    public override int GetPriority() => 200;

    public override IEnumerator<object?> React()
    {
        var sticks = ILiveContent.GetAll<Dynamite>().Where(stick => stick.isActiveContent && !stick.destroying).ToArray();
        foreach (var stick in sticks)
        {
            stick.layer--;
        }

        var burnt = sticks.Where(stick => stick.layer <= 0).ToArray();
        if (burnt.Length == 0)
        {
            yield break;
        }

        // A winning move still wins: the level is lost only once the field is still again.
        Project.onPlayingModeChanged += FailOnWait;
        foreach (var stick in burnt)
        {
            stick.Explosion();
        }

        yield return ReactionResult.Gravity;
    }

    private static void FailOnWait(PlayingMode mode)
    {
        if (mode == PlayingMode.Wait)
        {
            Project.onPlayingModeChanged -= FailOnWait;
            SessionInfo.current?.rule.Fail();
        }
    }
}
