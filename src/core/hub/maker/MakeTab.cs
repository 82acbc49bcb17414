/*
 * Sends a tap to the SlimeMaker method for this tab's stage, which closes that stage's tabs and
 * then calls TabSetActive(true) on the chosen one. Opening shows the page and asks optim_Make to
 * load its buttons. When that ends, the static OnTabClick lets the buttons refresh their marks.
 */
namespace SlimeToy.Core;

/// <summary>A tab of one of the maker's stages.</summary>
public sealed class MakeTab : ClickHandler
{
    public static int openedTabIndex;

    /// <summary>
    /// The maker uses this as an index into its array of the stage's tabs, so it must match the
    /// tab's place there.
    /// </summary>
    public int tabIndex;
    public TypeMakeTab type;

    /// <summary>The tab's page.</summary>
    public required SceneObject container;

    public Optim_Make? optim_Make;

    /// <summary>Raised when an opened tab has loaded all its buttons.</summary>
    public static event Action? OnTabClick;

    public enum TypeMakeTab
    {
        textures,
        colors,
        items,
    }

    public override void OnClick()
    {
        switch (type)
        {
            case TypeMakeTab.textures:
                SlimeMaker.Instance?.ChangeTab_Textures(tabIndex);
                break;
            case TypeMakeTab.colors:
                SlimeMaker.Instance?.ChangeTab_Colors(tabIndex);
                break;
            case TypeMakeTab.items:
                SlimeMaker.Instance?.ChangeTab_Items(tabIndex);
                break;
        }

        SoundPlayer.Instance?.PlaySound("TAP", 1);
        openedTabIndex = tabIndex;
    }

    /// <summary>
    /// The maker also calls this without a tap, when a stage opens on tab 0.
    /// </summary>
    public void TabSetActive(bool isOn)
    {
        Owner.Get<TabButton>()?.Selected = isOn;
        container.Active = isOn;
        if (isOn)
        {
            optim_Make?.Load(() => OnTabClick?.Invoke());
        }
    }
}
