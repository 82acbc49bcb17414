namespace SlimeToy.Core;

/// <summary>One category of a select screen: its button, its page and the materials of its slimes.</summary>
public sealed class InnerTab
{
    /// <summary>Also the category in analytics.</summary>
    public string name = "";

    public bool isTabActive;

    /// <summary>What is shown while the tab is open.</summary>
    public SceneObject[] tabObjects = [];

    public Optim_Par? optimSelectInfo;

    /// <summary>For the authoring tools only, which take <see cref="materialsName"/> from it.</summary>
    public Material[] materials = [];

    /// <summary>The folder of the slimes' materials.</summary>
    public string resourceSpritesPath = "";

    public string[] materialsName = [];
    public Sprite? tabSpriteUI;
    public Art? spriteOn;
    public Art? spriteOff;

    // The two faces of the tab's button.
    public SceneObject? animationOn;
    public SceneObject? animationOff;

    public void TabSetActive(bool isActive)
    {
        isTabActive = isActive;
        foreach (var shown in tabObjects)
        {
            shown.Active = isActive;
        }

        if (isActive)
        {
            optimSelectInfo?.LoadCor();
        }

        if (tabSpriteUI is not null)
        {
            tabSpriteUI.Art = isActive ? spriteOn : spriteOff;
            animationOn?.Active = isActive;
            animationOff?.Active = !isActive;
        }
    }
}
