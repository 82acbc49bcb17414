namespace SlimeToy.Core;

/// <summary>Receives the moment at which the box opens, and has the present paid once.</summary>
public sealed class ChristmasAnimationEvent : Component
{
    private bool presentGot;

    public void GivePresent()
    {
        if (!presentGot)
        {
            presentGot = true;
            ChristmasPresent.Instance?.GiveReward();
        }
    }
}
