namespace SlimeToy.PopIt;

/// <summary>One coin of a burst. It hides at the end of its flight.</summary>
public sealed class TweenCell : Component
{
    public void HideMe() => Owner.Active = false;
}
