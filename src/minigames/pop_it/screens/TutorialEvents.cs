namespace SlimeToy.PopIt;

/// <summary>What the tutorial's screens do as they open.</summary>
public sealed class TutorialEvents : Component
{
    /// <summary>Starts a game with the first toy of the shelves.</summary>
    public void Tut1() => PopShop.Instance?.popToysItems.FirstOrDefault()?.PlayTheToy();

    public void Tut2()
    {
    }

    public void Tut3()
    {
    }

    public void Tut4()
    {
    }

    public void Tut5()
    {
    }

    /// <summary>Opens the skins panel.</summary>
    public void Tut6() => HeroGUI.Instance?.ShowSkins();

    /// <summary>Puts skin 1 on the toy, whether or not it has been bought.</summary>
    public void Tut7()
    {
        if (PopShop.Instance?.popSkinsItems is { Length: > 1 } skins)
        {
            skins[1].ApplySkinToCurrentToy();
        }
    }
}
