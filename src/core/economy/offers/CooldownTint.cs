namespace SlimeToy.Core;

/// <summary>Turns the button or tag that it is on violet while an offer cools down.</summary>
public sealed class CooldownTint(TimeBasedItem offer, Tone tone) : Component
{
    protected override void OnFrame()
    {
        var shown = offer.available ? tone : Tone.Violet;
        if (Owner is CandyButton button)
        {
            button.Tone = shown;
        }
        else if (Owner is Candy tag)
        {
            tag.Tone = shown;
        }
    }
}
