namespace SlimeToy.PhysicsPuzzles;

/// <summary>The shop of glasses, water colours and line colours. The round stands still while it is open.</summary>
public sealed class SFG_HG(HG_Controller controller) : PuzzleShop(controller)
{
    public const string ColorLine = "ColorLine";

    public bool isActiveDraw = true;

    public override void SelectItem(string type, int index, bool isStartInit)
    {
        base.SelectItem(type, index, isStartInit);
        switch (type)
        {
            case ColorDrop:
                controller.water.SetColor(index);
                break;
            case ColorLine:
                controller.draw.SetColor(index);
                break;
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
