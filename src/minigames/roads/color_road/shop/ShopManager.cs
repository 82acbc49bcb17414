namespace SlimeToy.Roads;

/// <summary>A second shop panel that slides in and out. Nothing in play opens it.</summary>
public sealed class ShopManager : Component
{
    public required SceneObject shopContainer;
    public required PositionTween twp;
    public bool isShopOn;

    public void OpenShop()
    {
        isShopOn = true;
        shopContainer.Active = true;
        twp.Play();
        PlusCurrency_Helper.Instance?.ButtonsSetActive(true);
    }

    public void TweenDown()
    {
        isShopOn = false;
        twp.PlayBack();
    }

    /// <summary>Bound to the end of the panel's tween: it hides the panel only once it has gone down.</summary>
    public void CloseShop()
    {
        if (!isShopOn)
        {
            shopContainer.Active = false;
            PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        }
    }

    public void OpenBalls() { }

    public void OpenRoads() { }

    public void OpenDrums() { }

    public void OpenColors() { }

    public void RefreshButtons() { }
}
