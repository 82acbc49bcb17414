namespace SlimeToy.PhysicsPuzzles;

/// <summary>The shop of glasses, water colours and line colours. The round stands still while it is open.</summary>
public sealed class SFG_HG(HG_Controller controller) : SFG
{
    public const string GlassSkin = "GlassSkin";
    public const string ColorDrop = "ColorDrop";
    public const string ColorLine = "ColorLine";

    public bool isActiveController = true;
    public bool isActiveDraw = true;

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        base.SelectItem(type, index, isStartInit);
        switch (type)
        {
            case GlassSkin:
                controller.glass.SetSkin(index);
                controller.glass2.SetSkin(index);
                break;
            case ColorDrop:
                controller.water.SetColor(index);
                break;
            case ColorLine:
                controller.draw.SetColor(index);
                break;
        }
    }

    public override void OpenShop(string type, bool initOnly)
    {
        if (!controller.isBSAnimationNow)
        {
            base.OpenShop(type, initOnly);
        }
    }

    public override void ShopSetActive(bool active)
    {
        if (active && !IsOpen)
        {
            (isActiveController, isActiveDraw) = (controller.isStart, controller.draw.isDrawEnabled);
            controller.isStart = false;
            controller.draw.DrawSetEnable(false);
            controller.water.PauseSound();
        }
        else if (!active && IsOpen)
        {
            // The wait after a win runs in real time, so the game may have ended behind the shop.
            controller.isStart = isActiveController;
            controller.draw.DrawSetEnable(isActiveDraw && !controller.IsGameOver);
            controller.water.ResumeSound();
        }

        base.ShopSetActive(active);
    }
}
