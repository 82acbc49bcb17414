namespace SlimeToy.Pinball;

/// <summary>A roulette wheel; turning it only plays its sound.</summary>
public sealed class GUIRoulette : ItemGUI
{
    public Widget? rouletteRotateItem;

    public void RotateRoulette()
    {
        var sounds = SoundManager.Instance;
        sounds?.PlaySound(sounds.rulet);
    }
}
